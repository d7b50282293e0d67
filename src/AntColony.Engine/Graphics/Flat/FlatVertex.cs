namespace AntColony.Engine.Graphics;

/// <summary>A corner of a flat triangle.</summary>
/// <param name="Position">The world position minus <see cref="TriangleBatch.Origin"/>.</param>
/// <param name="Uv">The point of the batch's region: (0, 0) is its bottom left, (1, 1) its top right.</param>
/// <param name="Color">Multiplies the picture.</param>
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, Color Color);
