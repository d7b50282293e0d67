namespace AntColony.Engine.Animation;

/// <summary>A cubic Hermite curve through keys, level before the first and after the last.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>A smooth curve through points in order of time. It never overshoots them; through two it is straight.</summary>
    public static Curve Through(IReadOnlyList<(float Time, float Value)> points)
    {
        float Slope(int from) => (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);

        return points.Count == 1 ? Constant(points[0].Value) : new Curve(points.Select((point, i) =>
        {
            float before = Slope(Math.Max(i - 1, 0));
            float after = Slope(Math.Min(i, points.Count - 2));
            float tangent = before * after > 0 ? 2 * before * after / (before + after) : 0;
            return new CurveKey(point.Time, point.Value, tangent, tangent);
        }));
    }

    /// <summary>
    /// Reads a number, values spread evenly from time 0 to 1 (`[0, 1, 0]`), values by time (`{0: 0, 0.2: 1}`),
    /// or whole keys (`[[time, value, in, out], ...]`).
    /// </summary>
    public static Curve Read(DataNode node) => node switch
    {
        { IsMap: true, Entries.Count: > 0 } =>
            Through([.. node.As<Dictionary<float, float>>().Select(key => (key.Key, key.Value)).Order()]),
        { IsList: true, Items: [{ IsText: false }, ..] } => new Curve(node.As<CurveKey[]>()),
        { IsList: true } => Through([.. node.Items.Select((item, i) => (i / (node.Items.Count - 1f), item.As<float>()))]),
        _ => Constant(node.As<float>()),
    };

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0;
        }

        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * rest * (from.OutTangent * rest - to.InTangent * t);
    }
}
