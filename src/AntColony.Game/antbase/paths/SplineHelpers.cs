namespace AntColony.DollyTrack;

/// <summary>The curve between two points of a path.</summary>
public static class SplineHelpers
{
    /// <summary>The cubic Bezier curve at t, which is held to 0..1.</summary>
    public static Vector3 Bezier3(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        t = Math.Clamp(t, 0, 1);
        float d = 1 - t;
        return (d * d * d * p0) + (3 * d * d * t * p1) + (3 * d * t * t * p2) + (t * t * t * p3);
    }
}
