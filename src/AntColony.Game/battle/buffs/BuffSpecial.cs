namespace AntColony.Battle;

/// <summary>What else a buff does: the first value of its row's "attribute".</summary>
public enum BuffSpecial
{
    None,
    LifeSteal,
    DamageReturn,
    Group,
    DamagePerFiring,
    GlobalAid,
}
