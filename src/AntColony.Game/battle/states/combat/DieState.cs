/*
 * Runs a death from the slide back to the final Hide. OnEnter fixes the end of the slide, starts
 * the clip and announces the death. OnUpdate keeps sliding the unit and, once the clip has ended,
 * fades the models gathered in OnInit.
 */
namespace AntColony.Battle;

/// <summary>Slides back during the death clip, then fades out over a second.</summary>
public sealed class DieState : DeathState
{
    private const float SlideRate = 5;

    private List<Model> _renderers = [];
    private Vector3 _targetPosition;
    private float _alpha;
    private bool _disappearing;

    public override void OnInit(ActorBase actor)
    {
        base.OnInit(actor);
        _renderers = actor.Owner.GetAllInChildren<Model>();
    }

    public override void OnEnter()
    {
        base.OnEnter();
        _alpha = 1;
        _targetPosition = Actor.Position - (Actor.Owner.Forward * Actor.BodySize);
        // A clip that does not start would never call back, so a false result begins the fade at
        // once.
        _disappearing = !PlayAnimation(ClipName.Die, loop: false, () => _disappearing = true);
        BattleManager.MotionManager?.BreakMotionBySender(Actor);
        AnnounceDeath();
    }

    public override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        var position = Maths.Lerp(Actor.Position, _targetPosition, dt * SlideRate);
        Actor.Position = BattleLogic.ClampToGround(position, out _);
        if (!_disappearing)
        {
            return;
        }

        // The opacity is also the time left, which is why starting it at 1 gives a fade of one
        // second.
        bool isGone = Countdown.Elapses(ref _alpha, dt);
        foreach (var model in _renderers)
        {
            model.Alpha = _alpha;
        }

        if (isGone)
        {
            Actor.Hide();
        }
    }
}
