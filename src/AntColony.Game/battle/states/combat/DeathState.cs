namespace AntColony.Battle;

/// <summary>A state that a unit ends in.</summary>
public abstract class DeathState : ActorStateBase
{
    /// <summary>The health bar goes before the battle counts the death.</summary>
    protected void AnnounceDeath()
    {
        EventManager.Instance.Notify(ListenID.BATTLE_ACTOR_BLOODREMOVE, Actor);
        EventManager.Instance.Notify(ListenID.BATTLE_ACTOR_DIE, Actor);
    }
}
