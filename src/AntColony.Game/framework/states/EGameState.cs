namespace AntColony.Framework;

/// <summary>The kinds of <c>GameState</c>.</summary>
public enum EGameState
{
    GSMain,
    GSBattle,
}
