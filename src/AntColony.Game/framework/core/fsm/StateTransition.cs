namespace AntColony.Fsm;

/// <summary>A way out of a state, towards the state with the given tag.</summary>
public abstract class StateTransition<T>(int toTag)
{
    public int toTag { get; } = toTag;

    /// <summary>Whether the condition holds.</summary>
    public abstract bool OnCheck(T owner);

    /// <summary>Whether the transition may be taken now.</summary>
    public abstract bool OnCompletaCallBack(T owner);
}
