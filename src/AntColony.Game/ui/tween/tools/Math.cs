/*
 * Holds stateless helpers for interpolation, indices, angles, springs and distances on the screen.
 * Spring methods turn the elapsed time into whole steps; the scalar SpringLerp loops over them,
 * and the vector and quaternion overloads apply the share it yields in one go. DistanceToRectangle
 * builds on Lerp and DistancePointToLineSegment.
 */
namespace AntColony.Tweening;

/// <summary>The arithmetic of tweens and springs. Springs work in steps of one millisecond.</summary>
public static class Math
{
    private const float StepSeconds = 0.001f;
    private const float DampenedTravel = 0.06f;

    /// <summary>Not clamped.</summary>
    public static float Lerp(float from, float to, float factor) => to * factor + (1 - factor) * from;

    /// <summary>
    /// Here max is a count, not the last index: 7 with a max of 5 gives 4.
    /// </summary>
    public static int ClampIndex(int val, int max) => val < 0 ? 0 : int.Min(val, max - 1);

    /// <summary>
    /// The remainder of a negative number is negative, hence the second round: -1 with a max of 5
    /// gives (-1 + 5) % 5 = 4.
    /// </summary>
    public static int RepeatIndex(int val, int max) => max <= 0 ? 0 : (val % max + max) % max;

    /// <summary>The same angle within -180 to 180 degrees.</summary>
    public static float WrapAngle(float angle)
    {
        float rest = angle % 360;
        // The remainder keeps the sign of the angle, so a full turn is taken off toward zero: 270
        // becomes -90 and -190 becomes 170.
        return MathF.Abs(rest) > 180 ? rest - MathF.CopySign(360, rest) : rest;
    }

    public static float Wrap01(float val) => val - MathF.Floor(val);

    /// <summary>The share of the remaining way that a spring covers in this time.</summary>
    public static float SpringLerp(float strength, float deltaTime) => SpringLerp(0, 1, strength, deltaTime);

    public static float SpringLerp(float from, float to, float strength, float deltaTime)
    {
        // From a strength of 1000 upward a single step covers the whole way.
        float share = float.Clamp(strength * StepSeconds, 0, 1);
        for (int step = Steps(deltaTime); step > 0; step--)
        {
            // Each step covers a share of what is left. Strength 10 over 0.1 seconds leaves 0.99
            // to the power of 100, so about 63% of the way is covered.
            from += (to - from) * share;
        }

        return from;
    }

    public static Vector2 SpringLerp(Vector2 from, Vector2 to, float strength, float deltaTime) =>
        Vector2.Lerp(from, to, SpringLerp(strength, deltaTime));

    public static Vector3 SpringLerp(Vector3 from, Vector3 to, float strength, float deltaTime) =>
        Vector3.Lerp(from, to, SpringLerp(strength, deltaTime));

    public static Quaternion SpringLerp(Quaternion from, Quaternion to, float strength, float deltaTime) =>
        Quaternion.Slerp(from, to, SpringLerp(strength, deltaTime));

    /// <summary>Slows a velocity down over this time and returns the way travelled meanwhile.</summary>
    public static Vector3 SpringDampen(ref Vector3 velocity, float strength, float deltaTime)
    {
        int steps = Steps(deltaTime);
        float damping = 1 - strength * StepSeconds;
        float left = MathF.Pow(damping, steps);
        // The integral of the decaying speed over the steps, in place of a loop. It needs the
        // velocity from before the damping on the next line.
        var total = velocity * ((left - 1) / MathF.Log(damping));
        velocity *= left;
        return total * DampenedTravel;
    }

    public static Vector2 SpringDampen(ref Vector2 velocity, float strength, float deltaTime)
    {
        var spatial = new Vector3(velocity, 0);
        var travelled = SpringDampen(ref spatial, strength, deltaTime);
        velocity = spatial.AsVector2();
        return travelled.AsVector2();
    }

    public static float DistancePointToLineSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        float lengthSquared = Vector2.DistanceSquared(a, b);
        // The nearest point is held between the two ends. When both ends coincide, a is used and
        // no division by zero occurs.
        float along = lengthSquared == 0 ? 0 : float.Clamp(Vector2.Dot(point - a, b - a) / lengthSquared, 0, 1);
        return Vector2.Distance(point, Vector2.Lerp(a, b, along));
    }

    /// <summary>A rectangle of pixels counted from the top left, as texture coordinates from the bottom left.</summary>
    public static Rect ConvertToTexCoords(Rect rect, int width, int height) =>
        width == 0 || height == 0
            ? rect
            : new Rect(rect.X / width, 1 - (rect.Y + rect.Height) / height, rect.Width / width, rect.Height / height);

    /// <summary>The distance to the quadrilateral with these corners; 0 inside it.</summary>
    public static float DistanceToRectangle(Vector2[] screenPoints, Vector2 mousePos)
    {
        bool inside = false;
        float nearest = float.MaxValue;
        // Starting from the last corner includes the closing edge. The corners must follow the
        // outline in order.
        var a = screenPoints[^1];
        foreach (var b in screenPoints)
        {
            // True when just one end lies above the point, so a level edge never reaches the
            // division below.
            bool spansPoint = a.Y > mousePos.Y != b.Y > mousePos.Y;
            // Flips for each edge that crosses the point's height to its right; an odd number of
            // crossings means inside.
            inside ^= spansPoint && mousePos.X < Lerp(a.X, b.X, (mousePos.Y - a.Y) / (b.Y - a.Y));
            nearest = MathF.Min(nearest, DistancePointToLineSegment(mousePos, a, b));
            a = b;
        }

        return inside ? 0 : nearest;
    }

    /// <summary>
    /// Time beyond one second is dropped, which limits the loop to 1000 steps. A frame of 0.0167
    /// seconds gives 17.
    /// </summary>
    private static int Steps(float deltaTime) => (int)MathF.Round(MathF.Min(deltaTime, 1) * 1000);
}
