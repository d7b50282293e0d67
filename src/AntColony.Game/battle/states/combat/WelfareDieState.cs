namespace AntColony.Battle;

/// <summary>The chest breaks open where it stands and vanishes a little later.</summary>
public sealed class WelfareDieState : DeathState
{
    private const float LingerSeconds = 2.5f;

    private float mHideTimer;

    public override void OnEnter()
    {
        base.OnEnter();
        PlayAnimation(ClipName.Die, loop: false);
        mHideTimer = LingerSeconds;
        AnnounceDeath();
    }

    public override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        if (Countdown.Elapses(ref mHideTimer, dt))
        {
            Actor.Hide();
        }
    }
}
