using SkiaSharp;

namespace AntColony.Desktop.Rendering;

/// <summary>Draws close-ups on a clear background: cameras with a texture for a target, and portraits.</summary>
internal sealed class Studio(DrawList list, ModelPicker picker, ModelPass models, FinishPass finish)
{
    /// <summary>Close-ups are drawn this much larger and shrunk, which smooths their edges.</summary>
    private const int Oversampling = 2;

    private const int LargestPreview = 2048;
    private const int PreviewKeptFrames = 60;
    private const float PreviewLineUnits = 2.4f;
    private const float PortraitLine = 0.016f;

    private readonly DeviceCache<RenderTexture, Preview> previews = new(Preview.For, one => one.Dispose(), PreviewKeptFrames);

    /// <summary>Draws a camera's models, and answers the surface that they are on.</summary>
    public Surface DrawPreview(Camera camera, RenderTexture target)
    {
        if (previews[target].DisplayHeight != Display.Height)
        {
            previews.Remove(target);
        }

        var surface = previews[target].Surface;
        var background = camera.Background ?? Color.Clear;
        picker.Gather(Viewpoint.Of(camera), MeshDetail.Preview);
        var lineWidth = new Vector2(2 * PreviewLineUnits) / camera.PixelSize;
        DrawModels(surface, new Vector4(Atmosphere.Rgb(background) * background.A, background.A), lineWidth);
        if (!list.IsEmpty)
        {
            models.DrawShadows(keepsAlpha: false);
            models.DrawTranslucent();
        }

        return surface;
    }

    /// <summary>Paints up to so many of the portraits that screens have asked for.</summary>
    /// <param name="most">How many.</param>
    /// <param name="waits">Whether to wait for meshes that are still being made.</param>
    public void PaintPortraits(int most, bool waits)
    {
        for (; most > 0 && Portrait.Wanted.TryPeek(out var wanted) && (waits || wanted.Sitting.IsCompleted); most--)
        {
            Portrait.Wanted.Dequeue();
            Paint(wanted.Portrait, wanted.Sitting);
        }
    }

    public SKBitmap Photograph(Portrait portrait)
    {
        using var surface = DrawPortrait(portrait, portrait.Compose());
        return DeviceTextures.Read(surface.TextureId, surface.Width, surface.Height, SKAlphaType.Premul);
    }

    public void EndFrame() => previews.EndFrame();

    private void Paint(Portrait portrait, Task<Portrait.Sitting> sitting) => Log.Guard(() =>
    {
        using var surface = DrawPortrait(portrait, sitting.GetAwaiter().GetResult());
        portrait.DeviceId = surface.TakeTexture();
        DeviceTextures.AddMipmaps(portrait.DeviceId, portrait.Width, portrait.Height);
    });

    private Surface DrawPortrait(Portrait portrait, Portrait.Sitting sitting)
    {
        list.Begin(sitting.Viewpoint);
        sitting.Sitters.ForEach(sitter => list.Add(sitter.Model, sitter.Pose, portrait.Detail));
        using var large = new Surface(portrait.Width * Oversampling, portrait.Height * Oversampling);
        var small = new Surface(portrait.Width, portrait.Height);
        DrawModels(large, Vector4.Zero, new Vector2(PortraitLine));
        finish.Copy(large, small);
        models.Forget();
        return small;
    }

    private void DrawModels(Surface surface, Vector4 background, Vector2 lineWidth)
    {
        list.End(marksOutlines: false);
        models.Atmosphere = Atmosphere.Studio(list.View);
        Pipeline.Reset();
        surface.Clear(background);
        if (!list.IsEmpty)
        {
            models.DrawSolid();
            models.DrawOutlines(lineWidth);
        }
    }

    /// <summary>The pixels behind a render texture, as many as suit the display it was made for.</summary>
    private sealed record Preview(RenderTexture Texture, Surface Surface, int DisplayHeight) : IDisposable
    {
        public static Preview For(RenderTexture texture)
        {
            var scale = Math.Min(Oversampling * Display.Scale, LargestPreview / (float)Math.Max(texture.Width, texture.Height));
            var surface = new Surface((int)MathF.Ceiling(texture.Width * scale), (int)MathF.Ceiling(texture.Height * scale));
            texture.DeviceId = surface.TextureId;
            return new Preview(texture, surface, Display.Height);
        }

        public void Dispose()
        {
            Texture.DeviceId = 0;
            Surface.Dispose();
        }
    }
}
