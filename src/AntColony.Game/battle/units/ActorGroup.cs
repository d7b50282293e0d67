namespace AntColony.Battle;

/// <summary>The side a unit fights on.</summary>
public enum ActorGroup
{
    PLAYER,
    ENEMY,
    TOWER,
}
