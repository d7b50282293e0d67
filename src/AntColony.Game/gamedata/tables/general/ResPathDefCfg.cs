namespace AntColony.GameConfig;

/// <summary>Asset address formats, read by fixed ids.</summary>
public sealed class ResPathDefCfg : IConfig
{
    /// <summary>An asset address or an address format with one placeholder {0}.</summary>
    public string Path = "";
}

public sealed class ResPathDefCfgReader : TableReader<ResPathDefCfgReader, ResPathDefCfg>
{
    public ResPathDefCfg[] respathdef => configDataAdapter;
}
