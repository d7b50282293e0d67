/*
 * Carries out a melee swing as a motion that is entered, updated each frame and exited. Entry
 * starts the effect, measures the hit volume and either waits for the clip's attack frame or lands
 * the blow at once. Updates then query the space around the attack point and queue a
 * BeattackMotion for each newly added target, until the attack-finished event clears the attacking
 * flag. The base class holds the landed flag and the animation listener, so exit has to run for
 * both listeners to be removed.
 */
namespace AntColony.Battle;

/// <summary>A melee skill: from the attack frame to the swing's end it hits each opponent in its volume once.</summary>
public sealed class AttackColliderMotion : AttackMotion
{
    /// <summary>
    /// Shared by all instances, so the results of a query hold only until the next one and must be
    /// used up at once.
    /// </summary>
    private static readonly Volume[] _colliders = new Volume[ConstDefine.QuerySlots];

    private readonly SceneObject? _attackPoint;
    private EventManager.EventHandler? onAttackFinished;
    private AttackColliderType _colliderType;
    private Vector3 _attackRange;
    private EffectLoan _attackEffect;
    private bool _attacking;

    public AttackColliderMotion(MotionProperty property, Skill skill, SceneObject? attackPoint)
        : base(property, skill)
    {
        _attackPoint = attackPoint;
        if (attackPoint is null)
        {
            Logger.Error("没有找到攻击点");
        }
    }

    public override void OnEnter()
    {
        _attackEffect = StartAttackEffect();
        if (!_attackPoint.IsAlive() || !MeasureVolume(_attackPoint))
        {
            // Returning here leaves _attacking false and no listener registered, so the next
            // update ends the motion: FAILURE if the point is gone, SUCCESS if it only lacks a
            // volume.
            return;
        }

        if ((Skill.sender as Actor)?.AnimationListener?.HasAnimationEvent(Skill.Clip) == true)
        {
            AwaitAttackFrame();
        }
        else
        {
            // A clip without an event would never report its attack frame, so the blow counts as
            // landed from the start.
            Land();
        }

        // The delegate is kept in a field so that OnExit can remove the same one; it stays null
        // when entry stopped early.
        onAttackFinished = OnAttackFinished;
        Listen(true, ListenID.BATTLE_ATTACK_FINISHED, onAttackFinished);
        _attacking = true;
    }

    public override MotionStatus OnUpdate(float dt)
    {
        if (!_attackPoint.IsAlive())
        {
            return MotionStatus.FAILURE;
        }

        if (!_attacking)
        {
            return MotionStatus.SUCCESS;
        }

        // The volume is queried on every update after landing, so opponents who walk into the
        // swing late are hit too.
        if (HasLanded)
        {
            HitVolume(_attackPoint);
        }

        return MotionStatus.RUNNING;
    }

    public override void OnExit()
    {
        base.OnExit();
        if (onAttackFinished is not null)
        {
            Listen(false, ListenID.BATTLE_ATTACK_FINISHED, onAttackFinished);
        }

        _attackEffect.Return();
    }

    private bool MeasureVolume(SceneObject point)
    {
        if (point.Get<SphereVolume>() is { } sphere)
        {
            _colliderType = AttackColliderType.SPHERE;
            // The radius is scaled by the attacker's own X scale and stored in all three
            // components, of which the sphere query reads X: radius 2 at scale 1.5 gives 3.
            _attackRange = new Vector3(sphere.Radius * Skill.sender.Owner.LocalScale.X);
        }
        else if (point.Get<BoxVolume>() is { } box)
        {
            // The box's whole size serves as the half size of the test.
            _colliderType = AttackColliderType.BOX;
            _attackRange = box.Size;
        }
        else
        {
            Logger.Error("攻击点没有碰撞盒");
        }

        return _colliderType != AttackColliderType.NONE;
    }

    private void HitVolume(SceneObject point)
    {
        var centre = point.Position;
        int count = _colliderType == AttackColliderType.BOX
            ? Space.InBox(centre, _attackRange, point.Rotation, _colliders, property.VictimMask)
            : Space.InSphere(centre, _attackRange.X, _colliders, property.VictimMask);
        // Only the first count slots belong to this query; the rest may hold volumes from earlier
        // ones.
        foreach (var volume in _colliders.AsSpan(0, count))
        {
            // AddTarget comes last because it records the unit; the effect and the hit follow only
            // when it returns true.
            if (BattleHitPoint.OwnerOf(volume) is { } target && property.AddTarget(target))
            {
                BattleManager.EffectManager?.ActiveEffect(Skill.Config.hitEffect, volume.ClosestPoint(centre));
                BattleManager.MotionManager?.AddExcuteMotion(new BeattackMotion(property, target));
            }
        }
    }

    private void OnAttackFinished(object[] args) => _attacking = false;
}
