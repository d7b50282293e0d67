namespace AntColony.Battle;

/// <summary>The part of a skill that follows the attacker's clip. A knock-back or death breaks it off.</summary>
public abstract class AttackMotion(MotionProperty property, Skill skill) : Motion(property)
{
    private EventManager.EventHandler? onAnimationEvent;

    protected Skill Skill => skill;

    /// <summary>Whether the frame of the clip at which the blow lands has come.</summary>
    protected bool HasLanded { get; private set; }

    public override void OnExit()
    {
        if (onAnimationEvent is not null)
        {
            Listen(false, ListenID.BATTLE_ACTOR_ANIMATION_EVENT, onAnimationEvent);
        }
    }

    protected EffectLoan StartAttackEffect() => skill.Config.attackEffect != "" && skill.sender.IsAlive()
        ? EffectLoan.Take(skill.Config.attackEffect, skill.sender.Owner)
        : default;

    protected void AwaitAttackFrame()
    {
        onAnimationEvent = OnAnimationEvent;
        Listen(true, ListenID.BATTLE_ACTOR_ANIMATION_EVENT, onAnimationEvent);
    }

    protected void Land()
    {
        HasLanded = true;
        FightSound.Play(skill.Config.sound);
    }

    protected void Listen(bool enable, string key, EventManager.EventHandler handler) =>
        BattleManager.MotionManager?.Events.ChangeListener(enable, key, skill.sender, handler);

    private void OnAnimationEvent(object[] args) => Land();
}
