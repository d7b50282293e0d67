/*
 * Builds the matrices that put shapes and their copies in place; under row vectors, the left
 * factor of a product acts first.
 */
namespace AntColony.Engine.Graphics;

/// <summary>Matrices that place shapes.</summary>
internal static class Placement
{
    public static Matrix4x4 MirroredInX { get; } = Matrix4x4.CreateScale(-1, 1, 1);

    public static Matrix4x4 Of(Vector3 position, Vector3 euler, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Maths.Euler(euler));
        matrix.Translation = position;
        return matrix;
    }
}
