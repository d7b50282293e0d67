namespace AntColony.GameConfig;

/// <summary>
/// A text in the four languages, found by its Chinese form. The Chinese and Japanese texts mark with a zero-width space each
/// place between two words where a line may break.
/// </summary>
public sealed class LanguageCfg : IConfig
{
    /// <summary>The zero-width space, which marks a place where a line may break.</summary>
    public const string WordBreak = "\u200B";

    /// <summary>Chinese text; without its word breaks, the source text that it is found by.</summary>
    public string zh = "";

    /// <summary>English text.</summary>
    public string en = "";

    /// <summary>Japanese text.</summary>
    public string ja = "";

    /// <summary>Korean text.</summary>
    public string ko = "";
}

public sealed class LanguageCfgReader : TableReader<LanguageCfgReader, LanguageCfg>
{
    /// <summary>A text as code and layouts write it: without its word breaks.</summary>
    public static string SourceOf(string text) => text.Replace(LanguageCfg.WordBreak, "", StringComparison.Ordinal);

    public LanguageCfg[] language => configDataAdapter;

    protected override void OnMapped()
    {
        for (int i = 0; i < language.Length; i++)
        {
            MapByString(SourceOf(language[i].zh), i);
        }
    }
}
