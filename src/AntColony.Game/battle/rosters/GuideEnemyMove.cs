namespace AntColony.Battle;

/// <summary>Carries an enemy of the opening story from the entry point to its place, turns it, and removes itself.</summary>
public sealed class GuideEnemyMove : Component
{
    private const float TurnSeconds = 1;
    private const float TurnRate = 3;

    private Actor? mActor;
    private SceneObject? mTransOriginParent;
    private Quaternion mTargetAngle;
    private Vector3 velocity;
    private float mTimer;
    private bool mIsMove;

    public void Init(Actor actor, Vector3 entryPos, float speed)
    {
        var way = actor.Position - entryPos;
        mActor = actor;
        mTransOriginParent = actor.Owner.Parent;
        mTargetAngle = actor.Owner.Rotation;
        velocity = way.Normalised() * speed;
        mTimer = way.Length() / speed;
        mIsMove = true;

        actor.Owner.SetParent(Owner);
        actor.Owner.LocalPosition = Vector3.Zero;
        actor.Owner.LocalRotation = Quaternion.Identity;
        Owner.Position = entryPos;
        Owner.Rotation = Maths.LookRotation(way);
        actor.PlayMoveAni();
    }

    protected override void OnFixedStep()
    {
        if (!mActor.IsAlive())
        {
            return;
        }

        float dt = Time.FixedDelta;
        if (mIsMove)
        {
            Walk(mActor.Owner, dt);
        }

        // The turn begins in the step in which the walk ends.
        if (!mIsMove)
        {
            Turn(mActor, dt);
        }
    }

    private void Walk(SceneObject body, float dt)
    {
        mTimer -= dt;
        Owner.Position += velocity * dt;
        if (mTimer <= 0)
        {
            mTimer = 0;
            body.SetParent(mTransOriginParent);
            mIsMove = false;
        }
    }

    private void Turn(Actor actor, float dt)
    {
        actor.Owner.LocalRotation = Quaternion.Slerp(actor.Owner.LocalRotation, mTargetAngle, TurnRate * dt);
        mTimer += dt;
        if (mTimer < TurnSeconds)
        {
            return;
        }

        actor.Owner.LocalRotation = mTargetAngle;
        actor.Stand();
        mActor = null;
        Owner.Destroy();
    }
}
