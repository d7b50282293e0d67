/*
 * Lays out portraits of models in a grid, with a caption under each. The three Of methods differ
 * only in the cells and columns that they choose; Write does the drawing for them all. A cell
 * holds a function from size to portrait, because the size is known only once Write has divided
 * the sheet by its columns.
 */
using AntColony.Desktop.Windowing;
using SkiaSharp;

namespace AntColony.Dev.Gallery;

/// <summary>Lays portraits of models out in rows with captions, and writes them as one picture.</summary>
internal static class ContactSheet
{
    private const int CaptionHeight = 22;
    private const int SheetWidth = 1600;
    private const int LargestCell = 520;
    /// <summary>
    /// Also the column count of OfClips, so each clip fills one row. A looping clip is sampled at
    /// eighths and stops at 0.875, since 1 would repeat its first frame; any other is sampled at
    /// sevenths and ends on 1.
    /// </summary>
    private const int FramesOfAClip = 8;

    /// <summary>
    /// X is the pitch and Y the turn, in degrees. OfSides picks the crowd mesh where X is above 45,
    /// which here means the last two.
    /// </summary>
    private static readonly Vector2[] Angles = [new(14, 212), new(5, 180), new(5, 270), new(20, 35), new(55, 0), new(55, 180)];

    /// <summary>One portrait of each model, with the triangles that it has in a crowd.</summary>
    public static void OfModels(GameWindow window, IReadOnlyList<string> templates, string file)
    {
        // A little wider than square: 10 models give the root of 13, rounded up to 4 columns. The
        // list must not be empty, as Clamp throws when its upper bound is below 1.
        var columns = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(templates.Count * 1.3f)), 1, templates.Count);
        Write(window, file, columns, [.. templates.Select(path => new Cell(
            size => new Portrait(path, size), $"{Path.GetFileName(path)} ({TrianglesOf(path)})"))]);
    }

    /// <summary>A row for each model: four sides, then its crowd mesh from above, going and coming.</summary>
    public static void OfSides(GameWindow window, IReadOnlyList<string> templates, string file) =>
        Write(window, file, templates.Count == 1 ? 3 : Angles.Length, [..
            from path in templates
            from angle in Angles
            let detail = angle.X > 45 ? MeshDetail.Crowd : MeshDetail.Preview
            select new Cell(size => new Portrait(path, size) { Angle = angle, Detail = detail }, Path.GetFileName(path))]);

    /// <summary>A strip of frames for each clip of each model.</summary>
    public static void OfClips(GameWindow window, IReadOnlyList<string> templates, string file, string? only = null) =>
        Write(window, file, FramesOfAClip, [..
            from path in templates
            from clip in Template.Load(path).Root.GetInChildren<Animator>(includeInactive: true)?.Clips.AsEnumerable() ?? []
            where only is null || clip.Name == only
            from frame in Enumerable.Range(0, FramesOfAClip)
            let time = frame / (FramesOfAClip - (clip.Loops ? 0f : 1f))
            select new Cell(
                size => new Portrait(path, size) { Clip = clip.Name, NormalisedTime = time, Room = 1.35f, Angle = new(16, 240) },
                frame == 0 ? $"{Path.GetFileName(path)} {clip.Name}" : $"{time * clip.Length:0.00} s")]);

    private static int TrianglesOf(string template) => Template.Load(template).Root.GetAllInChildren<Model>(includeInactive: true)
        .Sum(model => model.Sculpture.MeshAt(MeshDetail.Crowd).TriangleCount);

    /// <summary>
    /// Cells fill the sheet row by row in list order, so callers must order them to suit their
    /// column count.
    /// </summary>
    private static void Write(GameWindow window, string file, int columns, List<Cell> cells)
    {
        // Eight columns give cells of 200 pixels; two would give 800 and are held to 520.
        var size = Math.Min(LargestCell, SheetWidth / columns);
        // At least one row, so that the bitmap has a height even when no clip matched.
        var rows = Math.Max(1, (cells.Count + columns - 1) / columns);
        using var sheet = new SKBitmap(columns * size, rows * (size + CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = new SKColor(0x4a, 0x24, 0x10), IsAntialias = true };
        canvas.Clear(new SKColor(0xf6, 0xdf, 0xae));
        foreach (var (index, cell) in cells.Index())
        {
            var (x, y) = (index % columns * size, index / columns * (size + CaptionHeight));
            using var picture = window.Photograph(cell.Portrait(size));
            canvas.DrawBitmap(picture, x, y, SKSamplingOptions.Default);
            // The baseline lies one font size below the portrait, 15 pixels into the caption's 22.
            canvas.DrawText(cell.Caption, x + size / 2, y + size + font.Size, SKTextAlign.Center, font, ink);
        }

        GameWindow.SavePng(sheet, file);
    }

    private sealed record Cell(Func<int, Portrait> Portrait, string Caption);
}
