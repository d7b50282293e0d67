/*
 * Plays the stand clip and listens for two battle events that make the unit move. The listeners
 * last only from OnEnter to OnExit; left registered, they would pull the unit out of whatever
 * state came later.
 */
namespace AntColony.Battle;

/// <summary>Waits until a unit joins the running fight or an entrance jump lands.</summary>
public sealed class StandState : ActorStateBase
{
    public override void OnEnter()
    {
        base.OnEnter();
        if (Actor.Property.group == ActorGroup.TOWER)
        {
            PlayAnimationSelf(ClipName.Stand);
        }
        else
        {
            PlayAnimation(ClipName.Stand, loop: true);
        }

        ChangeListener(true);
    }

    public override void OnExit() => ChangeListener(false);

    private void ChangeListener(bool enable)
    {
        EventManager.Instance.ChangeListener(enable, ListenID.BATTLE_ADD_ACTOR, AddActor);
        EventManager.Instance.ChangeListener(enable, ListenID.BATTLE_DEFAPPEAR_FINSIH, ChangeToMove);
    }

    private void AddActor(object[] args)
    {
        // A unit that joins before the fight is running wakes nobody. During it, this restarts
        // units that stood down for lack of a target.
        if (BattleManager.BattleProperty.status == BattleStatus.BATTLING)
        {
            Actor.Move();
        }
    }

    private void ChangeToMove(object[] args) => Actor.Move();
}
