namespace AntColony.GameConfig;

/// <summary>Speed levels of the carry game; the row id is the level.</summary>
public sealed class SpeedUpgradeCfg : IConfig
{
    /// <summary>Walking speed of the worker ants.</summary>
    public float speed;

    /// <summary>Coin price of the step to the next level.</summary>
    public int coin;

    /// <summary>Diamond price of the step to the next level.</summary>
    public int energy;

    /// <summary>Above 0: the level is bought with a rewarded ad.</summary>
    public int ad;

    /// <summary>Speed of the walking animation.</summary>
    public float aniSpeed;
}

public sealed class SpeedUpgradeCfgReader : TableReader<SpeedUpgradeCfgReader, SpeedUpgradeCfg>
{
    public SpeedUpgradeCfg[] speedupgrade => configDataAdapter;
}
