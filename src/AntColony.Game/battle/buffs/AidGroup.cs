namespace AntColony.Battle;

/// <summary>The keys of the groups that a buff can lend other buffs to.</summary>
public static class AidGroup
{
    public const int AllPlayers = 1;
    public const int Enemies = 2;

    public static int OfSoldierType(int type) => type * 10;

    /// <summary>Only the archers, the melee fighters and the cannons can be lent to by type.</summary>
    public static bool IsOfPlayer(int key) => key is AllPlayers or 20 or 30 or 40;
}
