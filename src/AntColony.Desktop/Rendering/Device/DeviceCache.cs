namespace AntColony.Desktop.Rendering;

/// <summary>Keeps a device copy of each thing that is being drawn, and frees the copies that have gone out of use.</summary>
internal sealed class DeviceCache<TKey, TCopy>(Func<TKey, TCopy> make, Action<TCopy> free, int keptFrames)
    where TKey : class
{
    private readonly Dictionary<TKey, (TCopy Copy, int Used)> entries = [];
    private int frame;

    public TCopy this[TKey key]
    {
        get
        {
            var copy = entries.TryGetValue(key, out var entry) ? entry.Copy : make(key);
            entries[key] = (copy, frame);
            return copy;
        }
    }

    public void Remove(TKey key)
    {
        if (entries.Remove(key, out var entry))
        {
            free(entry.Copy);
        }
    }

    public void EndFrame()
    {
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.Used > keptFrames)
            {
                Remove(key);
            }
        }

        frame++;
    }
}
