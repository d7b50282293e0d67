namespace AntColony.GameConfig;

/// <summary>Skill ranges.</summary>
public sealed class SkillRangeCfg : IConfig
{
    // Carried by the table, but not read by the game.
    public string name = "";
    public int hp;
    public int hpGrow;
    public int ap;
    public int apGrow;
    public int dp;
    public int dpGrow;
}

public sealed class SkillRangeCfgReader : TConfig<SkillRangeCfg>
{
    public SkillRangeCfg[] skillrange => configDataAdapter;
}
