/*
 * While the target lives, the soldier fires a ready skill or stands waiting; otherwise it drops
 * off.
 */
namespace AntColony.Battle;

/// <summary>A riding soldier attacks its mount until it dies.</summary>
public sealed class LeapAtkState : SwingState
{
    public override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        if (_target is null || _target.IsDie())
        {
            var soldier = (ActorAnt)Actor;
            // The soldier is detached before the fall begins, so that it does not fall as a child
            // of the mount.
            soldier.ResetToParentNode();
            soldier.NotifyLeapFall();
        }
        else if (ChooseSkill(_target) is { } skill)
        {
            DoAttack(skill);
        }
        else
        {
            StandWaitDoAttck();
        }
    }
}
