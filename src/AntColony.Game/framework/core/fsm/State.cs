namespace AntColony.Fsm;

/// <summary>A state of a <see cref="StateMachine{T}"/>, working on an owner and known by its tag.</summary>
public abstract class State<T>(T owner)
{
    public const int NoTransition = -1;

    private List<StateTransition<T>>? transition;

    public StateMachine<T>? parentStateMachine { get; private set; }

    public bool isSubStateMachine => this is StateMachine<T>;

    public T owner { get; } = owner;

    /// <summary>Whether changing to this state while it is current leaves it and enters it again.</summary>
    public bool isReEnter { get; set; }

    public abstract int GetTag();

    public virtual void OnEnter()
    {
    }

    public virtual void OnUpdate(float dt)
    {
    }

    public virtual void OnExit()
    {
    }

    public void SetParentMachine(StateMachine<T> machine) => parentStateMachine = machine;

    public bool AddTransition(StateTransition<T> next)
    {
        transition ??= [];
        if (transition.Contains(next))
        {
            return false;
        }

        transition.Add(next);
        return true;
    }

    /// <summary>
    /// The tag to change to, or <see cref="NoTransition"/>. The first transition whose check holds decides alone.
    /// </summary>
    public int CheckTransition()
    {
        for (int i = 0; i < transition?.Count; i++)
        {
            if (transition[i].OnCheck(owner))
            {
                return transition[i].OnCompletaCallBack(owner) ? transition[i].toTag : NoTransition;
            }
        }

        return NoTransition;
    }
}
