namespace AntColony.Engine.Physics;

/// <summary>
/// Files the enabled volumes under the ground cells they cover, a grid for each layer, so that a query only looks through
/// the layers that it asks for. The grid wraps around, so it has no edge. Moves and changes of layer are only noted, and
/// filed when the next query needs them.
/// </summary>
internal sealed class VolumeGrid
{
    private const float CellSize = 3;
    private const int Side = 64;
    private const int MostCellsAcross = 6;
    private const int LayerCount = 32;

    private readonly List<Entry>?[]?[] cells = new List<Entry>?[]?[LayerCount];
    private readonly List<Entry>?[] oversized = new List<Entry>?[LayerCount];
    private readonly List<Entry> moved = [];
    private readonly List<Entry> nearby = [];
    private long lastSerial;
    private long lastVisit;

    /// <summary>The layers that have had a volume filed, a bit each.</summary>
    private int filedLayers;

    /// <summary>Every enabled volume, in no particular order.</summary>
    public List<Entry> All { get; } = [];

    public Entry Add(Volume volume)
    {
        var entry = new Entry(volume, ++lastSerial) { Index = All.Count };
        All.Add(entry);
        MarkMoved(entry);
        return entry;
    }

    public void Remove(Entry entry)
    {
        Refile(entry, null, entry.Layer);
        if (entry.HasMoved)
        {
            RemoveUnordered(moved, entry);
        }

        All[^1].Index = entry.Index;
        All[entry.Index] = All[^1];
        All.RemoveAt(All.Count - 1);
    }

    public void MarkMoved(Entry entry)
    {
        if (!entry.HasMoved)
        {
            entry.HasMoved = true;
            moved.Add(entry);
        }
    }

    /// <summary>The volumes on the given layers whose bounds meet a box. The list is reused by the next call.</summary>
    public List<Entry> Near(Vector3 min, Vector3 max, int mask)
    {
        FileMoved();
        nearby.Clear();
        lastVisit++;
        var range = CellRange.Covering(min, max);
        if (range.Across > Side / 2)
        {
            Collect(All, min, max, mask);
            return nearby;
        }

        // Every volume in a layer's grid is on that layer, so the mask needs no test there.
        for (int layers = mask & filedLayers; layers != 0; layers &= layers - 1)
        {
            int layer = BitOperations.TrailingZeroCount(layers);
            Collect(oversized[layer]!, min, max, Layers.All);
            var grid = cells[layer]!;
            for (int z = range.MinZ; z <= range.MaxZ; z++)
            {
                for (int x = range.MinX; x <= range.MaxX; x++)
                {
                    if (grid[Index(x, z)] is { } cell)
                    {
                        Collect(cell, min, max, Layers.All);
                    }
                }
            }
        }

        return nearby;
    }

    private static int Index(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    /// <summary>Takes an item out of a list whose order does not matter, by moving the last item into its place.</summary>
    private static void RemoveUnordered(List<Entry> list, Entry item)
    {
        int last = list.Count - 1;
        for (int i = last; i >= 0; i--)
        {
            if (ReferenceEquals(list[i], item))
            {
                list[i] = list[last];
                list.RemoveAt(last);
                return;
            }
        }
    }

    private void Collect(List<Entry> entries, Vector3 min, Vector3 max, int mask)
    {
        foreach (var entry in entries)
        {
            if (entry.Visit != lastVisit
                && Vector3.LessThanOrEqualAll(entry.Min, max) && Vector3.LessThanOrEqualAll(min, entry.Max)
                && (mask == Layers.All || entry.IsOn(mask)))
            {
                entry.Visit = lastVisit;
                nearby.Add(entry);
            }
        }
    }

    private void FileMoved()
    {
        foreach (var entry in moved)
        {
            ref readonly var solid = ref entry.Volume.Solid;
            entry.HasMoved = false;
            entry.Min = solid.Centre - solid.Reach;
            entry.Max = solid.Centre + solid.Reach;
            Refile(entry, CellRange.Covering(entry.Min, entry.Max), entry.Volume.Owner.Layer);
        }

        moved.Clear();
    }

    private void Refile(Entry entry, CellRange? range, int layer)
    {
        if (entry.Range == range && entry.Layer == layer)
        {
            return;
        }

        ForEachList(entry, static (list, item) => RemoveUnordered(list, item));
        (entry.Range, entry.Layer) = (range, layer);
        ForEachList(entry, static (list, item) => list.Add(item));
    }

    private void ForEachList(Entry entry, Action<List<Entry>, Entry> change)
    {
        if (entry.Range is not { } range)
        {
            return;
        }

        if (range.Across > MostCellsAcross)
        {
            change(Oversized(entry.Layer), entry);
            return;
        }

        for (int z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (int x = range.MinX; x <= range.MaxX; x++)
            {
                change(Cell(entry.Layer, x, z), entry);
            }
        }
    }

    private List<Entry> Oversized(int layer)
    {
        Prepare(layer);
        return oversized[layer]!;
    }

    private List<Entry> Cell(int layer, int x, int z)
    {
        Prepare(layer);
        return cells[layer]![Index(x, z)] ??= [];
    }

    private void Prepare(int layer)
    {
        if (cells[layer] is null)
        {
            cells[layer] = new List<Entry>?[Side * Side];
            oversized[layer] = [];
            filedLayers |= 1 << layer;
        }
    }

    /// <summary>A volume's place in the grid. The serial breaks ties, so that results never depend on filing order.</summary>
    internal sealed class Entry(Volume volume, long serial)
    {
        public readonly Volume Volume = volume;
        public readonly long Serial = serial;
        public Vector3 Min;
        public Vector3 Max;
        public CellRange? Range;

        /// <summary>The layer whose grid holds the volume.</summary>
        public int Layer;
        public int Index;
        public long Visit;
        public bool HasMoved;

        public bool IsOn(int mask) => (mask & (1 << Volume.Owner.Layer)) != 0;
    }

    internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
    {
        private const float Farthest = 1e8f;

        public int Across => Math.Max(MaxX - MinX, MaxZ - MinZ) + 1;

        public static CellRange Covering(Vector3 min, Vector3 max) => new(At(min.X), At(min.Z), At(max.X), At(max.Z));

        private static int At(float position) => (int)MathF.Floor(Math.Clamp(position / CellSize, -Farthest, Farthest));
    }
}
