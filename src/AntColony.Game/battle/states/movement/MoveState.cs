/*
 * Runs the chase frame by frame: find a target when there is none or it has died, steer and step
 * towards it, then attack if a skill is ready or the target is within reach. MoveSteeringBehavior
 * supplies a force that builds up the velocity, which is kept level and capped at the unit's
 * speed. TargetSearch picks among the opposing rosters, and when it finds nobody the unit goes
 * back to standing.
 */
namespace AntColony.Battle;

/// <summary>Chases the nearest opponent until a skill can be used or it is within reach.</summary>
public sealed class MoveState : ActorStateBase
{
    private const float RetargetSeconds = 2;
    private const float DefenceEnemyPace = 0.6f;
    private const float TurnRate = 10;
    private const float RestingSpeedSquared = 0.00001f;

    /// <summary>How far inside their reach the soldiers that are not melee fighters stop.</summary>
    private const float ReachMargin = 1;

    private MoveSteeringBehavior _moveSteeringBehavior = null!;
    private ActorBase? _target;
    private float _searchTime;
    private Vector3 _velocity;
    private Vector3 _lastPosition;
    private float _moveDistance;
    private float mSpeed;

    public override void OnInit(ActorBase actor)
    {
        base.OnInit(actor);
        _moveSteeringBehavior = new MoveSteeringBehavior(actor);
        bool isSoldier = actor.Property.group == ActorGroup.PLAYER && actor.Property.PetInfo is null;
        bool stopsShort = isSoldier && actor.Property.JobType != (int)ActorType.MELEE;
        // Relies on attackDistance being set before the states are built, as Actor.InitActor does.
        // With a reach of 6, a soldier that is not melee closes in to 5, while pets, melee
        // soldiers and enemies use the full 6.
        _moveDistance = actor.Property.attackDistance - (stopsShort ? ReachMargin : 0);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        // Dropping the target makes the first update search afresh instead of resuming an old
        // chase.
        _target = null;
        _searchTime = 0;
        _velocity = Vector3.Zero;
        PlayAnimation(ClipName.Move, loop: true);

        bool isSlowed = Actor.Property.group == ActorGroup.ENEMY && BattleManager.BattleProperty.GameMode == GameMode.DefMode;
        mSpeed = Actor.Property.speed * (isSlowed ? DefenceEnemyPace : 1);
        // The steering scales both its pull and its force budget by this speed, so it must match
        // the cap used in Walk.
        _moveSteeringBehavior.speed = mSpeed;
    }

    public override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        if (_target is null || _target.IsDie())
        {
            SetupTarget();
        }

        if (_target is null)
        {
            Actor.Stand();
            return;
        }

        RetargetWhenOverdue(dt);
        Walk(dt);
        // Checked after the step, so the unit can attack on the same frame that brings it into
        // reach. The skill passed on is null when reach alone allowed the attack.
        var skill = BattleLogic.GetCanExcuteSkill(Actor, _target);
        if (skill is not null || InAttackRange())
        {
            Actor.Attack(_target, skill);
        }
    }

    /// <summary>The opponent the unit is fixed on, else the nearest one; null when none is left.</summary>
    public ActorBase? GetTarget()
    {
        var search = new TargetSearch(Actor);
        if (Actor.Property.group == ActorGroup.PLAYER)
        {
            search.Consider(BattleManager.EnemyManager?.mListActors);
        }
        else
        {
            // One search spans both rosters, so a tower is chosen only when it is strictly nearer
            // than the best unit, or is the one the seeker is fixed on.
            search.Consider(BattleManager.PlayerManager?.mListActor);
            search.Consider(BattleManager.TowerManager?.ListTower);
        }

        return search.Best;
    }

    public bool InAttackRange() => _target is not null && BattleLogic.CheckInAttackRange(Actor, _target, _moveDistance);

    /// <summary>A point on the rim of the target's body, so that its pursuers spread around it.</summary>
    private static Vector3 GetTargetRandomPoint(ActorBase target)
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0f, 1f) * MathF.Tau);
        // BodySize is a diameter: a target of size 2 gives a point 1 away from its centre, at the
        // target's own height.
        return target.Position + (new Vector3(cos, 0, sin) * target.BodySize / 2);
    }

    private static Vector3 Truncate(Vector3 v, float max) => v.LengthSquared() > max * max ? v.Normalised() * max : v;

    private void SetupTarget()
    {
        _target = GetTarget();
        if (_target is not null)
        {
            // The point is a fixed place in the world and doesn't follow the target, which is why
            // a long chase has to come back here for a new one.
            _moveSteeringBehavior.SetTarget(_target, GetTargetRandomPoint(_target));
        }
    }

    private void RetargetWhenOverdue(float dt)
    {
        // Only an unbroken spell out of reach counts. After more than 2 seconds of it the search
        // runs again, which may switch to a nearer opponent or just refresh the point.
        _searchTime = InAttackRange() ? 0 : _searchTime + dt;
        if (_searchTime > RetargetSeconds)
        {
            _searchTime = 0;
            SetupTarget();
        }
    }

    private void Walk(float dt)
    {
        // Height is removed before the cap, so a slope takes nothing from the walking speed. At a
        // speed of 3, a level velocity of length 5 is cut to 3 with its direction kept.
        _velocity = Truncate((_velocity + (_moveSteeringBehavior.CalculateForce() * dt)) with { Y = 0 }, mSpeed);
        var position = Actor.Position + (_velocity * dt);
        // A unit almost at rest, or one that has not moved, gives no usable direction, so it keeps
        // its present heading.
        if (_velocity.LengthSquared() > RestingSpeedSquared && position != _lastPosition)
        {
            var heading = Maths.LookRotation(position - _lastPosition);
            Actor.Owner.Rotation = Quaternion.Lerp(Actor.Owner.Rotation, heading, Math.Min(dt * TurnRate, 1));
        }

        BattleLogic.Level(Actor);
        // Remembers the grounded position, where the unit really ends up, as the base for the next
        // frame's heading.
        Actor.Position = _lastPosition = BattleLogic.ClampToGround(position, out _);
    }
}
