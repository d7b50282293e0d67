/*
 * Draws one sheet with a strip of three shots for each effect, four strips to a row. Draw spawns a
 * studio with its own camera, Place hangs an effect under it at a size that suits the cell, and
 * DrawStrip steps the running game, crops the middle of each screenshot into the sheet and
 * destroys the effect. Effects therefore stand before the camera one at a time, and the studio
 * must outlive them all.
 */
using AntColony.Desktop.Windowing;
using AntColony.Dev.Check;
using SkiaSharp;

namespace AntColony.Dev.Gallery;

/// <summary>A contact sheet of every effect at three moments, from the battle camera's angle and distance.</summary>
public sealed class EffectsExhibit : IExhibit
{
    private const string Name = "Effects";
    private const int Columns = 4;
    private const int Cell = 160;

    /// <summary>The share of the picture's height that a cell shows.</summary>
    private const float Crop = 0.25f;

    /// <summary>
    /// The camera looks at the studio's origin: from 53.2 up at a pitch of 55 it meets the ground
    /// 37.3 ahead, within a unit of the middle. DrawStrip crops around that point, so position and
    /// pitch must change together.
    /// </summary>
    private const string Studio = """
        position: [-3000, 0, 0]
        /Camera:
          position: [0, 53.2, -36.4]
          rotation: [55, 0, 0]
          Camera: {fieldOfView: 40, depth: 1000, background: "#e2ad6c"}
        """;

    /// <summary>
    /// Each count runs on from the moment before, so the shots come 3, 8 and 15 frames after the
    /// strip begins.
    /// </summary>
    private static readonly int[] FramesBeforeMoment = [3, 5, 7];

    public void Draw(GalleryContext context)
    {
        if (!context.Wants(Name))
        {
            return;
        }

        var game = context.Game;
        var screenEffects = ContentFiles.ReadData("effects/screen.yaml").Entries
            .Select(entry => "effects/screen#" + entry.Key[1..]);
        var paths = EffectsRule.Paths.Concat(screenEffects).ToList();
        int strip = Cell * FramesBeforeMoment.Length;
        // The row count rounds up: nine effects need (9 + 3) / 4 = 3 rows.
        using var sheet = new SKBitmap(Columns * strip, (paths.Count + Columns - 1) / Columns * Cell);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = SKColors.Black };
        canvas.Clear(SKColors.White);
        var studio = Template.Parse(Studio).Spawn();
        foreach (var (index, path) in paths.Index())
        {
            var corner = new SKPoint(index % Columns * strip, index / Columns * Cell);
            DrawStrip(game, Place(path, studio), canvas, corner);
            canvas.DrawText(path["effects/".Length..], corner.X + 4, corner.Y + 15, SKTextAlign.Left, font, ink);
        }

        studio.DestroyNow();
        GameWindow.SavePng(sheet, context.FileFor(Name));
    }

    /// <summary>Effects for screens and previews have units of their own, and are scaled to fit a cell.</summary>
    private static SceneObject Place(string path, SceneObject studio)
    {
        var holder = new SceneObject("Effect", studio);
        var effect = Template.Load(path).Spawn(holder);
        // Max throws on an empty sequence, so an effect needs at least one emitter.
        float size = effect.GetAllInChildren<Emitter>().Max(emitter => emitter.Size.Max);
        if (size > 15)
        {
            effect.LocalPosition = Vector3.Zero;
            holder.LocalScale = new Vector3(1 / 45f);
            // The studio's first child is its camera, and sharing its rotation turns the effect
            // flat to the picture.
            holder.Rotation = studio.Children[0].Rotation;
        }
        else if (effect.Find("Sparkles")?.Get<Emitter>() is { Shape: EmitterShape.Circle })
        {
            // The largest particle becomes 10 units wide: a size of 4 is scaled by 2.5.
            holder.LocalScale = new Vector3(10 / size);
            holder.Rotation = studio.Children[0].Rotation;
        }

        return holder;
    }

    private static void DrawStrip(Pilot game, SceneObject effect, SKCanvas canvas, SKPoint corner)
    {
        using var scratch = new ScratchFolder();
        string file = Path.Combine(scratch.Path, "moment.png");
        // A trail shows only behind something that moves, so these effects are carried along x.
        var step = effect.GetInChildren<Trail>() is null ? Vector3.Zero : new Vector3(0.6f, 0, 0);
        // Starting half the way back centres the path: 15 frames of 0.6 make 9 units, from -4.5 to
        // 4.5.
        effect.Position -= step * FramesBeforeMoment.Sum() / 2;
        foreach (var (moment, frames) in FramesBeforeMoment.Index())
        {
            for (int frame = 0; frame < frames; frame++)
            {
                effect.Position += step;
                game.StepFrames();
            }

            game.Shot(file);
            using var shot = SKImage.FromEncodedData(file);
            float side = shot.Height * Crop;
            // The target is a pixel smaller than the cell, which leaves a white line between
            // shots.
            canvas.DrawImage(
                shot,
                SKRect.Create((shot.Width - side) / 2, (shot.Height - side) / 2, side, side),
                SKRect.Create(corner.X + moment * Cell, corner.Y, Cell - 1, Cell - 1),
                new SKSamplingOptions(SKFilterMode.Linear));
        }

        effect.DestroyNow();
    }
}
