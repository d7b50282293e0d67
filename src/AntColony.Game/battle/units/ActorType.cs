namespace AntColony.Battle;

/// <summary>The soldier types that the battle treats specially.</summary>
public enum ActorType
{
    MELEE = 3,
    FLIGHT = 5,
}
