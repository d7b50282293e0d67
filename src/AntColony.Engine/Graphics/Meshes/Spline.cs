/*
 * Samples a Catmull-Rom curve, stretch by stretch, with each stretch shaped by its two ends and
 * the neighbour beyond either. The work is done on four-component points, so values carried beside
 * a position are smoothed with it and count towards the tolerance; the flat overload pads with
 * zeros and strips them again.
 */
namespace AntColony.Engine.Graphics;

/// <summary>Rounds a row of points into a curve that passes through all of them.</summary>
internal static class Spline
{
    private const int MostSteps = 10;

    /// <summary>Adds points between the given ones wherever a straight stretch would stray from the curve.</summary>
    public static List<Vector4> Through(IReadOnlyList<Vector4> points, float tolerance, bool isClosed = false)
    {
        var curve = new List<Vector4>();
        for (var index = 0; index < (isClosed ? points.Count : points.Count - 1); index++)
        {
            var (before, from, to, after) = (Point(index - 1), Point(index), Point(index + 1), Point(index + 2));
            var stray = Vector4.Distance(At(before, from, to, after, 0.5f), (from + to) / 2);
            // Cutting a stretch into n parts shrinks its error by about n squared, hence the root:
            // a stray of 0.08 at tolerance 0.01 gives 2.83, so 3 steps.
            var steps = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(stray / tolerance)), 1, MostSteps);
            // Each stretch adds its start but not its end, which the next one supplies.
            curve.AddRange(Enumerable.Range(0, steps).Select(step => At(before, from, to, after, step / (float)steps)));
        }

        if (!isClosed)
        {
            curve.Add(points[^1]);
        }

        return curve;

        // An open row is extended by mirroring its second point through the first, and likewise at
        // the far end, so two points give a straight line.
        Vector4 Point(int index) =>
            isClosed ? points[(index + points.Count) % points.Count]
            : index < 0 ? 2 * points[0] - points[1]
            : index >= points.Count ? 2 * points[^1] - points[^2]
            : points[index];
    }

    public static List<Vector2> Through(IEnumerable<Vector2> points, float tolerance, bool isClosed = false) =>
        Through([.. points.Select(point => new Vector4(point, 0, 0))], tolerance, isClosed)
            .ConvertAll(point => new Vector2(point.X, point.Y));

    private static Vector4 At(Vector4 a, Vector4 b, Vector4 c, Vector4 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
