/*
 * Drops points to the ground and lifts them back, with z held in a Vector2's Y.
 */
namespace AntColony.Engine.Navigation;

/// <summary>Geometry on the ground, where a point is (x, z).</summary>
internal static class GroundPlane
{
    public static Vector2 Flat(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);

    /// <summary>
    /// Positive when b lies on the side of a that a positive Turn leads to.
    /// </summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 Turn(Vector2 vector, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>
    /// Clamping keeps the answer between the ends; a segment without length would divide by zero,
    /// so its start is returned.
    /// </summary>
    public static Vector2 ClosestOnSegment(Vector2 from, Vector2 to, Vector2 point)
    {
        var edge = to - from;
        return edge == Vector2.Zero
            ? from
            : from + edge * Math.Clamp(Vector2.Dot(point - from, edge) / edge.LengthSquared(), 0, 1);
    }
}
