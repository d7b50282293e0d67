namespace AntColony.Engine.Core;

/// <summary>Interpolation, angles and rotations. Space is left-handed (x right, y up, z forward); angles are degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;
    private const float Tiny = 1e-5f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends two values; <paramref name="t"/> is held to 0..1.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * Clamp01(t);

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * Clamp01(t);

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Clamp01(t));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalised() * step;

    /// <summary>The vector at length one, or zero when it is too short to have a direction.</summary>
    public static Vector3 Normalised(this Vector3 vector) => vector.Length() is var length and > Tiny ? vector / length : default;

    public static Vector2 Normalised(this Vector2 vector) => vector.Length() is var length and > Tiny ? vector / length : default;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static float Angle(Vector3 a, Vector3 b) => a.Length() * b.Length() is var lengths and > 0
        ? MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * ToDegrees
        : 0;

    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * ToDegrees;

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float degrees) =>
        Angle(from, to) is var angle && angle <= degrees ? to : Quaternion.Slerp(from, to, degrees / angle);

    /// <summary>The rotation about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * ToRadians, x * ToRadians, z * ToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The inverse of <see cref="Euler(Vector3)"/>, with every angle in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = Wrap(MathF.Atan2(-m.M32, level));
        return level > 1e-3f
            ? new Vector3(pitch, Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)))
            : new Vector3(pitch, Wrap(MathF.Atan2(-m.M13, m.M11)), 0);

        // Rounding noise just below zero must not read back as 360.
        static float Wrap(float radians) => radians < -Tiny ? radians * ToDegrees + 360 : MathF.Max(radians * ToDegrees, 0);
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    /// <summary>The rotation that turns +z to <paramref name="forward"/>; none for a zero direction.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalised();
        if (z == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        var x = Vector3.Cross(up, z).Normalised();
        if (x == Vector3.Zero)
        {
            x = Vector3.Cross(MathF.Abs(z.Y) > 0.5f ? -z.Y * Vector3.UnitZ : Vector3.UnitY, z).Normalised();
        }

        var y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
