/*
 * Walks the unit along its own forward direction for 2.5 seconds. The regroup point sets only the
 * speed, not the direction, so the unit must already face the right way. That speed is written to
 * the unit's property record on entry, and OnExit has to put baseSpeed back for later states.
 */
namespace AntColony.Battle;

/// <summary>A survivor's walk from behind the field to the line of its soldier type.</summary>
public sealed class MoveToNextRoundState : ActorStateBase
{
    private const float WalkSeconds = 2.5f;
    private const float PetDepth = 0.5f;
    private const float DefaultDepth = 0.2f;

    private float mTotalTime;

    public override void OnEnter()
    {
        base.OnEnter();
        mTotalTime = WalkSeconds;
        // A point 10 away gives a speed of 4.
        Actor.Property.speed = Vector3.Distance(Actor.Position, RegroupPoint()) / WalkSeconds;
        PlayAnimation(ClipName.Move, loop: true);
    }

    public override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        if (mTotalTime > 0 && !Countdown.Elapses(ref mTotalTime, dt))
        {
            Actor.Position += Actor.Owner.Forward * Actor.Property.speed * dt;
        }
    }

    public override void OnExit() => Actor.Property.speed = Actor.Property.baseSpeed;

    private Vector3 RegroupPoint()
    {
        var position = Actor.Position;
        if (BattleManager.GroundCollider is not { } ground)
        {
            // Without a ground the point is the unit's own position, so the speed becomes zero and
            // it walks on the spot.
            return position;
        }

        var right = ground.Owner.Right;
        // Shifts the ground's centre along its right axis by the unit's own coordinate there,
        // which leaves mainly the depth between this point and the unit.
        var middle = ((right * Vector3.Dot(position, right)) + ground.Owner.Position) with { Y = position.Y };
        return middle + ((position - middle).Normalised() * (ground.Size.Z / 2) * DepthFraction());
    }

    private float DepthFraction()
    {
        if (Actor.Property.PetInfo is not null)
        {
            return PetDepth;
        }

        return ConfigData.soldiertype.GetById(Actor.Property.JobType) is { } type ? Ratio.Of(type.BattleOffset) : DefaultDepth;
    }
}
