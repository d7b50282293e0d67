namespace AntColony.Engine.Physics;

/// <summary>
/// Finds enabled volumes by shape and layer mask. Results come nearest first, and a full buffer keeps the nearest.
/// A volume that was added or moved counts at once.
/// </summary>
public static class Space
{
    public const int AllLayers = ~0;

    private static readonly List<Found> found = [];

    internal static VolumeGrid Grid { get; } = new();

    /// <summary>The first volume along a ray, leaving out those it starts inside.</summary>
    public static bool CastRay(Ray ray, out Hit hit, float maxDistance = float.MaxValue, int mask = AllLayers)
    {
        // Rays are few and cross the whole field, so the grid would save nothing.
        var direction = ray.Direction;
        found.Clear();
        foreach (var entry in Grid.All)
        {
            if (entry.IsOn(mask) && Intersect.Ray(ray.Origin, direction, entry.Volume.Solid, out float at) && at <= maxDistance)
            {
                Keep(new Found(entry, at), 1);
            }
        }

        hit = found is [var first] ? new Hit(first.Entry.Volume, ray.At(first.Distance), first.Distance) : default;
        return found.Count > 0;
    }

    /// <summary>Fills the buffer with the volumes that touch a sphere, and returns how many it wrote.</summary>
    public static int InSphere(Vector3 centre, float radius, Volume[] results, int mask = AllLayers) =>
        Overlapping(Solid.Sphere(centre, radius), results, mask);

    /// <summary>Fills the buffer with the volumes that touch a box, and returns how many it wrote.</summary>
    public static int InBox(Vector3 centre, Vector3 halfSize, Quaternion rotation, Volume[] results, int mask = AllLayers) =>
        Overlapping(Solid.Box(centre, halfSize, rotation), results, mask);

    public static List<Volume> AllInSphere(Vector3 centre, float radius, int mask = AllLayers) =>
        Overlapping(Solid.Sphere(centre, radius), [], mask, int.MaxValue);

    public static List<Volume> AllInBox(Vector3 centre, Vector3 halfSize, Quaternion rotation, int mask = AllLayers) =>
        Overlapping(Solid.Box(centre, halfSize, rotation), [], mask, int.MaxValue);

    /// <summary>Fills the buffer with what a moving box touches, at its start too, and returns how many it wrote.</summary>
    public static int SweepBox(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, Vector3 direction, float distance, Hit[] hits,
        int mask = AllLayers)
    {
        var box = Solid.Box(centre, halfSize, rotation);
        direction = direction.Normalised();
        var end = centre + direction * distance;
        found.Clear();
        foreach (var entry in Grid.Near(Vector3.Min(centre, end) - box.Reach, Vector3.Max(centre, end) + box.Reach, mask))
        {
            if (Intersect.Sweep(box, direction, distance, entry.Volume.Solid, out float at))
            {
                Keep(new Found(entry, at), hits.Length);
            }
        }

        for (int i = 0; i < found.Count; i++)
        {
            var (entry, at) = found[i];
            hits[i] = new Hit(entry.Volume, entry.Volume.ClosestPoint(centre + direction * at), at);
        }

        return found.Count;
    }

    internal static List<Volume> Overlapping(in Solid solid, List<Volume> results, int mask, int limit)
    {
        FindOverlapping(solid, mask, limit);
        results.Clear();
        foreach (var item in found)
        {
            results.Add(item.Entry.Volume);
        }

        return results;
    }

    private static int Overlapping(in Solid solid, Volume[] results, int mask)
    {
        FindOverlapping(solid, mask, results.Length);
        for (int i = 0; i < found.Count; i++)
        {
            results[i] = found[i].Entry.Volume;
        }

        return found.Count;
    }

    private static void FindOverlapping(in Solid solid, int mask, int limit)
    {
        found.Clear();
        foreach (var entry in Grid.Near(solid.Centre - solid.Reach, solid.Centre + solid.Reach, mask))
        {
            ref readonly var other = ref entry.Volume.Solid;
            var item = new Found(entry, Vector3.DistanceSquared(solid.Centre, other.Centre));

            // In a crowd most volumes are too far to make the list, and need no exact test.
            bool isOutranked = found.Count == limit && (limit == 0 || !item.IsBefore(found[^1]));
            if (!isOutranked && Intersect.Overlap(solid, other))
            {
                Keep(item, limit);
            }
        }
    }

    private static void Keep(Found item, int limit)
    {
        int place = found.Count;
        while (place > 0 && item.IsBefore(found[place - 1]))
        {
            place--;
        }

        found.Insert(place, item);
        if (found.Count > limit)
        {
            found.RemoveAt(limit);
        }
    }

    private readonly record struct Found(VolumeGrid.Entry Entry, float Distance)
    {
        public bool IsBefore(Found other) =>
            Distance == other.Distance ? Entry.Serial < other.Entry.Serial : Distance < other.Distance;
    }
}
