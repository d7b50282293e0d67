namespace AntColony.GameConfig;

/// <summary>Idle rewards.</summary>
public sealed class HangAwardCfg : IConfig
{
    /// <summary>The items that idling earns.</summary>
    public int[] rewItem = [];

    /// <summary>The amount of each for a whole minute.</summary>
    public int[] ItemNum = [];

    /// <summary>The share that a minute away from the game earns.</summary>
    public float offlineRew;
}

public sealed class HangAwardCfgReader : TableReader<HangAwardCfgReader, HangAwardCfg>
{
    public HangAwardCfg[] hangaward => configDataAdapter;
}
