namespace AntColony.GameConfig;

/// <summary>Recruit levels of the carry game; the row id is the level.</summary>
public sealed class AntRecruitCfg : IConfig
{
    /// <summary>Coin price of the step to the next level.</summary>
    public int coin;

    /// <summary>Diamond price of the step to the next level.</summary>
    public int energy;

    /// <summary>Above 0 and no coin or diamond price: the level is bought with a rewarded ad.</summary>
    public int ad;
}

public sealed class AntRecruitCfgReader : TableReader<AntRecruitCfgReader, AntRecruitCfg>
{
    public AntRecruitCfg[] antrecruit => configDataAdapter;
}
