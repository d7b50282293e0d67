namespace AntColony.Battle;

/// <summary>Hears an animator entering one of its states, and does nothing with it.</summary>
public sealed class ActorAnimatorStateMachine : Component
{
    public void OnStateEnter()
    {
    }
}
