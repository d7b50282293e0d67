namespace AntColony.Battle;

/// <summary>What a buff changes by its ratio: the first value of its row's "nature".</summary>
public enum BuffAttribute
{
    None,
    Attack,
    HitPoints,
    Defence,
    DamageUp,
    HurtDown,
    CriticalChance,
    CriticalDamage,
    Heal,
}
