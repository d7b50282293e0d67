namespace AntColony.GameConfig;

/// <summary>Idle rewards.</summary>
public sealed class HangAwardCfg : IConfig
{
    // Carried by the table, but not read by the game.
    public int[] rewItem = [];
    public int[] ItemNum = [];
    public float offlineRew;
}

public sealed class HangAwardCfgReader : TableReader<HangAwardCfgReader, HangAwardCfg>
{
    public HangAwardCfg[] hangaward => configDataAdapter;
}
