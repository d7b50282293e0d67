namespace AntColony.Battle;

/// <summary>A bullet's flight: it sweeps ahead each step, and ends on a unit, on the ground or with its lifetime.</summary>
public abstract class BulletMotion(MotionProperty property, BulletCfg row) : Motion(property)
{
    private const int AimsWithOffset = 2;
    private const int BoxBlast = 1;
    private const int SphereBlast = 2;
    private const float HurtDefenceWeight = 2;

    private static readonly Hit[] _hits = new Hit[ConstDefine.QuerySlots];

    private EffectLoan _bulletEffect;

    protected BulletCfg _bulletCfg => row;

    protected float _elapsedTime { get; private set; }

    public override void OnEnter()
    {
        var bullet = property.bullet!;
        Launch(bullet.Owner);
        bullet.Owner.SetActive(true);
        _bulletEffect = row.flyEffect == "" ? default : EffectLoan.Take(row.flyEffect, bullet.Owner);
        FightSound.Play(row.flySound);
    }

    public override MotionStatus OnUpdate(float dt)
    {
        var status = MotionStatus.FAILURE;
        if (property.bullet is { } bullet && _elapsedTime <= Ratio.Seconds(row.time))
        {
            _elapsedTime += dt;
            status = Fly(bullet, dt);
        }

        if (status != MotionStatus.RUNNING)
        {
            OnExit();
        }

        return status;
    }

    public override void OnExit()
    {
        _bulletEffect.Return();
        property.RecoverBullet();
    }

    /// <summary>The slots of the latest sweep, which all bullets share.</summary>
    public ReadOnlySpan<Hit> GetHits() => _hits;

    /// <summary>The damage this bullet's skill would do with defence counting for less than it does in a hit.</summary>
    public int GetHurt(ActorBase target) =>
        property.skill is { } skill ? (int)MathF.Ceiling(BattleLogic.Damage(skill.sender, target, skill, HurtDefenceWeight)) : 0;

    /// <summary>Aims the bullet as the flight starts.</summary>
    protected virtual void Launch(SceneObject bullet)
    {
    }

    /// <summary>Moves the bullet by one step.</summary>
    protected virtual MotionStatus Fly(Bullet bullet, float dt) => MotionStatus.RUNNING;

    /// <summary>Turns the bullet to a point, moved by the row's offset when the row says so, and returns that point.</summary>
    protected Vector3 AimAt(SceneObject bullet, Vector3 point)
    {
        point += row.bulletType == AimsWithOffset && row.shootPoint.Length == 3 ? Ratio.Offset(row.shootPoint) : Vector3.Zero;
        bullet.Rotation = Maths.LookRotation(point - bullet.Position);
        return point;
    }

    /// <summary>Sweeps the bullet's box forward as far as the next position, moves it there and deals with what it met.</summary>
    protected MotionStatus Advance(Bullet bullet, Vector3 next)
    {
        int count = GetHitCount(bullet, Vector3.Distance(bullet.Owner.Position, next));
        bullet.Owner.Position = next;

        bool hitGround = false;
        foreach (var hit in _hits.AsSpan(0, count))
        {
            if (BattleHitPoint.OwnerOf(hit.Volume) is { } target)
            {
                AddTargetDoHit(target);
            }
            else
            {
                hitGround |= 1 << hit.Volume.Owner.Layer == ConstDefine.LayerGroundMask;
            }
        }

        if (property.targets.Count == 0 && !hitGround)
        {
            return MotionStatus.RUNNING;
        }

        AddBoomTargets(bullet.Owner);
        return MotionStatus.SUCCESS;
    }

    private int GetHitCount(Bullet bullet, float distance)
    {
        var body = bullet.Owner;
        var box = bullet.Box!;
        var halfSize = box.Size * body.LocalScale / 2;
        int mask = property.VictimMask | ConstDefine.LayerGroundMask;
        return Space.SweepBox(box.WorldCentre, halfSize, body.Rotation, body.Forward, distance, _hits, mask);
    }

    private void AddTargetDoHit(ActorBase target)
    {
        if (!property.AddTarget(target) || target.IsDie())
        {
            return;
        }

        if (property.sender is { } sender && row.buffGroup2 is [not 0, ..])
        {
            BattleLogic.RollBuffs(sender, row.buffGroup2, row.buffProbability2);
        }

        if (row.buffGroup3 is [not 0, ..])
        {
            BattleLogic.RollBuffs(target, row.buffGroup3, row.buffProbability3);
        }

        BattleManager.MotionManager?.AddExcuteMotion(new BeattackMotion(property, target));
    }

    private void AddBoomTargets(SceneObject bullet)
    {
        if (row.blastId == 0)
        {
            return;
        }

        var blast = ConfigData.blast.GetById(row.blastId)!;

        foreach (var volume in Caught(blast, bullet))
        {
            if (property.targets.Count < blast.targetNumber && BattleHitPoint.OwnerOf(volume) is { } target)
            {
                AddTargetDoHit(target);
            }
        }

        BattleManager.EffectManager?.ActiveEffect(blast.effect, bullet.Position);
        FightSound.Play(blast.sound);
    }

    private List<Volume> Caught(BlastCfg blast, SceneObject bullet) => blast.type switch
    {
        SphereBlast => Space.AllInSphere(bullet.Position, blast.radius, property.VictimMask),
        BoxBlast => Space.AllInBox(
            bullet.Position, new Vector3(blast.width, blast.high, blast.longval) / 2, bullet.Rotation, property.VictimMask),
        _ => [],
    };
}
