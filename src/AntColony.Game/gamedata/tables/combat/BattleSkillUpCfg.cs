namespace AntColony.GameConfig;

/// <summary>One level of a battle skill.</summary>
public sealed class BattleSkillUpCfg : IConfig
{
    /// <summary>Description format of the level.</summary>
    public string Content = "";

    /// <summary>Arguments of <c>Content</c>.</summary>
    public string[] ContentNum = [];

    /// <summary>Rewarded ads that buy the step to the next level; 0 for none.</summary>
    public int AdCount;

    /// <summary>Kinds of the upgrade price.</summary>
    public int[] SourcesId = [];

    /// <summary>Amounts of the upgrade price.</summary>
    public int[] SourceVals = [];

    /// <summary><c>BulletCfg</c> ids fired when the skill is used; a first value of 0 means none.</summary>
    public int[] BulletsId = [];

    /// <summary>Buff ids applied when the skill is used; a first value of 0 means none.</summary>
    public int[] BuffsId = [];

    /// <summary>Power cost of using the skill in battle.</summary>
    public int PowerNum;

    /// <summary>Which side the skill's bullets and buffs aim at.</summary>
    public int Target;

    /// <summary>Soldier summoned by the skill; 0 for none.</summary>
    public int SoldierId;

    /// <summary>Number of soldiers summoned.</summary>
    public int SoldierNum;

    /// <summary>Cool-down, ms (shown in whole seconds, rounded up).</summary>
    public int Cold;

    /// <summary>Damage value carried by the skill's bullets.</summary>
    public int AtkVal;

    /// <summary>Camera shake: 1 with the firing of the skill's bullets, 2 when the skill button is used.</summary>
    public int ShakeType;

    /// <summary>Duration of the camera shake, seconds.</summary>
    public float ShakeTime;

    /// <summary>Sound id played with the skill; 0 for none.</summary>
    public int AduioId;

    // Carried by the table, but not read by the game.
    public float DamageVal;
}

public sealed class BattleSkillUpCfgReader : TableReader<BattleSkillUpCfgReader, BattleSkillUpCfg>
{
    public BattleSkillUpCfg[] battleskillup => configDataAdapter;
}
