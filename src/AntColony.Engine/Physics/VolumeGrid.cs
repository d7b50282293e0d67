namespace AntColony.Engine.Physics;

/// <summary>
/// Files the enabled volumes under the ground cells they cover. The grid wraps around, so it has no edge.
/// Moves are only noted, and filed when the next query needs them.
/// </summary>
internal sealed class VolumeGrid
{
    private const float CellSize = 3;
    private const int Side = 64;
    private const int MostCellsAcross = 6;

    private readonly List<Entry>?[] cells = new List<Entry>?[Side * Side];
    private readonly List<Entry> oversized = [];
    private readonly List<Entry> moved = [];
    private readonly List<Entry> nearby = [];
    private long lastSerial;
    private long lastVisit;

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
        Refile(entry, null);
        if (entry.HasMoved)
        {
            moved.Remove(entry);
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

        Collect(oversized, min, max, mask);
        for (int z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (int x = range.MinX; x <= range.MaxX; x++)
            {
                Collect(Cell(x, z), min, max, mask);
            }
        }

        return nearby;
    }

    private void Collect(List<Entry> entries, Vector3 min, Vector3 max, int mask)
    {
        foreach (var entry in entries)
        {
            if (entry.Visit != lastVisit
                && Vector3.LessThanOrEqualAll(entry.Min, max) && Vector3.LessThanOrEqualAll(min, entry.Max) && entry.IsOn(mask))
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
            Refile(entry, CellRange.Covering(entry.Min, entry.Max));
        }

        moved.Clear();
    }

    private void Refile(Entry entry, CellRange? range)
    {
        if (entry.Range == range)
        {
            return;
        }

        ForEachList(entry, static (list, item) => list.Remove(item));
        entry.Range = range;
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
            change(oversized, entry);
            return;
        }

        for (int z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (int x = range.MinX; x <= range.MaxX; x++)
            {
                change(Cell(x, z), entry);
            }
        }
    }

    private List<Entry> Cell(int x, int z) => cells[(z & (Side - 1)) * Side + (x & (Side - 1))] ??= [];

    /// <summary>A volume's place in the grid. The serial breaks ties, so that results never depend on filing order.</summary>
    internal sealed class Entry(Volume volume, long serial)
    {
        public readonly Volume Volume = volume;
        public readonly long Serial = serial;
        public Vector3 Min;
        public Vector3 Max;
        public CellRange? Range;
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
