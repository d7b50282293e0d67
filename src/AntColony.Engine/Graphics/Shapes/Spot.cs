namespace AntColony.Engine.Graphics;

/// <summary>An oval patch of colour on a <see cref="Ball"/>.</summary>
public sealed class Spot
{
    private const float LayerGap = 0.006f;

    /// <summary>Degrees to the right of the ball's front, and degrees up.</summary>
    [Setting]
    public Vector2 At { get; set; }

    /// <summary>Width and height, in degrees.</summary>
    [Setting]
    public Vector2 Size { get; set; } = new(30);

    [Setting]
    public Color Color { get; set; }

    [Setting]
    public bool Mirror { get; set; }

    [Setting]
    public bool Fine { get; set; }

    /// <summary>Lays the patch above the given height over the surface, and answers the height it took.</summary>
    internal float Build(MeshBuilder mesh, Matrix4x4 toBall, float lift, Func<Vector3, Vector3> deform)
    {
        var half = Size * (MathF.PI / 360);
        var widest = Math.Max(half.X, half.Y);
        var rows = Math.Max(1, (int)MathF.Round(mesh.SidesFor(0.5f) * widest / MathF.Tau));
        var sides = Math.Max(6, mesh.SidesFor(widest * 0.7f));

        // Flat faces sag below the true surface, where the ball's own corners would poke through them.
        var sag = 1 - MathF.Cos(widest / rows * 0.6f);
        lift += LayerGap;
        foreach (var side in Mirror ? [1, -1] : new[] { 1 })
        {
            var facing = Placement.Of(Vector3.Zero, new Vector3(-At.Y, At.X * side, 0), Vector3.One) * toBall;
            mesh.Sheet(rows + 1, sides, isClosed: true, (row, column) =>
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * column / sides);
                var offset = new Vector2(cos, sin) * half * row / rows;
                var angle = offset.Length();
                var across = angle > 0 ? offset / angle * MathF.Sin(angle) : offset;
                var normal = Vector3.Transform(new Vector3(across, MathF.Cos(angle)), facing);
                return (deform(normal / 2) * (1 + lift + sag), normal, Color);
            });
        }

        return lift + sag;
    }
}
