namespace AntColony.Engine.Graphics;

/// <summary>A two-sided blade that grows from its origin along the axis: leaves, grass, petals, wings, capes.</summary>
public sealed class Leaf : Shape
{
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
        var columns = Fold * size.X < mesh.Tolerance * size.Y / 2 ? 2 : 3;
        foreach (var face in (int[])[1, -1])
        {
            mesh.Sheet(rows + 1, columns, isClosed: false, (row, column) =>
            {
                // Rows crowd towards the ends, where the outline turns fastest.
                var along = (1 - MathF.Cos(MathF.PI * row / rows)) / 2;
                var across = column * 2f / (columns - 1) - 1;
                var (rib, front) = RibAt(along, size.Y);
                var width = WidthAt(along) * size.X;
                var position = rib + Vector3.UnitX * (across * width / 2) - front * (Math.Abs(across) * width * Fold);
                var normal = (front + Vector3.UnitX * (across * Fold * 2)) * face;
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
