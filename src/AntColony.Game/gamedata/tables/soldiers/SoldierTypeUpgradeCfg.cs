namespace AntColony.GameConfig;

/// <summary>Training levels of a soldier class; the row id is the training level.</summary>
public sealed class SoldierTypeUpgradeCfg : IConfig
{
    /// <summary>Coin price of the step to the next level; 0 means the diamond price applies.</summary>
    public int coin;

    /// <summary>Diamond price of the step to the next level.</summary>
    public int energy;

    /// <summary>Non-zero: the level is bought with a rewarded ad.</summary>
    public int adv;
}

public sealed class SoldierTypeUpgradeCfgReader : TableReader<SoldierTypeUpgradeCfgReader, SoldierTypeUpgradeCfg>
{
    public SoldierTypeUpgradeCfg[] soldiertypeupgrade => configDataAdapter;
}
