namespace AntColony.GameConfig;

/// <summary>A text in the four languages, found by its Chinese form.</summary>
public sealed class LanguageCfg : IConfig
{
    /// <summary>Chinese source text, the lookup key.</summary>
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
    public LanguageCfg[] language => configDataAdapter;

    protected override void OnMapped()
    {
        for (int i = 0; i < language.Length; i++)
        {
            MapByString(language[i].zh, i);
        }
    }
}
