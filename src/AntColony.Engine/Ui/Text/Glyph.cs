using SkiaSharp;

namespace AntColony.Engine.Ui;

/// <summary>One character of one typeface. Its measures are in ems: shares of the font size.</summary>
internal sealed class Glyph
{
    private const float MeasuringSize = 256;
    private const float Margin = 1.5f;

    private static readonly Dictionary<SKTypeface, SKFont> fonts = [];

    private readonly SKFont font;
    private readonly ushort id;
    private readonly Dictionary<Pen, Painting> paintings = [];
    private int generation;

    public Glyph(SKTypeface face, int character)
    {
        font = fonts.TryGetValue(face, out var known)
            ? known
            : fonts[face] = new SKFont(face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        id = font.GetGlyph(character);
        Advance = font.MeasureText([id]) / MeasuringSize;
    }

    public float Advance { get; }

    public bool Exists => id != 0;

    public Painting Locate(Pen pen)
    {
        if (generation != PaintAtlas.Generation)
        {
            generation = PaintAtlas.Generation;
            paintings.Clear();
        }

        return paintings.TryGetValue(pen, out var painting) ? painting : paintings[pen] = Paint(pen);
    }

    private Painting Paint(Pen pen)
    {
        // The path goes with the painting, which may be done later on another thread.
        var shape = font.GetGlyphPath(id) ?? new SKPath();
        float scale = pen.Size / MeasuringSize;
        var box = shape.Bounds;
        float reach = pen.Outline + Margin;
        float left = MathF.Floor(box.Left * scale - reach);
        float top = MathF.Floor(box.Top * scale - reach);
        int width = (int)MathF.Ceiling(box.Right * scale + reach - left);
        int height = (int)MathF.Ceiling(box.Bottom * scale + reach + pen.Lip - top);
        var region = PaintAtlas.Paint(width, height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            paint.Style = pen.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeWidth = 2 * pen.Outline / scale;
            canvas.Translate(-left, -top);
            canvas.Scale(scale);
            canvas.DrawPath(shape, paint);
            if (pen.Lip > 0)
            {
                canvas.Translate(0, pen.Lip / scale);
                canvas.DrawPath(shape, paint);
            }

            shape.Dispose();
        });
        var min = new Vector2(left + 0.5f, 0.5f - top - height);
        return new Painting(region, min / pen.Size, (min + new Vector2(width - 1, height - 1)) / pen.Size);
    }

    /// <summary>How a glyph is painted, in pixels: its size, how far it is thickened, and how much further below.</summary>
    public readonly record struct Pen(float Size, float Outline = 0, float Lip = 0);

    /// <summary>A painted glyph and its corners, measured from the pen's place on the baseline.</summary>
    public readonly record struct Painting(TextureRegion Region, Vector2 Min, Vector2 Max);
}
