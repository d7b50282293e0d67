namespace AntColony.Battle;

/// <summary>The shape of a melee hit volume.</summary>
public enum AttackColliderType
{
    NONE,
    SPHERE,
    BOX,
}
