namespace AntColony.Battle;

/// <summary>Switches the clips of a unit model that is shown outside a battle.</summary>
public sealed class ActorStateController : Component
{
    private readonly Dictionary<string, float> _clipTimeDict = [];
    private Animator? _animator;

    public ActorState currentState { get; private set; }

    /// <summary>False when the model is in that pose already, or dead. Appearing and attacking return to standing.</summary>
    public bool ChangeState(ActorState actorState)
    {
        if (actorState == currentState || currentState == ActorState.DIE)
        {
            return false;
        }

        currentState = actorState;
        if (ClipOf(actorState) is { } clip)
        {
            _animator?.CrossFade(clip, _clipTimeDict[clip] * ActorStateBase.CrossFadeShare);
        }

        if (actorState is ActorState.APPEAR or ActorState.ATTACK1 or ActorState.ATTACK2 or ActorState.ATTACK3)
        {
            AddAutoTransition(actorState);
        }

        return true;
    }

    public void AddAutoTransition(ActorState state) =>
        Run(StandAfter(ClipOf(state) is { } clip ? _clipTimeDict[clip] : 0));

    protected override void OnCreated()
    {
        _animator = Owner.GetInChildren<Animator>();
        foreach (var clip in _animator?.Clips.AsEnumerable() ?? [])
        {
            _clipTimeDict.TryAdd(clip.Name, clip.Length);
        }

        ChangeState(ActorState.STAND);
    }

    /// <summary>The clip of a pose, when the model has it.</summary>
    private string? ClipOf(ActorState state) =>
        ConstDefine.ActorStateNameMapping.TryGetValue(state, out string? name) && _clipTimeDict.ContainsKey(name) ? name : null;

    private IEnumerable<Wait> StandAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ChangeState(ActorState.STAND);
    }
}
