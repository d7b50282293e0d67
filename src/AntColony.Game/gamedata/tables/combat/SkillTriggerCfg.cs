namespace AntColony.GameConfig;

/// <summary>Conditions of a unit skill; named by the skill's <c>trigger</c>.</summary>
public sealed class SkillTriggerCfg : IConfig
{
    /// <summary>Hit-point condition.</summary>
    public int hp;

    /// <summary>Chance out of 10000, applied in whole percent (<c>chance</c> / 100 against a roll of 0 to 99).</summary>
    public int chance;

    /// <summary>Battle-time condition.</summary>
    public int fightTime;

    /// <summary>A pair of bounds of a further condition (used when it holds two values).</summary>
    public int[] range = [];
}

public sealed class SkillTriggerCfgReader : TableReader<SkillTriggerCfgReader, SkillTriggerCfg>
{
    public SkillTriggerCfg[] skilltrigger => configDataAdapter;
}
