namespace AntColony.Engine.Graphics;

/// <summary>A flat outline in x and y, raised on both faces towards its middle: blades, shields, stars, flags.</summary>
public sealed class Plate : Shape
{
    /// <summary>Corners in order. Each must be in plain sight of the outline's middle.</summary>
    [Setting]
    public Vector2[] Outline { get; set; } = [];

    /// <summary>Makes the outline a star of this many points, one unit across.</summary>
    [Setting]
    public int Star { get; set; }

    [Setting]
    public float Thickness { get; set; } = 0.1f;

    /// <summary>Runs a curve through the corners.</summary>
    [Setting]
    public bool Smooth { get; set; }

    internal override string? Fault => Outline.Length < 3 && Star < 3 ? "needs an outline or a star" : base.Fault;

    internal override void Build(MeshBuilder mesh)
    {
        List<Vector2> corners = Star > 0 ? [.. Enumerable.Range(0, Star * 2).Select(StarCorner)] : [.. Outline];
        var middle = corners.Aggregate(Vector2.Add) / corners.Count;
        corners = Smooth ? Spline.Through(corners, mesh.Tolerance, isClosed: true) : corners;
        var rings = Facets || !mesh.HasFineParts ? 1 : 4;
        foreach (var face in (int[])[1, -1])
        {
            mesh.Sheet(rings + 1, corners.Count, isClosed: true, (ring, corner) =>
            {
                var (spread, height) = MathF.SinCos(MathF.PI / 2 * ring / rings);
                var reach = corners[corner] - middle;
                var lean = reach / reach.LengthSquared() * (Thickness * spread);
                return (
                    new Vector3(middle + reach * spread, face * height * Thickness / 2),
                    new Vector3(lean, face * Math.Max(height, 0.6f)),
                    ColourAt(spread));
            });
        }
    }

    private Vector2 StarCorner(int index)
    {
        var (sin, cos) = MathF.SinCos(MathF.PI * index / Star);
        return new Vector2(sin, cos) * (index % 2 == 0 ? 0.5f : 0.25f);
    }
}
