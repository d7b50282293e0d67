namespace AntColony.GameConfig;

/// <summary>One round of a defence level; named by <c>DefModes</c> of the level.</summary>
public sealed class DefModeCfg : IConfig
{
    /// <summary>Spawn point 1: the enemy id of each step.</summary>
    public int[] Born1 = [];

    /// <summary>Spawn point 1: how many enemies each step brings.</summary>
    public int[] Born1Num = [];

    /// <summary>Spawn point 1: the <c>DefAppearCfg</c> id of each step.</summary>
    public int[] Appear1 = [];

    /// <summary>Spawn point 2: the enemy id of each step.</summary>
    public int[] Born2 = [];

    /// <summary>Spawn point 2: how many enemies each step brings.</summary>
    public int[] Born2Num = [];

    /// <summary>Spawn point 2: the <c>DefAppearCfg</c> id of each step.</summary>
    public int[] Appear2 = [];

    /// <summary>Spawn point 3: the enemy id of each step.</summary>
    public int[] Born3 = [];

    /// <summary>Spawn point 3: how many enemies each step brings.</summary>
    public int[] Born3Num = [];

    /// <summary>Spawn point 3: the <c>DefAppearCfg</c> id of each step.</summary>
    public int[] Appear3 = [];

    /// <summary>Spawn point 4: the enemy id of each step.</summary>
    public int[] Born4 = [];

    /// <summary>Spawn point 4: how many enemies each step brings.</summary>
    public int[] Born4Num = [];

    /// <summary>Spawn point 4: the <c>DefAppearCfg</c> id of each step.</summary>
    public int[] Appear4 = [];
}

public sealed class DefModeCfgReader : TableReader<DefModeCfgReader, DefModeCfg>
{
    public DefModeCfg[] defmode => configDataAdapter;
}
