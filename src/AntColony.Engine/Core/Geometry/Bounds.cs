/*
 * Describes an axis-aligned box by centre and full size, deriving corners and tests from half that
 * size.
 */
namespace AntColony.Engine.Core;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Centre - Extents;

    public Vector3 Max => Centre + Extents;

    /// <summary>
    /// Needs min at or below max on each axis, or the size turns negative and Contains rejects even
    /// the centre.
    /// </summary>
    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public bool Contains(Vector3 point, float tolerance = 0) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(point - Centre), Extents + new Vector3(tolerance));

    /// <summary>
    /// Boxes that only touch count as overlapping: with sizes 2 and 4 along an axis, centres may
    /// lie up to 3 apart.
    /// </summary>
    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Vector3.Abs(other.Centre - Centre), Extents + other.Extents);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest upright box around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Centre, matrix),
        Vector3.Abs(matrix.X.AsVector3()) * Size.X + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z);
}
