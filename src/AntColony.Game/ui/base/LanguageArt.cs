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

    /// <summary>The child that stands for the current language in a group such as "title_EN", "title_JA".</summary>
    public static string Variant(string name) => $"{name}_{Code.ToUpperInvariant()}";
}
