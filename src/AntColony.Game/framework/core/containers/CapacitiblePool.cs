/*
 * Keeps a list of free containers for each capacity level, separately for each type T. `Alloc`
 * turns the request into a level and takes the container freed last, or creates one by reflection
 * when none is free. `Free` files a container under the level that it reports itself, so that
 * level must match how it was built. The three static arrays run in parallel, with the level as
 * their shared index.
 */
using System.Reflection;

namespace AntColony.Tavrik.Framework;

/// <summary>Recycles containers by capacity level. T needs a constructor that takes its capacity.</summary>
public static class CapacitiblePool<T>
    where T : ICapacitible
{
    private const int DefaultHighWaterLine = 256;

    /// <summary>
    /// Must stay ascending for the binary search, and above the next two fields, whose initializers
    /// read it in textual order.
    /// </summary>
    private static readonly int[] capacitys = [8, 32, 128, 256, 1024, 4096, 16384, 32768];
    private static readonly List<T>[] pools = [.. capacitys.Select(_ => new List<T>())];
    private static readonly PoolParam[] poolParams = [.. capacitys.Select(_ => new PoolParam(0, DefaultHighWaterLine))];

    public static int capacityCount => capacitys.Length;

    public static int GetCapacity(int level) => capacitys[level];

    /// <summary>The lowest level that holds this capacity; the top level for anything larger.</summary>
    public static int GetCapacityLevel(int capacity)
    {
        int found = Array.BinarySearch(capacitys, capacity);
        // A miss returns the complement of the next larger entry's index: 33 gives ~2, so level 2
        // (128), while 40000 gives ~8 and is capped at 7.
        return Math.Min(found >= 0 ? found : ~found, capacitys.Length - 1);
    }

    public static void SetPoolParam(int idx, PoolParam param)
    {
        poolParams[idx] = param;
        pools[idx].EnsureCapacity(param.preAlloc);
        while (pools[idx].Count < param.preAlloc)
        {
            pools[idx].Add(Create(idx));
        }
    }

    /// <summary>Like <see cref="SetPoolParam"/>, on top of what the level already makes in advance.</summary>
    public static void AddPoolParam(int idx, PoolParam param)
    {
        // Writes the sum into the caller's own object, which then becomes the level's setting,
        // water line included.
        param.preAlloc += poolParams[idx].preAlloc;
        SetPoolParam(idx, param);
    }

    public static T Alloc(int capacity)
    {
        int level = GetCapacityLevel(capacity);
        var pool = pools[level];
        lock (pool)
        {
            if (pool.Count > 0)
            {
                var last = pool[^1];
                pool.RemoveAt(pool.Count - 1);
                return last;
            }
        }

        return Create(level);
    }

    public static void Free(T tofree)
    {
        int level = tofree.capacityLevel;
        // A full level drops the container, uncleared, to the garbage collector.
        if (level < 0 || pools[level].Count >= poolParams[level].hightWaterLine)
        {
            return;
        }

        // Emptied before it is pooled, so that `Alloc` does not hand out old contents.
        tofree.Clear();
        lock (pools[level])
        {
            pools[level].Add(tofree);
        }
    }

    public static void PrintPool()
    {
        for (int level = 0; level < capacitys.Length; level++)
        {
            Log.Info($"{typeof(CapacitiblePool<T>)} capacity [{capacitys[level]}] cache[{pools[level].Count}]");
        }
    }

    private static T Create(int level)
    {
        const BindingFlags anyConstructor = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        return (T)Activator.CreateInstance(typeof(T), anyConstructor, null, [capacitys[level]], null)!;
    }
}
