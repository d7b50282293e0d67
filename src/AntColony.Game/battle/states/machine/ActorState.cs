namespace AntColony.Battle;

/// <summary>The poses of <see cref="ActorStateController"/>.</summary>
public enum ActorState
{
    APPEAR = 1,
    ATTACK1,
    ATTACK2,
    ATTACK3,
    DIE,
    MOVE,
    STAND,
    DEFENSE,
    WIN,
}
