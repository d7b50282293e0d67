namespace AntColony.Battle;

/// <summary>Relays the moment an attack clip lands its blow to the unit's attack motions.</summary>
public sealed class ActorAnimationListener : Component
{
    private readonly Dictionary<string, bool> _hasAnimationEvents = [];
    private Actor? _actor;

    /// <summary>Called by name from the attack clips.</summary>
    public void OnAttackEvent() =>
        EventManager.Instance.Notify(ListenID.BATTLE_ACTOR_ANIMATION_EVENT, _actor?.UnitArgs ?? new object?[] { null });

    public bool HasAnimationEvent(string clipName) => _hasAnimationEvents.GetValueOrDefault(clipName);

    protected override void OnCreated()
    {
        _actor = Owner.Get<Actor>();
        foreach (var clip in Owner.GetInChildren<Animator>()?.Clips.AsEnumerable() ?? [])
        {
            _hasAnimationEvents.TryAdd(clip.Name, clip.Events.Count > 0);
        }
    }
}
