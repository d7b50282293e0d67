/*
 * Runs one current state with an optional global state beside it. `OnEnter` starts the current
 * state, `OnUpdate` steps both and then asks only the current one for a transition, and
 * `ChangeState` swaps it. A state must be added before entering, since without a default `OnEnter`
 * does nothing and updates are ignored.
 */
namespace AntColony.Fsm;

/// <summary>A machine of tagged states with an optional global state. It can itself be a state of a larger machine.</summary>
public class StateMachine<T>(T owner) : State<T>(owner)
{
    private readonly Dictionary<int, State<T>> _states = [];
    private State<T>? globalState;
    private State<T>? _defaultState;
    private State<T>? _curState;

    public bool isEnter { get; private set; }

    /// <summary>
    /// A nested machine is filed under 0 unless a subclass overrides this, so a parent accepts only
    /// one state with that tag.
    /// </summary>
    public override int GetTag() => 0;

    /// <summary>Adds a state; the first one added is the default.</summary>
    public bool AddState(State<T> state)
    {
        state.SetParentMachine(this);
        if (!_states.TryAdd(state.GetTag(), state))
        {
            Log.Error("repeat AddState " + state.GetTag());
            return false;
        }

        _defaultState ??= state;
        return true;
    }

    public bool SetGlobalState(State<T> state)
    {
        globalState = state;
        return true;
    }

    public bool SetDefaultState(int tag)
    {
        if (!_states.TryGetValue(tag, out var state))
        {
            return false;
        }

        _defaultState = state;
        return true;
    }

    public override void OnEnter()
    {
        if (_defaultState is null || (isEnter && !isReEnter))
        {
            return;
        }

        isEnter = true;
        // `OnExit` keeps the current state, so entering again resumes the state that was left and
        // not the default.
        _curState ??= _defaultState;
        _curState.OnEnter();
        globalState?.OnEnter();
    }

    public override void OnUpdate(float dt)
    {
        if (!isEnter)
        {
            return;
        }

        _curState?.OnUpdate(dt);
        globalState?.OnUpdate(dt);
        // Only tags from 0 up are followed; `NoTransition` (-1) and a missing current state both
        // fail this pattern.
        if (_curState?.CheckTransition() is >= 0 and int tag)
        {
            ChangeState(tag);
        }
    }

    public override void OnExit()
    {
        if (isEnter)
        {
            _curState?.OnExit();
            globalState?.OnExit();
            isEnter = false;
        }
    }

    public void ChangeState(int tag)
    {
        // Passing false compares only this machine's own current state, so an equal tag inside a
        // nested machine does not block the change.
        if (!_states.TryGetValue(tag, out var next) || (IsInState(tag, false) && !next.isReEnter))
        {
            return;
        }

        _curState?.OnExit();
        _curState = next;
        next.OnEnter();
    }

    public bool IsInState(int tag, bool findInSubStateMachine) =>
        _curState?.GetTag() == tag || (findInSubStateMachine && _curState is StateMachine<T> sub && sub.IsInState(tag, true));
}
