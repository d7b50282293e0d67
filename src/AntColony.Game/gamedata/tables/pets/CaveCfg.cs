namespace AntColony.GameConfig;

/// <summary>Pet caves.</summary>
public sealed class CaveCfg : IConfig
{
    // Carried by the table, but not read by the game.
    public string Name = "";
    public int UnLockSection;
    public int UnLockSource;
    public int SourceNum;
    public int UnLockAd;
}

public sealed class CaveCfgReader : TableReader<CaveCfgReader, CaveCfg>
{
    public CaveCfg[] cave => configDataAdapter;
}
