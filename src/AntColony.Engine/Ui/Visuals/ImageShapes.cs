/*
 * Turns nine-patch, radial and holed images into triangles in a brush's batch, working in local
 * units with y upwards. Sliced and Sector write uvs from 0 to 1 across the batch's region, so the
 * caller sets Region first; Holed picks the solid region itself. Sector and Ring both take their
 * directions from Hand, where a turn of 0 points up and 0.25 points right.
 */
namespace AntColony.Engine.Ui;

/// <summary>The triangles of the images that are more than one rectangle.</summary>
internal static class ImageShapes
{
    private const int HoleSegments = 64;
    private const float HoleFeather = 6;

    /// <summary>Nine patches: the corners keep their size, the sides and the middle stretch.</summary>
    public static void Sliced(in UiBrush brush, Vector2 min, Vector2 max, Sprite sprite, float borderScale, Color color)
    {
        var border = sprite.Border;
        // Each axis shrinks its borders on its own when they don't fit: borders of 20 + 20 in a
        // width of 30 give 0.75, so both cuts meet at 15 and the empty middle column is skipped
        // below. MinNumber ignores the NaN of 0 / 0.
        var scale = Vector2.MinNumber(new Vector2(borderScale), (max - min) / border.Total);
        ReadOnlySpan<Vector2> cuts = [min, min + border.BottomLeft * scale, max - border.TopRight * scale, max];
        ReadOnlySpan<Vector2> uvs =
            [Vector2.Zero, border.BottomLeft / sprite.Size, Vector2.One - border.TopRight / sprite.Size, Vector2.One];
        for (int patch = 0; patch < 9; patch++)
        {
            var (y, x) = Math.DivRem(patch, 3);
            Vector2 from = new(cuts[x].X, cuts[y].Y), to = new(cuts[x + 1].X, cuts[y + 1].Y);
            if (to.X > from.X && to.Y > from.Y)
            {
                brush.Quad(from, to, new(uvs[x].X, uvs[y].Y), new(uvs[x + 1].X, uvs[y + 1].Y), color, color);
            }
        }
    }

    /// <summary>The part of a rectangle that a hand sweeps from the top, clockwise for positive turns.</summary>
    public static void Sector(in UiBrush brush, Rect box, float turns, Color color)
    {
        const float Eighth = 0.125f;
        var middle = new Vector2(0.5f);
        // Steps of an eighth end on the corners and the side middles, so each triangle's outer
        // edge lies along one straight side. For 0.3 turns the steps end at 0.125, 0.25 and 0.3.
        for (float swept = 0; swept < Math.Abs(turns); swept += Eighth)
        {
            var from = RimPoint(float.CopySign(swept, turns));
            var to = RimPoint(float.CopySign(Math.Min(swept + Eighth, Math.Abs(turns)), turns));
            brush.Batch.AddTriangle(
                brush.Vertex(box.Min + box.Size * middle, middle, color),
                brush.Vertex(box.Min + box.Size * from, from, color),
                brush.Vertex(box.Min + box.Size * to, to, color));
        }
    }

    /// <summary>A plain rectangle with a soft round hole: rings around the hole, clipped to the rectangle.</summary>
    public static void Holed(in UiBrush brush, Rect box, Vector2 centre, float radius, Color color)
    {
        var outerClip = brush.Batch.Clip;
        brush.ClipTo(box);
        brush.Batch.Region = PaintAtlas.Solid;
        // By the triangle inequality no corner of the box is farther from the centre than the last
        // two terms together, even when the hole lies outside the box.
        float beyond = radius + HoleFeather + box.Size.Length() + Vector2.Distance(centre, box.Min);
        Ring(brush, centre, radius, radius + HoleFeather, color with { A = 0 }, color);
        Ring(brush, centre, radius + HoleFeather, beyond, color, color);
        // The clip belongs to the batch, so it must be put back or later drawing would stay cut to
        // this box.
        brush.Batch.Clip = outerClip;
    }

    private static void Ring(in UiBrush brush, Vector2 centre, float inner, float outer, Color inside, Color outside)
    {
        for (int i = 0; i < HoleSegments; i++)
        {
            // The modulo makes the last segment end on exactly the first one's starting point, as
            // Hand(1) would miss it by a rounding error.
            Vector2 from = Hand((float)i / HoleSegments), to = Hand((float)((i + 1) % HoleSegments) / HoleSegments);
            brush.Batch.AddQuad(
                brush.Vertex(centre + from * inner, default, inside),
                brush.Vertex(centre + from * outer, default, outside),
                brush.Vertex(centre + to * outer, default, outside),
                brush.Vertex(centre + to * inner, default, inside));
        }
    }

    private static Vector2 Hand(float turns) => new(MathF.Sin(turns * MathF.Tau), MathF.Cos(turns * MathF.Tau));

    private static Vector2 RimPoint(float turns)
    {
        var hand = Hand(turns);
        // Dividing by twice the larger component puts that one at 0.5 from the middle, on the unit
        // square's rim: 0.125 turns gives (1, 1) and 0.25 gives (1, 0.5).
        return new Vector2(0.5f) + hand / (2 * Math.Max(Math.Abs(hand.X), Math.Abs(hand.Y)));
    }
}
