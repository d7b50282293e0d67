namespace AntColony.Framework;

// Segments in the x-y plane.
public static partial class ExtendFunc
{
    /// <summary>Where two segments cross, end points included; the zero vector when they do not.</summary>
    public static Vector3 GetIntersection(Vector3 startA, Vector3 endA, Vector3 startB, Vector3 endB)
    {
        bool verticalA = startA.X == endA.X;
        bool verticalB = startB.X == endB.X;
        if ((verticalA && verticalB) || (startA.Y == endA.Y && startB.Y == endB.Y))
        {
            return Vector3.Zero;
        }

        var (slopeA, interceptA) = LineThrough(startA, endA);
        var (slopeB, interceptB) = LineThrough(startB, endB);
        float x = verticalA ? startA.X : verticalB ? startB.X : (interceptA - interceptB) / (slopeB - slopeA);
        float y = verticalB ? (slopeA * x) + interceptA : (slopeB * x) + interceptB;
        return IsInsideLine(startA, endA, x, y) && IsInsideLine(startB, endB, x, y) ? new Vector3(x, y, 0) : Vector3.Zero;
    }

    /// <summary>Whether the point lies in the box that the segment spans.</summary>
    public static bool IsInsideLine(Vector3 start, Vector3 end, float x, float y) =>
        IsBetween(x, start.X, end.X) && IsBetween(y, start.Y, end.Y);

    private static bool IsBetween(float value, float a, float b) => value >= Math.Min(a, b) && value <= Math.Max(a, b);

    private static (float Slope, float Intercept) LineThrough(Vector3 start, Vector3 end)
    {
        float slope = (end.Y - start.Y) / (end.X - start.X);
        return (slope, start.Y - (start.X * slope));
    }
}
