namespace AntColony.Engine.Physics;

/// <summary>The exact tests between solids. Directions are unit vectors.</summary>
internal static class Intersect
{
    private const float Tiny = 1e-6f;
    private const float TouchingGap = 1e-4f;
    private const int MostApproachSteps = 24;

    public static bool Overlap(in Solid a, in Solid b)
    {
        if (a.IsSphere)
        {
            return Vector3.DistanceSquared(b.ClosestPoint(a.Centre), a.Centre) <= a.Radius * a.Radius;
        }

        return b.IsSphere ? Overlap(b, a) : SweepBoxes(a, Vector3.Zero, 0, b, out _);
    }

    /// <summary>A ray that starts inside a solid does not hit it.</summary>
    public static bool Ray(Vector3 origin, Vector3 direction, in Solid solid, out float distance)
    {
        var offset = solid.Centre - origin;
        if (solid.IsSphere)
        {
            float along = Vector3.Dot(offset, direction);
            float halfChordSquared = solid.Radius * solid.Radius - (offset - direction * along).LengthSquared();
            distance = along - MathF.Sqrt(MathF.Max(halfChordSquared, 0));
            return halfChordSquared >= 0 && distance >= 0;
        }

        distance = float.NegativeInfinity;
        float exit = float.PositiveInfinity;
        var gap = solid.ToLocal(offset);
        var speed = solid.ToLocal(direction);
        return Narrow(gap.X, speed.X, solid.Half.X, ref distance, ref exit)
            && Narrow(gap.Y, speed.Y, solid.Half.Y, ref distance, ref exit)
            && Narrow(gap.Z, speed.Z, solid.Half.Z, ref distance, ref exit)
            && distance >= 0;
    }

    /// <summary>How far a moving box gets before it touches a solid: 0 when it does so from the start.</summary>
    public static bool Sweep(in Solid box, Vector3 direction, float length, in Solid other, out float distance) =>
        other.IsSphere
            ? SweepToSphere(box, direction, length, other, out distance)
            : SweepBoxes(box, direction, length, other, out distance);

    // Two boxes touch exactly while their shadows overlap on all six face normals and all nine edge crossings.
    private static bool SweepBoxes(in Solid a, Vector3 direction, float length, in Solid b, out float distance)
    {
        distance = 0;
        var offset = b.Centre - a.Centre;
        for (int i = 0; i < 15; i++)
        {
            var axis = i < 3 ? a.Axis(i) : i < 6 ? b.Axis(i - 3) : Vector3.Cross(a.Axis(i / 3 - 2), b.Axis(i % 3));
            if (axis.LengthSquared() < Tiny)
            {
                continue;
            }

            float reach = a.ReachAlong(axis) + b.ReachAlong(axis);
            if (!Narrow(Vector3.Dot(offset, axis), Vector3.Dot(direction, axis), reach, ref distance, ref length))
            {
                return false;
            }
        }

        return true;
    }

    // The gap is convex in the distance travelled, so following its tangent never steps past the first touch.
    private static bool SweepToSphere(in Solid box, Vector3 direction, float length, in Solid sphere, out float distance)
    {
        distance = 0;
        for (int step = 0; step < MostApproachSteps && distance <= length; step++)
        {
            var centre = sphere.Centre - direction * distance;
            var apart = centre - box.ClosestPoint(centre);
            float span = apart.Length();
            if (span - sphere.Radius <= TouchingGap)
            {
                return true;
            }

            float closing = Vector3.Dot(apart, direction) / span;
            if (closing < Tiny)
            {
                return false;
            }

            distance += (span - sphere.Radius) / closing;
        }

        return false;
    }

    /// <summary>Cuts a range of travel down to where a point is within reach of a target on one axis.</summary>
    private static bool Narrow(float gap, float speed, float reach, ref float enter, ref float exit)
    {
        if (MathF.Abs(speed) < Tiny)
        {
            return MathF.Abs(gap) <= reach;
        }

        float first = (gap - reach) / speed;
        float second = (gap + reach) / speed;
        enter = MathF.Max(enter, MathF.Min(first, second));
        exit = MathF.Min(exit, MathF.Max(first, second));
        return enter <= exit;
    }
}
