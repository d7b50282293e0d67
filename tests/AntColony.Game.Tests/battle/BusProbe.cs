using System.Reflection;

namespace AntColony.Game.Tests.Battle;

/// <summary>Looks inside the event bus.</summary>
internal static class BusProbe
{
    public static Dictionary<string, EventManager.EventHandler> Listeners => (Dictionary<string, EventManager.EventHandler>)
        typeof(EventManager).GetField("eventDict", BindingFlags.NonPublic | BindingFlags.Instance)!
            .GetValue(EventManager.Instance)!;

    /// <summary>The listeners that the battle's own classes have on the bus.</summary>
    public static List<string> OfBattle() =>
    [
        .. Listeners.Values.SelectMany(handlers => handlers.GetInvocationList())
            .Where(handler => handler.Method.DeclaringType!.Namespace == typeof(BattleManager).Namespace)
            .Select(handler => $"{handler.Method.DeclaringType!.Name}.{handler.Method.Name}")
            .Order(),
    ];
}
