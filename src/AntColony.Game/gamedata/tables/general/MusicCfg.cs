namespace AntColony.GameConfig;

/// <summary>Sounds by number.</summary>
public sealed class MusicCfg : IConfig
{
    /// <summary>Sound asset name played or stopped for this sound id.</summary>
    public string name = "";
}

public sealed class MusicCfgReader : TableReader<MusicCfgReader, MusicCfg>
{
    public MusicCfg[] music => configDataAdapter;
}
