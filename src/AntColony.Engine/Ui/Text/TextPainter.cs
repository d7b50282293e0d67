using System.Text;

namespace AntColony.Engine.Ui;

/// <summary>Draws the lines of a text downward from a point.</summary>
/// <param name="Block">The text, broken into lines.</param>
/// <param name="Start">The top of the first line, at the place that the lines align to.</param>
/// <param name="Size">The font size.</param>
/// <param name="Spacing">From one line to the next, in font sizes.</param>
/// <param name="ShareLeft">How much of each line lies left of <paramref name="Start"/>.</param>
internal readonly record struct TextPainter(TextBlock Block, Vector2 Start, float Size, float Spacing, float ShareLeft)
{
    // In ems. Puts both capitals and Chinese characters in the middle of their line.
    private const float Ascent = 0.87f;
    private const float LipShare = 0.7f;
    private const float Oversampling = 1.4f;
    private const float LargestPen = 256;

    public void DrawOutline(in UiBrush brush, float thickness, Color color)
    {
        float penSize = PenSize(brush);
        float outline = MathF.Ceiling(2 * thickness * penSize / Size) / 2;
        Draw(brush, new Glyph.Pen(penSize, outline, outline * LipShare), new TextGradient(color, color), null);
    }

    public void DrawLetters(in UiBrush brush, TextGradient shade, float alpha) =>
        Draw(brush, new Glyph.Pen(PenSize(brush)), shade, alpha);

    private float PenSize(in UiBrush brush) => Math.Min(PaintAtlas.RoundScale(Size * brush.Scale * Oversampling), LargestPen);

    /// <summary>Colour tags count only when they are given an opacity, <paramref name="tagAlpha"/>.</summary>
    private void Draw(in UiBrush brush, Glyph.Pen pen, TextGradient shade, float? tagAlpha)
    {
        float baseline = Start.Y - Ascent * Size;
        foreach (var line in Block.Lines)
        {
            var place = new Vector2(Start.X - line.Width * Size * ShareLeft, baseline);
            foreach (var letter in Block.Letters[line.Start..line.End])
            {
                if (!Rune.IsWhiteSpace(new Rune(letter.Character)))
                {
                    var (region, min, max) = letter.Glyph.Locate(pen);
                    var tagged = tagAlpha is { } alpha && letter.Color is { } tag ? tag with { A = tag.A * alpha } : (Color?)null;
                    brush.Batch.Region = region;
                    brush.Quad(
                        place + min * Size,
                        place + max * Size,
                        Vector2.Zero,
                        Vector2.One,
                        tagged ?? Color.Lerp(shade.Bottom, shade.Top, min.Y / Ascent),
                        tagged ?? Color.Lerp(shade.Bottom, shade.Top, max.Y / Ascent));
                }

                place.X += letter.Glyph.Advance * Size;
            }

            baseline -= Spacing * Size;
        }
    }
}
