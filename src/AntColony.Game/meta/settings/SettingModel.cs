namespace AntColony.Meta;

/// <summary>The two switches that only the preferences hold. Both are on until they are set.</summary>
public sealed class SettingModel : BaseModel<SettingModel>
{
    public const string SHAKE = "PhoneShake";
    public const string LANGUAGE = "Language";

    public static bool IsOn(string key) => Preferences.GetInt(key, 1) > 0;

    public static void Set(string key, bool isOn) => Preferences.SetInt(key, isOn ? 1 : 0);
}
