/*
 * Spells the clip names that the states play by, with attack clips built from a number, so
 * Attack(2) gives "Attack_2".
 */
namespace AntColony.Battle;

/// <summary>The clips of unit models.</summary>
public static class ClipName
{
    public const string Appear = "Appear";
    public const string Stand = "Stand";
    public const string Move = "Move";
    public const string Defense = "Defense";
    public const string Die = "Die";
    public const string Win = "Win";

    public static string Attack(int number) => "Attack_" + number;
}
