/*
 * Rounds a requested capacity up to the size of a pool level before the base list is built, and
 * remembers that level so that `Dispose` can file the list there.
 */
namespace AntColony.Tavrik.Framework;

/// <summary>A list that goes back to its capacity pool when disposed.</summary>
public sealed class CapList<T> : List<T>, ICapacitible, IDisposable
{
    public CapList(int capacity)
        : base(realCapacity(capacity, out int capLv))
    {
        capacityLevel = capLv;
    }

    public int capacityLevel { get; }

    public static int realCapacity(int capacity, out int capLv)
    {
        capLv = CapacitiblePool<CapList<T>>.GetCapacityLevel(capacity);
        // A request for 10 gets 32; one for 40000 exceeds the top level and stays 40000.
        return Math.Max(capacity, CapacitiblePool<CapList<T>>.GetCapacity(capLv));
    }

    public void Dispose() => CapacitiblePool<CapList<T>>.Free(this);
}
