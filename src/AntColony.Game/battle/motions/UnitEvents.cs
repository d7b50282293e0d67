namespace AntColony.Battle;

/// <summary>
/// Hears the bus keys that concern one unit and passes each on to the motions waiting for that unit, so that a blow in a
/// crowd does not call every motion on the field.
/// </summary>
public sealed class UnitEvents
{
    private static readonly string[] Keys =
    [
        ListenID.BATTLE_ACTOR_ANIMATION_EVENT,
        ListenID.BATTLE_ATTACK_FINISHED,
        ListenID.BATTLE_ACTOR_DO_HIT,
        ListenID.BATTLE_ACTOR_BE_HURT,
        ListenID.BATTLE_ACTOR_HP_CHANGED,
        ListenID.BATTLE_BUFF_REFRESH,
    ];

    private readonly Dictionary<string, Channel> channels = Keys.ToDictionary(key => key, _ => new Channel());

    public void ChangeListener(bool enable)
    {
        foreach (var (key, channel) in channels)
        {
            EventManager.Instance.ChangeListener(enable, key, channel.Relay);
        }
    }

    public void ChangeListener(bool enable, string key, ActorBase unit, EventManager.EventHandler handler)
    {
        var handlers = channels[key].Handlers;
        var present = handlers.GetValueOrDefault(unit.entityID);
        handlers[unit.entityID] = enable ? present + handler : present - handler;
    }

    private sealed class Channel
    {
        public Dictionary<int, EventManager.EventHandler?> Handlers { get; } = [];

        public void Relay(object[] args)
        {
            int entityID = args switch
            {
                [int id, ..] => id,
                [ActorBase unit, ..] => unit.entityID,
                [Buff buff, ..] => buff.target.entityID,
                _ => 0,
            };
            Handlers.GetValueOrDefault(entityID)?.Invoke(args);
        }
    }
}
