namespace AntColony.GameConfig;

/// <summary>Battle skills of the player.</summary>
public sealed class BattleSkillCfg : IConfig
{
    /// <summary>Skill name; also part of the backend report tab of its button (format "BattleSkillViewClick:{0}").</summary>
    public string Name = "";

    /// <summary>Name prefix of the skill's battle animation.</summary>
    public string BattleSkel = "";

    /// <summary>Sprite name of the icon.</summary>
    public string Icon = "";

    /// <summary>Quality label.</summary>
    public string QualityName = "";

    /// <summary>Type label; empty hides it.</summary>
    public string SkillType = "";

    /// <summary>Level id that unlocks the skill; 0 for none.</summary>
    public int UnLockSectionId;

    /// <summary>Rewarded ads that unlock the skill.</summary>
    public int UnLockNum;

    /// <summary>Kinds of the unlock price; a first value of 0 or less means none.</summary>
    public int[] UnLockItemId = [];

    /// <summary>Amounts of the unlock price.</summary>
    public int[] UnLockItemNum = [];

    /// <summary>Highest level of the skill.</summary>
    public int MaxLvl;

    /// <summary><c>BattleSkillUpCfg</c> id of each level, position = level - 1.</summary>
    public int[] UseId = [];

    // Carried by the table, but not read by the game.
    public string ExcuteEftUI = "";
}

public sealed class BattleSkillCfgReader : TableReader<BattleSkillCfgReader, BattleSkillCfg>
{
    public BattleSkillCfg[] battleskill => configDataAdapter;
}
