using SkiaSharp;

namespace AntColony.Engine.Graphics;

/// <summary>One coat of paint on a <see cref="Ground"/>: a winding path, a patch, or a sprinkle of dabs.</summary>
public sealed class GroundCoat
{
    private const float CurveTolerance = 0.02f;
    private const float WobbleStep = 2.2f;

    [Setting]
    public Color Color { get; set; }

    /// <summary>Points of [x, z] that a stroke of <see cref="Width"/> winds through.</summary>
    [Setting]
    public Vector2[] Path { get; set; } = [];

    [Setting]
    public float Width { get; set; } = 1;

    /// <summary>Points of [x, z] around a rounded patch.</summary>
    [Setting]
    public Vector2[] Patch { get; set; } = [];

    /// <summary>A number of ovals sprinkled over <see cref="Area"/>.</summary>
    [Setting]
    public int Dabs { get; set; }

    /// <summary>The smallest and largest width of a dab.</summary>
    [Setting]
    public Vector2 Size { get; set; } = new(0.3f, 0.8f);

    /// <summary>[x from, z from, x to, z to]; the whole ground when left out.</summary>
    [Setting]
    public Vector4 Area { get; set; }

    /// <summary>How far the edge wanders from its line.</summary>
    [Setting]
    public float Wobble { get; set; }

    /// <summary>The width of the edge's blur.</summary>
    [Setting]
    public float Soft { get; set; }

    internal static SKColor ToSkia(Color colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    internal void Draw(SKCanvas canvas, Vector4 whole, Scramble scramble)
    {
        using var blur = Soft > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Soft / 2) : null;
        using var paint = new SKPaint { Color = ToSkia(Color), IsAntialias = true, MaskFilter = blur };
        if (Patch.Length > 2)
        {
            Fill(canvas, paint, Spline.Through(Patch, CurveTolerance, isClosed: true), scramble);
        }

        if (Path.Length > 1)
        {
            Fill(canvas, paint, Banks(Spline.Through(Path, CurveTolerance)), scramble);
        }

        for (var dab = 0; dab < Dabs; dab++)
        {
            var centre = scramble.Within(Area == default ? whole : Area);
            var radius = scramble.Between(Size.X, Size.Y) / 2;
            canvas.DrawOval(centre.X, centre.Y, radius, radius * scramble.Between(0.65f, 1), paint);
        }
    }

    /// <summary>The outline of the stroke: up one bank and down the other.</summary>
    private List<Vector2> Banks(List<Vector2> line)
    {
        var across = line.Select((_, index) => line[Math.Min(index + 1, line.Count - 1)] - line[Math.Max(index - 1, 0)])
            .Select(run => Vector2.Normalize(new Vector2(run.Y, -run.X)) * (Width / 2))
            .ToList();
        return [.. line.Zip(across, Vector2.Add), .. line.Zip(across, Vector2.Subtract).Reverse()];
    }

    private void Fill(SKCanvas canvas, SKPaint paint, List<Vector2> outline, Scramble scramble)
    {
        if (Wobble > 0)
        {
            var shaken = Paced(outline).Select(point => point + scramble.Within(new Vector4(-1, -1, 1, 1)) * Wobble);
            outline = Spline.Through(shaken, CurveTolerance, isClosed: true);
        }

        using var builder = new SKPathBuilder();
        builder.AddPoly([.. outline.Select(point => new SKPoint(point.X, point.Y))], close: true);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    /// <summary>Points at even steps around a closed outline.</summary>
    private static IEnumerable<Vector2> Paced(List<Vector2> outline)
    {
        var ahead = 0f;
        foreach (var (from, to) in outline.Zip(outline.Skip(1).Append(outline[0])))
        {
            var length = Vector2.Distance(from, to);
            for (; ahead < length; ahead += WobbleStep)
            {
                yield return Vector2.Lerp(from, to, ahead / length);
            }

            ahead -= length;
        }
    }
}
