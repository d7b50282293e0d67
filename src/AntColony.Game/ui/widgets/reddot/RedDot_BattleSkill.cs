namespace AntColony.RedDot;

/// <summary>Some battle skill can be unlocked or upgraded.</summary>
public sealed class RedDot_BattleSkill : RedDotBase
{
    public override bool ShowRedDot(object[]? objs) => BattleSkillRedDot.BattleSkillRed;
}
