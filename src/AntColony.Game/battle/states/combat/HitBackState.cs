/*
 * Eases a unit toward a point fixed on entry, 4 units behind it, and sets it moving again when
 * Slide reports the end of the throw.
 */
namespace AntColony.Battle;

/// <summary>A soldier is thrown back until it arrives, meets a friend or reaches the edge of the field.</summary>
public sealed class HitBackState : ActorStateBase
{
    private const float ThrowDistance = 4;
    private const float SlideRate = 5;
    private const float FeelerShare = 0.1f;
    private const float ArrivedDistanceSquared = 0.1f;

    /// <summary>
    /// One buffer serves every instance, so its contents hold for a single call only.
    /// </summary>
    private static readonly Volume[] _separateColliders = new Volume[ConstDefine.QuerySlots];

    private Vector3 _targetPosition;

    public override void OnEnter()
    {
        base.OnEnter();
        BattleManager.MotionManager?.BreakMotionBySender(Actor);
        PlayAnimation(ClipName.Defense, loop: false);
        _targetPosition = Actor.Position - (Actor.Owner.Forward * ThrowDistance);
    }

    public override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        if (Slide(dt))
        {
            Actor.Move();
        }
    }

    /// <summary>Slides on, and tells whether the throw is over.</summary>
    private bool Slide(float dt)
    {
        // Each step covers a share of what is left: at dt 0.02 that is a tenth, so 4 units become
        // 3.6.
        Actor.Position = Maths.Lerp(Actor.Position, _targetPosition, dt * SlideRate);
        if (BattleLogic.EnforceNonPeretration(Actor, Actor.BodySize * FeelerShare, _separateColliders))
        {
            return true;
        }

        Actor.Position = BattleLogic.ClampPosition(Actor, out bool isAtEdge);
        // Within about 0.32 units (the root of 0.1) the rest is closed in one step. At the edge
        // that step is skipped, as it could undo the clamp.
        if (isAtEdge || Vector3.DistanceSquared(Actor.Position, _targetPosition) > ArrivedDistanceSquared)
        {
            return isAtEdge;
        }

        Actor.Position = _targetPosition;
        return true;
    }
}
