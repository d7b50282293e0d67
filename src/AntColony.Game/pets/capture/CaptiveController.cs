namespace AntColony.Pets;

/// <summary>Opens the offer to capture a pet, and the popup that announces any pet obtained.</summary>
public sealed class CaptiveController : MController<CaptiveModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.CAPTIVE_OPEN_VIEW, ShowView<CaptiveView>);
        Listen(enable, ListenID.CAPTIVE_OPEN_GETVIEW, ShowView<CaptiveGetView>);
    }
}
