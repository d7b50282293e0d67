namespace AntColony.GameConfig;

/// <summary>Lucky wheel settings; the first row is used.</summary>
public sealed class TurnConstCfg : IConfig
{
    /// <summary>Spins per day.</summary>
    public int Count;

    /// <summary>Kind of the spin price.</summary>
    public int Cost;

    /// <summary>Amount of the spin price.</summary>
    public int CostNum;

    /// <summary>Resets per day.</summary>
    public int ResetLimit;

    /// <summary>Kind of the reset price; 0 for a reset by rewarded ad.</summary>
    public int ResetCost;

    /// <summary>Amount of the reset price.</summary>
    public int ResetCostNum;
}

public sealed class TurnConstCfgReader : TableReader<TurnConstCfgReader, TurnConstCfg>
{
    public TurnConstCfg[] turnconst => configDataAdapter;
}
