namespace AntColony.GameConfig;

/// <summary>Base statistics by level; the row id is the level's <c>lv</c>, or the pet's rarity level.</summary>
public sealed class monsterDataCfg : IConfig
{
    /// <summary>Base hit points.</summary>
    public int hp;

    /// <summary>Base attack.</summary>
    public int ap;

    /// <summary>Base defence.</summary>
    public int dp;
}

public sealed class monsterDataCfgReader : TableReader<monsterDataCfgReader, monsterDataCfg>
{
    public monsterDataCfg[] monsterdata => configDataAdapter;
}
