namespace AntColony.Battle;

/// <summary>The shudder of a tower or a chest that was hit hard.</summary>
public sealed class TowerBeHit : ActorStateBase
{
    private const float ReactionSeconds = 1;

    private float mTimer;

    public override void OnEnter()
    {
        base.OnEnter();
        PlayAnimation(ClipName.Defense, loop: false);
        mTimer = ReactionSeconds;
    }

    public override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        if (Countdown.Elapses(ref mTimer, dt))
        {
            Actor.Stand();
        }
    }
}
