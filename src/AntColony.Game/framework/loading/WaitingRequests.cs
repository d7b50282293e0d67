namespace AntColony.Framework;

/// <summary>The callers waiting for loads that are under way, by key and in request order.</summary>
public sealed class WaitingRequests<T>
{
    private readonly Dictionary<string, List<Action<T>>> waiting = [];

    public bool Contains(string key) => waiting.ContainsKey(key);

    public int Count(string key) => waiting.GetValueOrDefault(key)?.Count ?? 0;

    /// <summary>Adds a caller. True for the first of its key, which has to start the load.</summary>
    public bool Add(string key, Action<T> callback)
    {
        bool first = waiting.TryAdd(key, []);
        waiting[key].Add(callback);
        return first;
    }

    /// <summary>Answers all callers of a key. One that throws does not keep the others waiting, and any may ask again.</summary>
    public void Answer(string key, T result)
    {
        waiting.Remove(key, out var callbacks);
        foreach (var callback in callbacks ?? [])
        {
            Log.Guard(() => callback(result));
        }
    }

    public void Clear() => waiting.Clear();
}
