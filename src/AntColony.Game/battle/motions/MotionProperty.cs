namespace AntColony.Battle;

/// <summary>What the motions of one chain share, so that a bullet made by one is flown by the next.</summary>
public sealed class MotionProperty
{
    private Bullet? heldBullet;
    private int bulletLoan;

    public ActorBase? sender { get; init; }

    public Skill? skill { get; init; }

    public Buff? buff { get; init; }

    /// <summary>The units this chain has hit; each is hit once.</summary>
    public List<ActorBase> targets { get; } = [];

    /// <summary>The side a battle skill's bullet hits; 0 for a unit's, which hits the sender's opponents.</summary>
    public int targetGroupType { get; init; }

    public bool TargetBattleSkill { get; init; }

    public int BattleSkillBulletId { get; init; }

    /// <summary>The fixed damage of a battle skill's bullet.</summary>
    public float AtkVal { get; init; }

    /// <summary>The chain's bullet; null once it has been back in its pool, even if another chain flies it now.</summary>
    public Bullet? bullet
    {
        get => heldBullet.IsAlive() && heldBullet.LoanNumber == bulletLoan ? heldBullet : null;
        set
        {
            heldBullet = value;
            bulletLoan = value?.LoanNumber ?? 0;
        }
    }

    /// <summary>The layer of the units that this chain can hit.</summary>
    public int VictimMask
    {
        get
        {
            bool hitsEnemies = targetGroupType == 0
                ? sender?.Property.group == ActorGroup.PLAYER
                : targetGroupType is SkillTarget.Enemies or SkillTarget.Ground;
            return hitsEnemies ? ConstDefine.LayerEnemyMask : ConstDefine.LayerPlayerMask;
        }
    }

    /// <summary>Notes a hit; false when the unit was hit before.</summary>
    public bool AddTarget(ActorBase target)
    {
        if (targets.Contains(target))
        {
            return false;
        }

        targets.Add(target);
        return true;
    }

    public void RecoverBullet()
    {
        if (bullet is { } held)
        {
            BattleManager.BulletManager?.RecoverBullet(held);
        }

        bullet = null;
    }
}
