/*
 * Connects the vibration and language switches to the rest of the game through events. A switch
 * sends its new flag as the first argument, SettingModel writes it to the preferences, and the
 * GET_ queries read it back from there, so nothing is cached here.
 */
namespace AntColony.Meta;

/// <summary>Opens the settings, and keeps the vibration switch.</summary>
public sealed class SettingController : MController<SettingModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.SETTING_OPEN_VIEW, ShowView<SettingView>);
        Listen(enable, ListenID.SETTING_SHAKE, SetShake);
        Listen(enable, ListenID.SETTING_LANGUAGE, SetLanguageFlag);
        Provide(enable, CallID.GET_SHAKE, _ => SettingModel.IsOn(SettingModel.SHAKE));
        Provide(enable, CallID.GET_LANGUAGE, _ => SettingModel.IsOn(SettingModel.LANGUAGE));
    }

    private static void SetShake(object[] args) => SettingModel.Set(SettingModel.SHAKE, args.At<bool>(0));

    private static void SetLanguageFlag(object[] args) => SettingModel.Set(SettingModel.LANGUAGE, args.At<bool>(0));
}
