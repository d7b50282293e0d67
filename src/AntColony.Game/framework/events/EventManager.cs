namespace AntColony.Framework;

/// <summary>
/// The event bus: broadcasts to every listener of a <see cref="ListenID"/>, queries to the provider of a <see cref="CallID"/>.
/// </summary>
public sealed class EventManager : SceneSingleton<EventManager>
{
    public delegate void EventHandler(object[] data);

    public delegate object? CallHandler(object[] data);

    private readonly Dictionary<string, EventHandler> eventDict = [];
    private readonly Dictionary<string, CallHandler> callDict = [];

    /// <summary>Adds a listener; one added twice is called twice.</summary>
    public void AddListener(string eventName, EventHandler h) =>
        eventDict[eventName] = eventDict.GetValueOrDefault(eventName) + h;

    /// <summary>Removes the last listener with the same target and method.</summary>
    public void RemoveListener(string eventName, EventHandler h)
    {
        if (eventDict.GetValueOrDefault(eventName) - h is { } remaining)
        {
            eventDict[eventName] = remaining;
        }
        else
        {
            eventDict.Remove(eventName);
        }
    }

    public void ChangeListener(bool enable, string eventName, EventHandler h)
    {
        if (enable)
        {
            AddListener(eventName, h);
        }
        else
        {
            RemoveListener(eventName, h);
        }
    }

    /// <summary>Calls, in order, the listeners that the key has now. A listener's failure travels back to the sender.</summary>
    public void Notify(string eventName, params object?[] data) => eventDict.GetValueOrDefault(eventName)?.Invoke(data!);

    /// <summary>Registers the provider of a key; the first one stays.</summary>
    public void AddCall(string callName, CallHandler c)
    {
        if (!callDict.TryAdd(callName, c))
        {
            Log.Error("call add repeat name by " + callName);
        }
    }

    /// <summary>Removes the key's provider, whichever handler is passed.</summary>
    public void RemoveCall(string callName, CallHandler c) => callDict.Remove(callName);

    public void ChangeCall(bool enable, string callName, CallHandler c)
    {
        if (enable)
        {
            AddCall(callName, c);
        }
        else
        {
            RemoveCall(callName, c);
        }
    }

    /// <summary>Asks the key's provider; without one, logs an error and answers null.</summary>
    public object? Call(string callName, params object?[] data)
    {
        if (callDict.TryGetValue(callName, out var provider))
        {
            return provider(data!);
        }

        Log.Error("call nothing whitout name = " + callName);
        return null;
    }

    /// <summary>For a query that may well have no provider; that is then no error.</summary>
    public object? CallIfProvided(string callName) => callDict.GetValueOrDefault(callName)?.Invoke([]);

    /// <summary>Asks and unboxes; no answer reads as the type's default.</summary>
    public T? Call<T>(string callName, params object?[] data) => Call(callName, data) is { } answer ? (T)answer : default;

    protected override void OnDestroyed()
    {
        eventDict.Clear();
        callDict.Clear();
    }
}
