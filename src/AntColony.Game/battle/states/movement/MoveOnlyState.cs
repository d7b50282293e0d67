/*
 * Walks the unit to a target within a given time. OnEnter stores the starting position,
 * SetTickMove turns the distance from there into a speed, and OnUpdate takes steps until the unit
 * arrives or the time is up, either of which hands over to Actor.Move. SetTickMove therefore has
 * to come after OnEnter.
 */
namespace AntColony.Battle;

/// <summary>A defence-mode enemy's timed march on the tower, blind to everything on the way.</summary>
public sealed class MoveOnlyState : ActorStateBase
{
    private const float ArrivalMargin = 3;
    private const float TurnRate = 2;

    private Vector3 mBornPos;
    private ActorBase? mTargetActor;
    private EMoveOnlyType mEMoveOnlyType;
    private Action? mCallBack;
    private float mTimer;
    private float mRadius;
    private float mCanAtkTimer = 0.5f;

    public enum EMoveOnlyType
    {
        None,
        TickMove,
    }

    public float Speed { get; private set; }

    public override void OnEnter()
    {
        base.OnEnter();
        mBornPos = Actor.Position;
        Actor.WalkOnlyCanAtk = false;
    }

    public override void OnExit() => BattleManager.DefModeLogic?.pAntCanAtk = false;

    public void SetTickMove(ActorBase transTarget, float tickTime, Action callBack)
    {
        mTargetActor = transTarget;
        mTimer = tickTime;
        mCallBack = callBack;
        mEMoveOnlyType = EMoveOnlyType.TickMove;
        // A target 30 away with a tickTime of 10 gives a speed of 3. It is worked out once here,
        // while the direction is taken anew on each step.
        Speed = Vector3.Distance(mBornPos, transTarget.Position) / tickTime;
        // Arrival is measured between centres, so a body of radius 1 arrives at a distance of 4,
        // and a unit without a body volume at 3.
        mRadius = (Actor.mColOccupy?.Radius ?? 0) + ArrivalMargin;
    }

    public void EndState()
    {
        mEMoveOnlyType = EMoveOnlyType.None;
        mCallBack?.Invoke();
    }

    public override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        if (mEMoveOnlyType != EMoveOnlyType.TickMove)
        {
            return;
        }

        if (Countdown.Elapses(ref mCanAtkTimer, dt))
        {
            Actor.WalkOnlyCanAtk = true;
        }

        if (mTimer <= 0)
        {
            return;
        }

        mTimer -= dt;
        if (March(dt))
        {
            Actor.Move();
        }

        // On a frame where it both arrives and runs out of time, the chase is entered twice.
        if (mTimer <= 0)
        {
            Actor.Move();
        }
    }

    /// <summary>Takes a step, and tells whether it has arrived.</summary>
    private bool March(float dt)
    {
        // Without a living target the unit stops walking, but the timer runs on and still ends the
        // march.
        if (!mTargetActor.IsAlive())
        {
            return false;
        }

        var way = mTargetActor.Position - Actor.Position;
        // The cap at 1 keeps a long frame from turning past the heading; a frame of 0.1 seconds
        // covers a fifth of the remaining turn.
        Actor.Owner.Rotation = Quaternion.Lerp(Actor.Owner.Rotation, Maths.LookRotation(way), Math.Min(TurnRate * dt, 1));
        Actor.Position += way.Normalised() * Speed * dt;
        return Vector3.DistanceSquared(Actor.Position, mTargetActor.Position) <= mRadius * mRadius;
    }
}
