namespace AntColony.Engine.Graphics;

/// <summary>A box around its centre, with sharp or rounded edges.</summary>
public sealed class Box : Shape
{
    /// <summary>The radius of the edges, in the same units as the size.</summary>
    [Setting]
    public float Round { get; set; }

    internal override void Build(MeshBuilder mesh)
    {
        var size = Vector3.Abs(Vector3.TransformNormal(Size, Matrix4x4.Transpose(AxisMatrix)));
        var edge = Vector3.Min(new Vector3(Round) / size, new Vector3(0.5f));
        var meanEdge = Round * 3 / (size.X + size.Y + size.Z);
        var steps = meanEdge < mesh.Tolerance ? 0 : Math.Max(1, mesh.SidesFor(meanEdge) / 8);
        for (var face = 0; face < 6; face++)
        {
            BuildFace(mesh, face / 2, face % 2 * 2 - 1, steps, steps == 0 ? Vector3.Zero : edge);
        }
    }

    /// <summary>One side with its half of each rounded edge, which takes the given number of steps.</summary>
    private void BuildFace(MeshBuilder mesh, int axis, int sign, int steps, Vector3 edge)
    {
        var lines = 2 * (steps + 1);
        mesh.Sheet(lines, lines, isClosed: false, (row, column) =>
        {
            Vector3 corner = default, normal = default;
            (corner[axis], normal[axis]) = (sign, sign);
            (corner[(axis + 1) % 3], normal[(axis + 1) % 3]) = Line(row);
            (corner[(axis + 2) % 3], normal[(axis + 2) % 3]) = Line(column);
            normal = Vector3.Normalize(normal);
            var position = corner * (new Vector3(0.5f) - edge) + normal * edge;
            return (position, steps == 0 ? normal : normal / edge, ColourAt(position.Y + 0.5f));
        });

        (float Side, float Lean) Line(int line) =>
            line <= steps ? (-1, (line - steps) / Math.Max(1f, steps)) : (1, (line - steps - 1) / Math.Max(1f, steps));
    }
}
