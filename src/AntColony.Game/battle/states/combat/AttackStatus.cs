namespace AntColony.Battle;

/// <summary>Where an attack state is with its clip.</summary>
public enum AttackStatus
{
    INIT,
    ATTACKING,
    FINISHED,
}
