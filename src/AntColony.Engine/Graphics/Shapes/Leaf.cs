namespace AntColony.Engine.Graphics;

/// <summary>A two-sided blade that grows from its origin along the axis: leaves, grass, petals, wings, capes.</summary>
public sealed class Leaf : Shape
{
    private const float RimLean = 4;

    private static readonly float[] FlatColumns = [-1, 1];
    private static readonly float[] FoldedColumns = [-1, 0, 1];
    private static readonly float[] RimmedColumns = [-1, -0.94f, 0, 0.94f, 1];

    /// <summary>Degrees by which the tip curls towards +z.</summary>
    [Setting]
    public float Bend { get; set; }

    /// <summary>How far the edges stand back from the rib, as a part of the width.</summary>
    [Setting]
    public float Fold { get; set; } = 0.15f;

    /// <summary>Where the blade is widest, from 0 (a blade of grass) to nearly 1 (a fan).</summary>
    [Setting]
    public float Widest { get; set; } = 0.4f;

    /// <summary>0 gives a pointed tip, 1 a round one.</summary>
    [Setting]
    public float Blunt { get; set; }

    internal override void Build(MeshBuilder mesh)
    {
        var size = Vector3.Abs(Vector3.TransformNormal(Size, Matrix4x4.Transpose(AxisMatrix)));
        var rows = Math.Max(3, mesh.SidesFor(0.5f) * 2 / 3);
        var columns = mesh.HasFineParts ? RimmedColumns
            : Fold * size.X < mesh.Tolerance * size.Y / 2 ? FlatColumns
            : FoldedColumns;
        foreach (var face in (int[])[1, -1])
        {
            mesh.Sheet(rows + 1, columns.Length, isClosed: false, (row, column) =>
            {
                // Rows crowd towards the ends, where the outline turns fastest.
                var along = (1 - MathF.Cos(MathF.PI * row / rows)) / 2;
                var across = columns[column];
                var (rib, front) = RibAt(along, size.Y);
                var width = WidthAt(along) * size.X;
                var position = rib + Vector3.UnitX * (across * width / 2) - front * (Math.Abs(across) * width * Fold);
                var normal = (front + Vector3.UnitX * (across * Fold * 2)) * face;
                if (mesh.HasFineParts && (Math.Abs(across) == 1 || row == rows))
                {
                    // A rim that looks outwards is what an outline is drawn around.
                    var (before, after) = (Math.Max(0, along - 0.02f), Math.Min(1, along + 0.02f));
                    var narrowing = (WidthAt(before) - WidthAt(after)) * size.X / 2;
                    var rim = Vector3.UnitX * (across * (after - before) * size.Y)
                        + Vector3.Cross(front, Vector3.UnitX) * narrowing;
                    normal += Vector3.Normalize(rim) * RimLean;
                }

                return (position / size, normal * size, ColourAt(along));
            });
        }
    }

    private (Vector3 Position, Vector3 Front) RibAt(float along, float length)
    {
        var bend = Bend == 0 ? 1e-3f : float.DegreesToRadians(Bend);
        var (sin, cos) = MathF.SinCos(bend * along);
        return (new Vector3(0, sin, 1 - cos) * (length / bend), new Vector3(0, -sin, cos));
    }

    private float WidthAt(float along)
    {
        var away = along < Widest ? 1 - along / Widest : (along - Widest) / Math.Max(1e-3f, 1 - Widest);
        return MathF.Pow(Math.Max(0, 1 - away * away), along < Widest ? 0.8f : 1 - Blunt / 2);
    }
}
