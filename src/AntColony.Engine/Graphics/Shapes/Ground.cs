using SkiaSharp;

namespace AntColony.Engine.Graphics;

/// <summary>A level sheet with a picture painted on it, on which a lightmap lays the scenery's shadows.</summary>
public sealed class Ground : Shape
{
    private const float CellSize = 12;
    private const float MostPixels = 2048;

    private readonly Lazy<Texture> picture;

    public Ground() => picture = new Lazy<Texture>(() => Draw(Resolution, PaintCoats));

    /// <summary>[x from, z from, x to, z to].</summary>
    [Setting]
    public Vector4 Area { get; set; } = new(-10, -10, 10, 10);

    /// <summary>Coats over the base colour, first to last.</summary>
    [Setting]
    public GroundCoat[] Paint { get; set; } = [];

    /// <summary>Pixels of the picture to a unit.</summary>
    [Setting]
    public float Resolution { get; set; } = 10;

    /// <summary>The painted picture; its first row lies at the lowest z.</summary>
    public Texture Picture => picture.Value;

    internal override string? Fault =>
        Area.Z <= Area.X || Area.W <= Area.Y ? "needs an area [x from, z from, x to, z to]" : base.Fault;

    private Vector2 Extent => new(Area.Z - Area.X, Area.W - Area.Y);

    /// <summary>Makes a texture that covers the area, drawn in the ground's own x and z.</summary>
    internal Texture Draw(float resolution, Action<SKCanvas> draw)
    {
        var pixels = Extent * Math.Min(resolution, MostPixels / Math.Max(Extent.X, Extent.Y));
        var (width, height) = (Math.Max(1, (int)pixels.X), Math.Max(1, (int)pixels.Y));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(bitmap.Width / Extent.X, bitmap.Height / Extent.Y);
        canvas.Translate(-Area.X, -Area.Y);
        draw(canvas);
        return new Texture(bitmap.Width, bitmap.Height, bitmap.Bytes);
    }

    // Fog is worked out at the corners, so a wide sheet needs some in its middle.
    internal override void Build(MeshBuilder mesh)
    {
        var (columns, rows) = ((int)MathF.Ceiling(Extent.X / CellSize), (int)MathF.Ceiling(Extent.Y / CellSize));
        mesh.Sheet(rows + 1, columns + 1, isClosed: false, (row, column) =>
            (new Vector3(Area.X + Extent.X * column / columns, 0, Area.Y + Extent.Y * row / rows), Vector3.UnitY, Color[0]));
    }

    private void PaintCoats(SKCanvas canvas)
    {
        canvas.Clear(GroundCoat.ToSkia(Color[0]));
        for (var index = 0; index < Paint.Length; index++)
        {
            Paint[index].Draw(canvas, Area, new Scramble(index + 1));
        }
    }
}
