namespace AntColony.Battle;

/// <summary>What a battle skill or a buff ball aims at, as the tables number it.</summary>
public static class SkillTarget
{
    public const int Enemies = 1;
    public const int Ground = 2;
    public const int Soldiers = 3;

    /// <summary>A snapshot of the targeted roster, living and dead; empty for any other target.</summary>
    public static List<Actor> Units(int target) => target switch
    {
        Enemies => [.. BattleManager.EnemyManager?.mListActors ?? []],
        Soldiers => [.. BattleManager.PlayerManager?.mListActor ?? []],
        _ => [],
    };
}
