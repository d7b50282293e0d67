namespace AntColony.BattleUI;

/// <summary>Whether the battle skills deserve a red dot.</summary>
public static class BattleSkillRedDot
{
    public static bool BattleSkillRed { get; private set; }

    public static void Init() => BattleSkillRed = false;
}
