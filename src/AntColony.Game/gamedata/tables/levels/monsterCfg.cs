namespace AntColony.GameConfig;

/// <summary>Enemies; the row id is the enemy id.</summary>
public sealed class monsterCfg : CreatureCfg
{
    /// <summary>Asset address of the enemy model.</summary>
    public string model = "";

    /// <summary>Buff ids the enemy carries from its creation.</summary>
    public int[] buffGroup = [];

    /// <summary>
    /// <c>DropBallRuleCfg</c> ids: the rules by which the enemy drops buff balls; a first value of 0 means none.
    /// </summary>
    public int[] buffBall = [];

    /// <summary>Non-zero: the pet offered for capture after this enemy's boss section.</summary>
    public int petID;

    // Carried by the table, but not read by the game.
    public string name = "";
    public int icon;
    public string work = "";
    public string quality = "";
    public int lv;
    public int aiType;
    public int patrol;
}

public sealed class monsterCfgReader : TableReader<monsterCfgReader, monsterCfg>
{
    public monsterCfg[] monster => configDataAdapter;
}
