/*
 * Keeps the states keyed by their runtime class and passes each frame to the current one. States
 * are added first, then Start picks the opening one; until then ChangeState only logs an error and
 * Update does nothing. Clear leaves the current state and empties the table.
 */
namespace AntColony.Battle;

/// <summary>A unit's states, one of each class, and the one it is in.</summary>
public sealed class StateMachine(ActorBase actor)
{
    private readonly Dictionary<Type, State> _states = [];
    private ActorBase? _actor = actor;

    public State? CurrentState { get; private set; }

    public void AddStates(State[] states) => Array.ForEach(states, AddState);

    public void AddState(State state)
    {
        if (_states.TryAdd(state.GetType(), state))
        {
            state.OnInit(_actor!);
        }
        else
        {
            Logger.Error("state is already exist!");
        }
    }

    public State? GetState(Type stateType) => _states.GetValueOrDefault(stateType);

    public void Start<T>()
        where T : State
    {
        // Throws when no state of this class was added, whereas ChangeState logs an error and
        // stays where it is.
        CurrentState = _states[typeof(T)];
        CurrentState.OnEnter();
    }

    public void ChangeState<T>()
        where T : State => ChangeState(typeof(T));

    /// <summary>Leaves the current state and enters the given one, also when they are the same.</summary>
    public void ChangeState(Type stateType)
    {
        if (CurrentState is null)
        {
            Logger.Error("current state is null");
            return;
        }

        if (GetState(stateType) is not { } next)
        {
            Logger.Error("change state is null");
            return;
        }

        // The old state is still current during its OnExit and the new one already is during its
        // OnEnter, so a further change made from OnEnter leaves the right state.
        CurrentState.OnExit();
        CurrentState = next;
        next.OnEnter();
    }

    public void Update(float dt) => CurrentState?.OnUpdate(dt);

    public void Clear()
    {
        if (CurrentState is not null)
        {
            CurrentState.OnExit();
            CurrentState = null;
            _actor = null;
            _states.Clear();
        }
    }
}
