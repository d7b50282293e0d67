/*
 * Evaluates Bezier curves at a parameter t and samples them into point lists. CommonLogic picks a
 * closed formula for two, three or four control points and falls back to the repeated
 * interpolation of Bezier for more. The class keeps no state; t is not clamped, so values outside
 * 0 to 1 extrapolate.
 */
namespace AntColony.Framework;

/// <summary>Points on Bezier curves.</summary>
public static class BezierMath
{
    private const float SampleStep = 0.01f;

    public static Vector3 BezierCurve(Vector3 p0, Vector3 p1, float t) => ((1 - t) * p0) + (t * p1);

    public static Vector3 BezierCurve(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        float u = 1 - t;
        return (u * u * p0) + (2 * u * t * p1) + (t * t * p2);
    }

    public static Vector3 BezierCurve(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float u = 1 - t;
        // The four weights add up to 1; at t = 0.5 they are 0.125, 0.375, 0.375 and 0.125.
        return (u * u * u * p0) + (3 * u * u * t * p1) + (3 * u * t * t * p2) + (t * t * t * p3);
    }

    /// <summary>The point at <paramref name="t"/> for any number of control points, by repeated interpolation.</summary>
    public static Vector3 Bezier(IReadOnlyList<Vector3> points, List<Vector3>? scratch, float t)
    {
        if (points.Count < 2)
        {
            // Ends the recursion, as each level has one point fewer: 5, 4, 3, 2, 1. An empty list
            // throws here.
            return points[0];
        }

        scratch ??= [];
        scratch.Clear();
        for (int i = 0; i < points.Count - 1; i++)
        {
            scratch.Add(BezierCurve(points[i], points[i + 1], t));
        }

        // Passes null because scratch is now the input; reusing it would clear the points before
        // they are read.
        return Bezier(scratch, null, t);
    }

    /// <summary>Samples the curve at t = 0, 0.01, ...; with 100 samples the end point itself is left out.</summary>
    public static List<Vector3> CommonLogic(IReadOnlyList<Vector3> points, int pointMax)
    {
        List<Vector3> samples = [];
        List<Vector3> scratch = [];
        // Fewer than two control points give an empty list.
        for (int i = 0; i < pointMax && points.Count >= 2; i++)
        {
            float t = i * SampleStep;
            samples.Add(points switch
            {
                [var a, var b] => BezierCurve(a, b, t),
                [var a, var b, var c] => BezierCurve(a, b, c, t),
                [var a, var b, var c, var d] => BezierCurve(a, b, c, d, t),
                _ => Bezier(points, scratch, t),
            });
        }

        return samples;
    }
}
