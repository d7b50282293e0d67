/*
 * Carries one buff from its config row to the stats of its target. The constructor reads the row's
 * two lists, nature for a stat change and attribute for a special effect; Excute then applies them
 * at each firing, and Remove undoes the stat change and leaves the target's list. Damage effects
 * are not applied here but answered on request through upDamage, downHurt, RecoverHP and
 * DamageReturn. The armed state of hurt reduction is static, so units affect each other through
 * it.
 */
namespace AntColony.Battle;

/// <summary>A modifier on one unit. Every firing applies its change again; removal takes back the last one.</summary>
public sealed class Buff
{
    private const int Disarmed = 1;
    private const int Armed = 2;

    /// <summary>
    /// These four keep their defaults when the row's list has fewer than two values, and the
    /// matching effect then stays off.
    /// </summary>
    private readonly BuffAttribute _upAttrType;
    private readonly float _upAttrRatio;
    private readonly BuffSpecial _specialAttrType;
    private readonly float _specialAttrValue;
    private int _overlyingCount = 1;
    /// <summary>
    /// The change made by the last firing. It is kept because a later stack alters what the formula
    /// would give at removal.
    /// </summary>
    private float _upAttrValue;

    /// <summary>Making a buff already hands out its group's members and lends its aid, even if it is then only stacked.</summary>
    public Buff(BuffCfg config, ActorBase sender, ActorBase target)
    {
        Config = config;
        this.sender = sender;
        this.target = target;
        if (config.nature is [var attribute, var ratio, ..])
        {
            (_upAttrType, _upAttrRatio) = ((BuffAttribute)attribute, Ratio.Of(ratio));
        }

        if (config.attribute is [var special, var value, ..])
        {
            (_specialAttrType, _specialAttrValue) = ((BuffSpecial)special, value);
        }

        // Runs after the fields are read from the row, since AddBuffGroup looks at the special
        // type.
        NotifyGlobalAidBuf(true);
        AddBuffGroup();
    }

    /// <summary>Shared by all units: a be-hurt trigger arms it, and the next hurt-down buff to see a hit uses it up.</summary>
    public static int beHurt { get; private set; } = Disarmed;

    public BuffCfg Config { get; }

    public ActorBase sender { get; }

    public ActorBase target { get; }

    public int buffID => Config.id;

    public int flag => Config.flag;

    public int priority => Config.priority;

    /// <summary>
    /// A row without triggers gives 0 here.
    /// </summary>
    public BuffTriggerType triggerType => (BuffTriggerType)TriggerValue(0);

    public bool isRemove { get; private set; }

    public static void ArmHurtDown(bool armed) => beHurt = armed ? Armed : Disarmed;

    /// <summary>A value of the row's trigger list; 0 when the list is shorter.</summary>
    public int TriggerValue(int index) => index < Config.trigger.Length ? Config.trigger[index] : 0;

    /// <summary>
    /// Does nothing when there is no motion manager.
    /// </summary>
    public void Init() => BattleManager.MotionManager?.AddMotionQueue(MotionHelper.CreateBuffMotionQueue(this));

    /// <summary>Adds a stack and restarts the buff's life, unless it is at its most.</summary>
    public void Overlying()
    {
        if (_overlyingCount <= Config.count)
        {
            // Only the count changes here. The target's stats follow at the next firing, which
            // works with the new count.
            _overlyingCount++;
            Logger.Log($"叠加Buff_{buffID}_{target.Owner.Name}_叠加次数_{_overlyingCount}");
            EventManager.Instance.Notify(ListenID.BATTLE_BUFF_REFRESH, this);
        }
    }

    /// <summary>
    /// Does nothing once the buff is removed or its target is dead, so a late firing cannot bring a
    /// stat change back.
    /// </summary>
    public void Excute()
    {
        if (isRemove || target.IsDie())
        {
            return;
        }

        var stats = target.Property;
        // Healing goes straight to current health and stops at the total: 900 of 1000 with a ratio
        // of 0.25 ends at 1000. It leaves no change to undo, as ChangeOfFiring gives 0 for it.
        if (_upAttrType == BuffAttribute.Heal)
        {
            stats.currentHealth = Math.Min(stats.currentHealth + (long)(_upAttrRatio * stats.totalHealth), stats.totalHealth);
        }

        _upAttrValue = ChangeOfFiring(stats);
        Apply(_upAttrValue);
        // Apply moves only the total, so a hit point buff raises current health here by the same
        // amount.
        stats.currentHealth += _upAttrType == BuffAttribute.HitPoints ? (long)_upAttrValue : 0;
        DoHit();
    }

