namespace AntColony.GameConfig;

/// <summary>Levels; the row id is the level id, also called section id.</summary>
public sealed class BarrierCfg : IConfig
{
    /// <summary>Seconds of battle clock for each round.</summary>
    public int time;

    /// <summary>Normal mode: one level-layout address per round, in round order; the last round is the boss round.</summary>
    public string[] monsterArr = [];

    /// <summary>Welfare mode: the address of the level's one layout; a non-empty value makes the level a welfare level.</summary>
    public string Welfare = "";

    /// <summary>Defence mode: one <c>DefModeCfg</c> id per round; its length is the number of rounds.</summary>
    public int[] DefModes = [];

    /// <summary>Defence mode: the <c>TowerCfg</c> id of the tower to defend; non-zero makes the level a defence level.</summary>
    public int TowerID;

    /// <summary>
    /// Enemy level: the <c>monsterDataCfg</c> row that gives the base statistics of this level's enemies and tower.
    /// </summary>
    public int lv;

    /// <summary>An entry a wave: 0 skips that wave's buff offer, and a first 0 all of them.</summary>
    public int[] RogueGroup = [];

    /// <summary>Non-zero allows the post-battle card flop after a win of this level.</summary>
    public int CardStatue;

    // Carried by the table, but not read by the game.
    public int DropGroup;
}

public sealed class BarrierCfgReader : TableReader<BarrierCfgReader, BarrierCfg>
{
    public BarrierCfg[] barrier => configDataAdapter;
}
