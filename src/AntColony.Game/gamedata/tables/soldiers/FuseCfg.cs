namespace AntColony.GameConfig;

/// <summary>Hatch-room levels of the ant base; the row id is the room level.</summary>
public sealed class FuseCfg : IConfig
{
    /// <summary>
    /// Coin price of one hatch at this room level (0 or less: the diamond price applies); also the coin price of this level's
    /// ant in the ant store.
    /// </summary>
    public int coin;

    /// <summary>Diamond price of one hatch when <c>coin</c> is not above 0.</summary>
    public int energy;

    /// <summary>Rewarded ads that buy this level's ant in the ant store (1: one ad).</summary>
    public int ad;

    /// <summary>The room's level is the first row whose value is above the number of hatches made.</summary>
    public int PureCount;
}

public sealed class FuseCfgReader : TableReader<FuseCfgReader, FuseCfg>
{
    public FuseCfg[] fuse => configDataAdapter;
}
