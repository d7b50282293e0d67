namespace AntColony.Engine.Physics;

/// <summary>
/// Files the enabled volumes under the ground cells they cover, on a sheet for each layer, so that a query only looks
/// through the layers that it asks for. The grid wraps around, so it has no edge. Moves are only noted, and filed when
/// the next query of their layer needs them: a layer that nobody asks about costs nothing as its volumes move.
/// </summary>
internal sealed class VolumeGrid
{
    private const float CellSize = 3;
    private const int Side = 64;
    private const int MostCellsAcross = 6;
    private const int LayerCount = 32;

    private readonly Sheet?[] sheets = new Sheet?[LayerCount];
    private readonly List<Entry> nearby = [];
    private long lastSerial;
    private long lastVisit;

    /// <summary>The layers that have a sheet, a bit each.</summary>
    private int usedLayers;

    /// <summary>Every enabled volume, in no particular order.</summary>
    public List<Entry> All { get; } = [];

    public Entry Add(Volume volume)
    {
        var entry = new Entry(volume, ++lastSerial) { Index = All.Count, Layer = volume.Owner.Layer };
        All.Add(entry);
        MarkMoved(entry);
        return entry;
    }

    public void Remove(Entry entry)
    {
        Unfile(entry);
        All[^1].Index = entry.Index;
        All[entry.Index] = All[^1];
        All.RemoveAt(All.Count - 1);
    }

    public void MarkMoved(Entry entry)
    {
        if (!entry.HasMoved)
        {
            entry.HasMoved = true;
            SheetOf(entry.Layer).Moved.Add(entry);
        }
    }

    /// <summary>Moves a volume to the sheet of its owner's present layer.</summary>
    public void ChangeLayer(Entry entry)
    {
        Unfile(entry);
        entry.Layer = entry.Volume.Owner.Layer;
        MarkMoved(entry);
    }

    /// <summary>The volumes on the given layers whose bounds meet a box. The list is reused by the next call.</summary>
    public List<Entry> Near(Vector3 min, Vector3 max, int mask)
    {
        nearby.Clear();
        lastVisit++;
        var range = CellRange.Covering(min, max);
        bool isWide = range.Across > Side / 2;
        for (int layers = mask & usedLayers; layers != 0; layers &= layers - 1)
        {
            var sheet = sheets[BitOperations.TrailingZeroCount(layers)]!;
            FileMoved(sheet);
            if (isWide)
            {
                continue;
            }

            // Every volume on a sheet is on its layer, so the mask needs no test here.
            Collect(sheet.Oversized, min, max, Layers.All);
            for (int z = range.MinZ; z <= range.MaxZ; z++)
            {
                for (int x = range.MinX; x <= range.MaxX; x++)
                {
                    if (sheet.Cells[Index(x, z)] is { } cell)
                    {
                        Collect(cell, min, max, Layers.All);
                    }
                }
            }
        }

        if (isWide)
        {
            Collect(All, min, max, mask);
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

    private static void FileMoved(Sheet sheet)
    {
        foreach (var entry in sheet.Moved)
        {
            ref readonly var solid = ref entry.Volume.Solid;
            entry.HasMoved = false;
            entry.Min = solid.Centre - solid.Reach;
            entry.Max = solid.Centre + solid.Reach;
            Refile(sheet, entry, CellRange.Covering(entry.Min, entry.Max));
        }

        sheet.Moved.Clear();
    }

    private static void Refile(Sheet sheet, Entry entry, CellRange? range)
    {
        if (entry.Range == range)
        {
            return;
        }

        ForEachList(sheet, entry, static (list, item) => RemoveUnordered(list, item));
        entry.Range = range;
        ForEachList(sheet, entry, static (list, item) => list.Add(item));
    }

    private static void ForEachList(Sheet sheet, Entry entry, Action<List<Entry>, Entry> change)
    {
        if (entry.Range is not { } range)
        {
            return;
        }

        if (range.Across > MostCellsAcross)
        {
            change(sheet.Oversized, entry);
            return;
        }

        for (int z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (int x = range.MinX; x <= range.MaxX; x++)
            {
                change(sheet.Cells[Index(x, z)] ??= [], entry);
            }
        }
    }

    /// <summary>Takes a volume off its sheet, and out of the sheet's moves.</summary>
    private void Unfile(Entry entry)
    {
        var sheet = SheetOf(entry.Layer);
        Refile(sheet, entry, null);
        if (entry.HasMoved)
        {
            RemoveUnordered(sheet.Moved, entry);
            entry.HasMoved = false;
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

    private Sheet SheetOf(int layer)
    {
        if (sheets[layer] is not { } sheet)
        {
            sheets[layer] = sheet = new Sheet();
            usedLayers |= 1 << layer;
        }

        return sheet;
    }

    /// <summary>The grid of one layer, and the moves on it that are not filed yet.</summary>
    private sealed class Sheet
    {
        public readonly List<Entry>?[] Cells = new List<Entry>?[Side * Side];
        public readonly List<Entry> Oversized = [];
        public readonly List<Entry> Moved = [];
    }

    /// <summary>A volume's place in the grid. The serial breaks ties, so that results never depend on filing order.</summary>
    internal sealed class Entry(Volume volume, long serial)
    {
        public readonly Volume Volume = volume;
        public readonly long Serial = serial;
        public Vector3 Min;
        public Vector3 Max;
        public CellRange? Range;

        /// <summary>The layer whose sheet holds the volume.</summary>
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