    /// <summary>
    /// Safe to call twice: the flag is set first, so the change is taken back only once. A buff
    /// that has not fired takes back 0.
    /// </summary>
    public void Remove()
    {
        if (isRemove)
        {
            return;
        }

        isRemove = true;
        Apply(-_upAttrValue);
        var buffs = target.Property.buffs;
        // Looks the entry up by buff id rather than by instance, and accepts that there may be
        // none.
        int first = buffs.FindIndex(buff => buff.buffID == buffID);
        if (first >= 0)
        {
            buffs.RemoveAt(first);
        }
        NotifyGlobalAidBuf(false);
    }

    /// <summary>
    /// Returns the damage as it came for other kinds of buff, so calls can be chained over a whole
    /// list. 100 with a ratio of 0.25 and two stacks becomes 150.
    /// </summary>
    public float upDamage(float damage) =>
        _upAttrType == BuffAttribute.DamageUp ? damage + (damage * _upAttrRatio * _overlyingCount) : damage;

    /// <summary>
    /// Reduces a hit only while the shared state is armed. The kind is tested too, so that other
    /// buffs do not use the state up. 100 with a ratio of 0.25 and two stacks becomes 50.
    /// </summary>
    public float downHurt(float hurt)
    {
        if (_upAttrType != BuffAttribute.HurtDown || beHurt != Armed)
        {
            return hurt;
        }

        ArmHurtDown(false);
        return hurt - (hurt * _upAttrRatio * _overlyingCount);
    }

    /// <summary>
    /// Unlike the damage changes above, this and DamageReturn do not grow with the stacks.
    /// </summary>
    public float RecoverHP(float damage) => _specialAttrType == BuffSpecial.LifeSteal ? Ratio.Of(damage * _specialAttrValue) : 0;

    public float DamageReturn(float damage) =>
        _specialAttrType == BuffSpecial.DamageReturn ? Ratio.Of(damage * _specialAttrValue) : 0;

    /// <summary>
    /// Works from base stats, so buffs do not multiply each other: a base attack of 200, a ratio of
    /// 0.25 and two stacks add 100. Hit points are rounded up because health is whole: 0.25 of 1001
    /// gives 251.
    /// </summary>
    private float ChangeOfFiring(ActorProperty stats) => _upAttrType switch
    {
        BuffAttribute.Attack => stats.baseAttack * _upAttrRatio * _overlyingCount,
        BuffAttribute.HitPoints => MathF.Ceiling(_upAttrRatio * stats.baseTotalHealth * _overlyingCount),
        BuffAttribute.Defence => stats.baseDefense * _upAttrRatio * _overlyingCount,
        BuffAttribute.CriticalChance or BuffAttribute.CriticalDamage => _upAttrRatio * _overlyingCount,
        _ => 0,
    };

    /// <summary>
    /// Takes a signed change, so firing and removal share one path. Kinds not listed alter no stat.
    /// </summary>
    private void Apply(float change)
    {
        var stats = target.Property;
        switch (_upAttrType)
        {
            case BuffAttribute.Attack:
                stats.attack += change;
                break;
            case BuffAttribute.HitPoints:
                stats.totalHealth += (long)change;
                break;
            case BuffAttribute.Defence:
                stats.defense += change;
                break;
            case BuffAttribute.CriticalChance:
                stats.critRatio += change;
                break;
            case BuffAttribute.CriticalDamage:
                stats.critDamageRatio += change;
                break;
        }
    }

    /// <summary>
    /// Needs a sender with at least one skill, as the first one sets the base damage.
    /// </summary>
    private void DoHit()
    {
        if (_specialAttrType == BuffSpecial.DamagePerFiring && sender.Property.skills is [var skill, ..])
        {
            float damage = Ratio.Of(BattleLogic.GetNormalDamage(sender, target, skill) * _specialAttrValue) * _overlyingCount;
            // Stacks multiply before rounding: 12.5 with three stacks is 37.5, which is passed on
            // as -38.
            target.SetHP(-(long)MathF.Ceiling(damage));
        }
    }

    private void NotifyGlobalAidBuf(bool isAdd)
    {
        if (Config.attribute is [(int)BuffSpecial.GlobalAid, var key, _, ..])
        {
            // The second value is the group's key and the rest are what it is lent, without
            // duplicates: a key of 1 followed by 7, 7, 9 sends 1 with 7 and 9. Removal sends the
            // same data with isAdd false.
            EventManager.Instance.Notify(ListenID.BATTLE_GLOBAL_AIDBUF, isAdd, key, Config.attribute[2..].Distinct().ToList());
        }
    }

    private void AddBuffGroup()
    {
        if (_specialAttrType == BuffSpecial.Group)
        {
            // The members start at the second value, which the constructor also stored as the
            // special value; for a group that number is an id.
            foreach (int id in Config.attribute.AsSpan(1))
            {
                target.AddBuff(id, target);
            }
        }
    }
}
