namespace AntColony.UI;

/// <summary>How art that exists once for each language is named.</summary>
public static class LanguageArt
{
    /// <summary>"en", "ja", "ko" or "zh", by the current language.</summary>
    public static string Code => ExtendFunc.luangage switch
    {
        EditorLuangage.ENGLISH => "en",
        EditorLuangage.JAPANESE => "ja",
        EditorLuangage.KOREAN => "ko",
        _ => "zh",
    };
}
