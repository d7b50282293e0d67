using SkiaSharp;
using Svg.Skia;

namespace AntColony.Engine.Graphics;

/// <summary>A drawing as a sprite, painted at the sizes it is shown in.</summary>
internal sealed class VectorSprite(string path, Drawing drawing) : Sprite(path, drawing.Size, drawing.Border)
{
    // Small pictures rarely fall on whole pixels; a finer painting keeps them sharp when filtered.
    private const float Oversampling = 1.3f;
    private const float LargestOversampledSide = 300;

    private readonly string document = drawing.Compose();
    private readonly Dictionary<float, TextureRegion> paintings = [];
    private SKSvg? svg;
    private int generation;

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

    private TextureRegion Paint(float scale)
    {
        svg ??= SKSvg.CreateFromSvg(document);
        int width = Math.Max(2, (int)(Size.X * scale));
        int height = Math.Max(2, (int)(Size.Y * scale));
        return PaintAtlas.Paint(width, height, canvas =>
        {
            canvas.Scale(width / Size.X, height / Size.Y);
            canvas.DrawPicture(svg.Picture);
        });
    }
}
