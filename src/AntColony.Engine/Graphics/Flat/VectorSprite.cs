using SkiaSharp;
using Svg.Skia;

namespace AntColony.Engine.Graphics;

/// <summary>A drawing as a sprite, painted at the sizes it is shown in.</summary>
internal sealed class VectorSprite : Sprite
{
    // Small pictures rarely fall on whole pixels; a finer painting keeps them sharp when filtered.
    private const float Oversampling = 1.3f;
    private const float LargestOversampledSide = 300;

    // The SVG reader keeps shared state.
    private static readonly Lock reading = new();

    private readonly Lazy<SKPicture?> picture;
    private readonly Dictionary<float, TextureRegion> paintings = [];
    private int generation;

    public VectorSprite(string path, Drawing drawing)
        : base(path, drawing.Size, drawing.Border)
    {
        string document = drawing.Compose();
        picture = new Lazy<SKPicture?>(() => Read(document));

        // A drawing in a tone of the palette is first asked for when a screen that shows it is built.
        Forework.Do(Prepare);
    }

    /// <summary>Reads the drawing, which takes longer than painting it. Any thread may call this.</summary>
    public void Prepare() => _ = picture.Value;

    public override TextureRegion Locate(float scale)
    {
        if (generation != PaintAtlas.Generation)
        {
            generation = PaintAtlas.Generation;
            paintings.Clear();
        }

        float side = Math.Max(Size.X, Size.Y);
        scale = PaintAtlas.RoundScale(side * scale < LargestOversampledSide ? scale * Oversampling : scale);
        scale = Math.Min(scale, PaintAtlas.LargestSide / side);
        return paintings.TryGetValue(scale, out var region) ? region : paintings[scale] = Paint(scale);
    }

    private static SKPicture? Read(string document)
    {
        lock (reading)
        {
            return SKSvg.CreateFromSvg(document).Picture;
        }
    }

    private TextureRegion Paint(float scale)
    {
        int width = Math.Max(2, (int)(Size.X * scale));
        int height = Math.Max(2, (int)(Size.Y * scale));
        return PaintAtlas.Paint(width, height, canvas =>
        {
            canvas.Scale(width / Size.X, height / Size.Y);
            canvas.DrawPicture(picture.Value);
        }, isRepeatable: true);
    }
}
