/*
 * Holds a shape as fixed numbers, worked out once in the constructor, so that tests need not go
 * back to the scene object. A sphere leaves Half and the three axes at zero, so ToLocal, Axis and
 * ReachAlong mean something only for a box, and callers check IsSphere first. Both factories drop
 * signs, which keeps Radius and Half from being negative.
 */
namespace AntColony.Engine.Physics;

/// <summary>A sphere or an oriented box in world space.</summary>
internal readonly struct Solid
{
    public readonly bool IsSphere;
    public readonly Vector3 Centre;
    public readonly float Radius;
    public readonly Vector3 Half;
    public readonly Vector3 Right;
    public readonly Vector3 Up;
    public readonly Vector3 Forward;

    /// <summary>Half the size of the axis-aligned box around the solid.</summary>
    public readonly Vector3 Reach;

    private Solid(Vector3 centre, float radius)
    {
        IsSphere = true;
        Centre = centre;
        Radius = radius;
        Reach = new Vector3(radius);
    }

    private Solid(Vector3 centre, Vector3 half, Quaternion rotation)
    {
        Centre = centre;
        Half = half;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        // Adds up what the three half edges cover on the world axes. A half size of (2, 1, 1)
        // turned 45 degrees about Y reaches 0.71 * 2 + 0.71 * 1 = 2.12 along X.
        Reach = Vector3.Abs(Right) * half.X + Vector3.Abs(Up) * half.Y + Vector3.Abs(Forward) * half.Z;
    }

    public static Solid Sphere(Vector3 centre, float radius) => new(centre, MathF.Abs(radius));

    public static Solid Box(Vector3 centre, Vector3 half, Quaternion rotation) => new(centre, Vector3.Abs(half), rotation);

    public Vector3 Axis(int index) => index == 0 ? Right : index == 1 ? Up : Forward;

    /// <summary>A world direction along the box's own axes.</summary>
    public Vector3 ToLocal(Vector3 direction) =>
        new(Vector3.Dot(direction, Right), Vector3.Dot(direction, Up), Vector3.Dot(direction, Forward));

    /// <summary>Half the length of the box's shadow on an axis.</summary>
    public float ReachAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToLocal(axis)), Half);

    public Vector3 ClosestPoint(Vector3 point)
    {
        var offset = point - Centre;
        if (IsSphere)
        {
            float distance = offset.Length();
            // Past the test the distance is above a radius of at least 0, so the division is never
            // by zero.
            return distance <= Radius ? point : Centre + offset * (Radius / distance);
        }

        var local = ToLocal(offset);
        // Zero on an axis where the point lies within the box, so a point inside comes back
        // unchanged.
        var excess = local - Vector3.Clamp(local, -Half, Half);
        return point - Right * excess.X - Up * excess.Y - Forward * excess.Z;
    }
}
