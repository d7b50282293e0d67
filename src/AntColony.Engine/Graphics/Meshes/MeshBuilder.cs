/*
 * Turns placed shapes into mesh sections, one shape at a time. Add picks the section, normal
 * matrix and tolerance for a shape, then hands the builder to the shape's Build, which can call
 * back into Vertex, Triangle and Sheet. Those write to whatever section and placement Add last
 * set, so they mean something only during that Build. Finish comes last: it drops sections without
 * triangles and welds the rest at the coarser details.
 */
namespace AntColony.Engine.Graphics;

/// <summary>Collects the triangles of placed shapes into a mesh, dividing curves no finer than a tolerance asks.</summary>
internal sealed class MeshBuilder(float tolerance, bool isJointed, MeshDetail detail)
{
    private const float SectionDepth = 16;
    /// <summary>
    /// Checked only before a shape starts, since a shape is not split. Indices are ushort, so a
    /// section at this limit has 17,536 vertices left for its last shape.
    /// </summary>
    private const int SectionVertices = 48_000;
    /// <summary>
    /// Caps SidesFor, which solves for the gap between chord and arc: radius 1 at tolerance 0.02
    /// gives pi times 5, so 16 sides.
    /// </summary>
    private const int MostSides = 40;

    private readonly List<MeshSection> sections = [];
    /// <summary>
    /// The section still being filled for each slice; full ones stay only in the list above.
    /// </summary>
    private readonly Dictionary<int, MeshSection> open = [];
    private MeshSection section = new();
    private PlacedShape placed;
    private Matrix4x4 normalMatrix;

    /// <summary>How far a face may stray from the true surface, in the current shape's own units.</summary>
    public float Tolerance { get; private set; }

    public bool HasFineParts => detail >= MeshDetail.Near;

    /// <summary>Whether something of this radius would be lost in a throng.</summary>
    public bool IsSpeck(float radius) => detail == MeshDetail.Throng && radius < Tolerance * 2;

    public void Add(in PlacedShape shape)
    {
        var matrix = shape.Matrix;
        // A matrix that flattens the shape has no inverse, hence no normals, so the shape is
        // skipped.
        if ((shape.Shape.Fine && !HasFineParts) || !Matrix4x4.Invert(matrix, out var inverse))
        {
            return;
        }

        placed = shape;
        // The inverse transpose keeps normals perpendicular to faces under uneven scaling.
        normalMatrix = Matrix4x4.Transpose(inverse);
        var scale = Vector3.TransformNormal(Vector3.UnitX, matrix).Length()
            + Vector3.TransformNormal(Vector3.UnitY, matrix).Length()
            + Vector3.TransformNormal(Vector3.UnitZ, matrix).Length();
        // Divides by the mean length of the three scaled axes: a shape enlarged twofold gets half
        // the tolerance in its own units.
        Tolerance = tolerance * 3 / scale;
        section = SectionFor(shape);
        var first = section.Vertices.Count;
        shape.Shape.Build(this);
        if (HasFineParts)
        {
            // Starts at this shape's first vertex, so outlines are not joined with earlier shapes
            // in the section.
            section.JoinOutline(first);
        }
    }

    public Mesh Finish() =>
        new([.. sections.Where(made => made.Indices.Count > 0).Select(made => (HasFineParts ? made : made.Welded()).Trimmed())]);

    /// <summary>The number of sides that a circle of this radius needs.</summary>
    public int SidesFor(float radius) =>
        Math.Clamp((int)MathF.Round(MathF.PI * MathF.Sqrt(radius / (2 * Tolerance))), 3, MostSides);

    public int Vertex(Vector3 position, Vector3 normal, Color colour)
    {
        var shape = placed.Shape;
        return section.Add(new MeshVertex(
            Vector3.Transform(position, placed.Matrix),
            placed.Joint,
            Vector3.Normalize(Vector3.TransformNormal(normal, normalMatrix)),
            shape.Gloss,
            MeshVertex.Pack((colour * placed.Shade).WithAlpha(shape.Glow).ToVector())));
    }

    /// <summary>Adds a face that looks the way its corners' normals do, so that mirrored shapes need no care.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (section.Vertices[a], section.Vertices[b], section.Vertices[c]);
        var face = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        // A sliver has no usable direction to compare or to normalize.
        if (face.LengthSquared() < 1e-16f)
        {
            return;
        }

        var isReversed = Vector3.Dot(face, first.Normal + second.Normal + third.Normal) < 0;
        if (placed.Shape.Facets)
        {
            var normal = Vector3.Normalize(isReversed ? -face : face);
            // Flat shading needs corners of its own for each face. The shared ones stay behind
            // unused until welding, if any, leaves them out.
            a = section.Add(first with { Normal = normal });
            b = section.Add(second with { Normal = normal });
            c = section.Add(third with { Normal = normal });
        }

        section.Indices.AddRange([(ushort)a, (ushort)(isReversed ? c : b), (ushort)(isReversed ? b : c)]);
    }

    /// <summary>Covers rows of points with faces. A closed sheet joins its last column to its first.</summary>
    public void Sheet(int rows, int columns, bool isClosed, Func<int, int, (Vector3 Position, Vector3 Normal, Color Colour)> at)
    {
        // All points go in before any face, because faceted triangles append vertices and would
        // upset the row and column arithmetic.
        var first = section.Vertices.Count;
        for (var index = 0; index < rows * columns; index++)
        {
            var (position, normal, colour) = at(index / columns, index % columns);
            Vertex(position, normal, colour);
        }

        for (var row = 0; row + 1 < rows; row++)
        {
            for (var column = 0; column < (isClosed ? columns : columns - 1); column++)
            {
                var here = first + row * columns + column;
                var next = first + row * columns + (column + 1) % columns;
                Triangle(here, next, here + columns);
                Triangle(next, next + columns, here + columns);
            }
        }
    }

    private MeshSection SectionFor(in PlacedShape shape)
    {
        if (shape.Shape is Ground ground)
        {
            sections.Add(new MeshSection { Ground = ground });
            return sections[^1];
        }

        // Scenery is sliced along z: a shape at z = 20 gives 1.25 and lands in slice 1.
        var slice = isJointed ? 0 : (int)MathF.Round(shape.Matrix.Translation.Z / SectionDepth);
        if (!open.TryGetValue(slice, out var found) || found.Vertices.Count > SectionVertices)
        {
            open[slice] = found = new MeshSection();
            sections.Add(found);
        }

        return found;
    }
}
