namespace AntColony.Battle;

/// <summary>A state that fires skills at a target, one attack clip at a time.</summary>
public abstract class SwingState : ActorStateBase
{
    private readonly Action finishSwing;

    protected SwingState() => finishSwing = FinishSwing;

    protected ActorBase? _target { get; private set; }

    protected AttackStatus _status { get; private set; }

    public override void OnEnter()
    {
        base.OnEnter();
        _status = AttackStatus.INIT;
        _target = Actor.Property.target;
    }

    public override void OnExit()
    {
        if (_status == AttackStatus.ATTACKING)
        {
            FinishSwing();
        }
    }

    /// <summary>The skill handed over for this attack, else the last one that is ready.</summary>
    protected Skill? ChooseSkill(ActorBase target) => Actor.Property.skill ??= BattleLogic.GetCanExcuteSkill(Actor, target);

    /// <summary>Fires the skill, unless a clip still runs; the skill then stays chosen.</summary>
    protected void DoAttack(Skill skill)
    {
        if (_status == AttackStatus.ATTACKING)
        {
            return;
        }

        // A model without the clip would never report the end of its swing.
        bool isSwinging = PlayAnimation(skill.Clip, loop: false, finishSwing);
        _status = isSwinging ? AttackStatus.ATTACKING : AttackStatus.FINISHED;
        skill.Excute();
        EventManager.Instance.Notify(ListenID.BATTLE_ACTOR_DO_HIT, Actor.IdArgs);
        Actor.Property.skill = null;
    }

    protected void StandWaitDoAttck()
    {
        if (_status != AttackStatus.ATTACKING)
        {
            PlayAnimation(ClipName.Stand, loop: true);
        }
    }

    private void FinishSwing()
    {
        _status = AttackStatus.FINISHED;
        EventManager.Instance.Notify(ListenID.BATTLE_ATTACK_FINISHED, Actor.UnitArgs);
    }
}
