namespace AntColony.Battle;

/// <summary>A component for an attack's effect that does nothing when it starts or in any frame.</summary>
public sealed class AttackEffectMotion : Component
{
}
