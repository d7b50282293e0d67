namespace AntColony.Battle;

/// <summary>A soldier drops from its dead mount to the ground.</summary>
public sealed class LeapFallState : ActorStateBase
{
    private const float FallSeconds = 0.7f;
    private const float GroundRayLength = 100;

    private float mFallTimer;
    private float mFallSpeed;

    public override void OnEnter()
    {
        base.OnEnter();
        mFallTimer = FallSeconds;
        if (Space.CastRay(new Ray(Actor.Position, -Vector3.UnitY), out var hit, GroundRayLength, ConstDefine.LayerGroundMask))
        {
            mFallSpeed = hit.Distance / FallSeconds;
        }
    }

    public override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        if (mFallTimer <= 0)
        {
            return;
        }

        // The step is taken in the soldier's own axes.
        Actor.Position += Vector3.Transform(-Actor.Owner.Up * mFallSpeed * dt, Actor.Owner.Rotation);
        if (Countdown.Elapses(ref mFallTimer, dt))
        {
            Actor.Move();
        }
    }
}
