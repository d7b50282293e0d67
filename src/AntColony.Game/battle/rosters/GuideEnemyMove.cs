/*
 * Moves an enemy by hanging it under a carrier, the Owner of this component. Init notes the
 * actor's place, rotation and parent, then puts it on the carrier at the entry point; OnFixedStep
 * moves the carrier until the walking time is up, returns the actor to its parent and turns it.
 * Init must run while the actor still stands at its goal.
 */
namespace AntColony.Battle;

/// <summary>Carries an enemy of the opening story from the entry point to its place, turns it, and removes itself.</summary>
public sealed class GuideEnemyMove : Component
{
    private const float TurnSeconds = 1;
    private const float TurnRate = 3;

    private Actor? mActor;
    private SceneObject? mTransOriginParent;
    private Vector3 mTargetPos;
    private Quaternion mTargetAngle;
    private Vector3 mDirection;
    private float mSpeed;
    /// <summary>
    /// Seconds left while walking, counting down; then seconds spent turning, counting up from 0.
    /// </summary>
    private float mTimer;
    private bool mIsAction;
    private bool mIsMove;
    private bool mIsRota;

    public void Init(Actor actor, Vector3 entryPos, float speed)
    {
        mActor = actor;
        mTransOriginParent = actor.Owner.Parent;
        // Read before the actor changes parent, because its position is overwritten below.
        mTargetPos = actor.Position;
        mTargetAngle = actor.Owner.Rotation;

        actor.Owner.SetParent(Owner);
        actor.Owner.LocalPosition = Vector3.Zero;
        actor.Owner.LocalRotation = Quaternion.Identity;

        Owner.Position = entryPos;
        mDirection = (mTargetPos - entryPos).Normalised();
        // A distance of 20 at speed 10 gives 2 seconds. The speed must be above zero, or the walk
        // has no proper end.
        mTimer = Vector3.Distance(entryPos, mTargetPos) / speed;
        Owner.Rotation = Maths.LookRotation(mDirection);

        (mIsAction, mIsMove, mIsRota) = (true, true, true);
        mSpeed = speed;
        actor.PlayMoveAni();
    }

    protected override void OnFixedStep()
    {
        if (!mIsAction || mActor is null)
        {
            return;
        }

        float dt = Time.FixedDelta;
        var body = mActor.Owner;
        if (mIsMove)
        {
            mTimer -= dt;
            Owner.Position += mDirection * mSpeed * dt;
            if (mTimer <= 0)
            {
                mTimer = 0;
                body.SetParent(mTransOriginParent);
                mIsMove = false;
                mIsRota = true;
            }
        }

        // The turn begins in the step in which the walk ends.
        if (mIsRota && !mIsMove)
        {
            // Closes a share of the remaining angle per step, so the turn slows down and never
            // quite arrives. With a step of 0.02 seconds the share is 6 percent, which leaves
            // about 5 percent after one second; the final assignment of mTargetAngle removes that.
            body.LocalRotation = Quaternion.Slerp(body.LocalRotation, mTargetAngle, TurnRate * dt);
            mTimer += dt;
            if (mTimer < TurnSeconds)
            {
                return;
            }

            mIsRota = false;
        }

        if (!mIsMove && !mIsRota)
        {
            body.LocalRotation = mTargetAngle;
            mActor.Stand();
            mIsAction = false;
            Owner.Destroy();
        }
    }
}
