namespace AntColony.Battle;

/// <summary>How far a battle has got.</summary>
public enum BattleStatus
{
    INIT,
    ENTER,
    READY,
    START,
    BATTLING,
    NEXT_ROUND,
    FINISH,
}
