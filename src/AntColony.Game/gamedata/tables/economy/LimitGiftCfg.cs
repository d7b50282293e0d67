namespace AntColony.GameConfig;

/// <summary>Limited gifts.</summary>
public sealed class LimitGiftCfg : IConfig
{
    /// <summary>Kinds granted.</summary>
    public int[] Items = [];

    /// <summary>Their amounts.</summary>
    public int[] ItemNums = [];

    /// <summary>Soldier granted: the hatch-room level plus this, at most the highest soldier level.</summary>
    public int SoldierLevelUp;

    /// <summary>Rewarded ads to watch for the gift.</summary>
    public int WatchTimes;

    // Carried by the table, but not read by the game.
    public int Rate;
    public int HideTime;
}

public sealed class LimitGiftCfgReader : TableReader<LimitGiftCfgReader, LimitGiftCfg>
{
    public LimitGiftCfg[] limitgift => configDataAdapter;
}
