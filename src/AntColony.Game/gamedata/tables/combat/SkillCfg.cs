namespace AntColony.GameConfig;

/// <summary>Unit skills; the row id is the skill id.</summary>
public sealed class SkillCfg : IConfig
{
    /// <summary>Attack distance of the skill.</summary>
    public int apRange;

    /// <summary>Non-zero: the skill fires on a <c>SkillTriggerCfg</c> condition of that id.</summary>
    public int trigger;

    /// <summary>Attack animation number played by the unit.</summary>
    public int attackAni;

    /// <summary>Effect of the attack.</summary>
    public string attackEffect = "";

    /// <summary>Effect on the hit target.</summary>
    public string hitEffect = "";

    /// <summary>Cool-down, ms.</summary>
    public int skillCd;

    /// <summary>Damage value of the skill used by the damage formula.</summary>
    public int damage;

    /// <summary><c>BulletGroupCfg</c> id fired by the skill; 0 for a melee hit.</summary>
    public int bulletGroup;

    /// <summary>Chances out of 10000 for <c>buffGroup2</c>.</summary>
    public int[] buffProbability2 = [];

    /// <summary>Buff ids applied to the attacker on hit.</summary>
    public int[] buffGroup2 = [];

    /// <summary>Chances out of 10000 for <c>buffGroup3</c>.</summary>
    public int[] buffProbability3 = [];

    /// <summary>Buff ids applied to the target on hit.</summary>
    public int[] buffGroup3 = [];

    /// <summary>Sound id of the attack; 0 for none.</summary>
    public int sound;

    /// <summary>Knock-back of the hit target.</summary>
    public int beatBack;

    /// <summary>Effect shown on a critical hit; empty for none.</summary>
    public string critEffect = "";

    // Carried by the table, but not read by the game.
    public string name = "";
    public int icon;
    public int skillType;
    public int target;
}

public sealed class SkillCfgReader : TableReader<SkillCfgReader, SkillCfg>
{
    public SkillCfg[] skill => configDataAdapter;
}
