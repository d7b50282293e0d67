namespace AntColony.Battle;

/// <summary>How a battle ended.</summary>
public enum BattleResult
{
    SUCCESS = 1,
    FAILURE,
}
