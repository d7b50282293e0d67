using System.Runtime.InteropServices;

namespace AntColony.Engine.Graphics;

/// <summary>Where a picture is taken from, and what fits into it.</summary>
/// <param name="Half">Half the picture's width and height: at a distance of 1, or everywhere when it is flat.</param>
public readonly record struct Viewpoint(
    Vector3 Position, Quaternion Rotation, Vector2 Half, bool IsFlat, float Near, float Far, int Layers)
{
    private static readonly List<Viewpoint> Current = [];

    public Vector3 Right { get; } = Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up { get; } = Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward { get; } = Vector3.Transform(Vector3.UnitZ, Rotation);

    public static Viewpoint Of(Camera camera)
    {
        var owner = camera.Owner;
        return new Viewpoint(
            owner.Position, owner.Rotation, camera.HalfViewAt(1), camera.Orthographic, camera.Near, camera.Far, camera.Mask);
    }

    /// <summary>The answer holds until the next call.</summary>
    internal static ReadOnlySpan<Viewpoint> OfAllCameras()
    {
        Current.Clear();
        for (var index = 0; index < Camera.All.Count; index++)
        {
            Current.Add(Of(Camera.All[index]));
        }

        return CollectionsMarshal.AsSpan(Current);
    }

    public bool Shows(int layer) => (Layers & 1 << layer) != 0;

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The height of the picture, in world units, at a depth.</summary>
    public float HeightAt(float depth) => 2 * Half.Y * (IsFlat ? 1 : Math.Max(depth, Near));

    /// <summary>Whether any of an axis-aligned box may be in the picture.</summary>
    public bool Contains(Bounds box)
    {
        var (offset, extents) = (box.Centre - Position, box.Extents);
        var (spread, reach) = IsFlat ? (Vector2.Zero, Half) : (Half, Vector2.Zero);
        return Within(Forward, Far) && Within(-Forward, -Near)
            && Within(Right - Forward * spread.X, reach.X) && Within(-Right - Forward * spread.X, reach.X)
            && Within(Up - Forward * spread.Y, reach.Y) && Within(-Up - Forward * spread.Y, reach.Y);

        bool Within(Vector3 outward, float limit) =>
            Vector3.Dot(offset, outward) - Vector3.Dot(extents, Vector3.Abs(outward)) <= limit;
    }
}
