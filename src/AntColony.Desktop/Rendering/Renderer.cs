using SkiaSharp;

namespace AntColony.Desktop.Rendering;

/// <summary>Draws what the cameras see into one picture of the display's size.</summary>
internal sealed class Renderer
{
    /// <summary>Previews and portraits are drawn this much larger and shrunk, which smooths their edges.</summary>
    private const int Oversampling = 2;

    private const int LargestPreview = 2048;
    private const int PreviewKeptFrames = 60;
    private const float PreviewLineUnits = 2.4f;
    private const float PortraitLine = 0.014f;

    /// <summary>The part of the picture's height by which a face may stray from its true surface.</summary>
    private const float AllowedStray = 1.35f / 960;

    private readonly DrawList list = new();
    private readonly ModelPass models;
    private readonly FinishPass finish = new();
    private readonly FlatPass flat = new();
    private readonly DeviceCache<RenderTexture, Preview> previews = new(Preview.For, preview => preview.Dispose(), PreviewKeptFrames);
    private readonly List<Camera> cameras = [];
    private Surface world = new(1, 1);

    public Renderer()
    {
        models = new ModelPass(list);
        Picture = new Surface(1, 1, world);
    }

    public Surface Picture { get; private set; }

    public void Draw()
    {
        FitDisplay();
        DrawCameras();

        // Portraits are asked for while the canvases are drawn; none may be missing from a picture that is shown.
        if (Portrait.Wanted.Count > 0)
        {
            while (Portrait.Wanted.TryDequeue(out var portrait))
            {
                Paint(portrait);
            }

            DrawCameras();
        }

        models.EndFrame();
        previews.EndFrame();
        Pipeline.Reset();
    }

    public void DrawBare()
    {
        Gather(Viewpoint.Of(Camera.All.Last(camera => camera is { Target: null, Background: not null })), isPreview: false);
        list.End(marksOutlines: false);
        Picture.Clear(Vector4.UnitW);
        models.DrawBare();
        Pipeline.Reset();
    }

    public SKBitmap Photograph(Portrait portrait)
    {
        using var surface = DrawPortrait(portrait);
        return DeviceTextures.Read(surface.TextureId, surface.Width, surface.Height, SKAlphaType.Premul);
    }

    private static Vector4 Premultiplied(Color colour) => new(Atmosphere.Rgb(colour) * colour.A, colour.A);

    private void FitDisplay()
    {
        if (world.Width != Display.Width || world.Height != Display.Height)
        {
            Picture.Dispose();
            world.Dispose();
            world = new Surface(Display.Width, Display.Height);
            Picture = new Surface(Display.Width, Display.Height, world);
        }
    }

    private void DrawCameras()
    {
        cameras.Clear();
        cameras.AddRange(Camera.All);
        foreach (var camera in cameras)
        {
            if (camera.Target is { } target && target.IsAlive())
            {
                DrawPreview(camera, target);
            }
        }

        // A camera that clears the picture hides all before it.
        cameras.RemoveAll(static camera => camera.Target is not null);
        var first = cameras.FindLastIndex(static camera => camera.Background is not null);
        if (first < 0)
        {
            Pipeline.Reset();
            Picture.Clear(Vector4.UnitW);
        }

        for (var index = Math.Max(first, 0); index < cameras.Count; index++)
        {
            DrawOnScreen(cameras[index]);
        }
    }

    private void DrawOnScreen(Camera camera)
    {
        Gather(Viewpoint.Of(camera), isPreview: false);
        list.End(marksOutlines: camera.Background is not null);
        models.Atmosphere = Atmosphere.World;
        Pipeline.Reset();
        if (camera.Background is { } background)
        {
            (list.IsEmpty ? Picture : world).Clear(new Vector4(Atmosphere.Rgb(background), 0));
        }
        else if (!list.IsEmpty)
        {
            Picture.ClearDepth();
        }

        if (!list.IsEmpty)
        {
            models.DrawSolid();
            models.DrawShadows(keepsAlpha: true);
            if (camera.Background is not null)
            {
                finish.Finish(world, Picture);
            }

            models.DrawTranslucent();
        }

        DrawFlat(camera, Picture);
    }

    private void DrawPreview(Camera camera, RenderTexture target)
    {
        if (previews[target].DisplayHeight != Display.Height)
        {
            previews.Remove(target);
        }

        var surface = previews[target].Surface;
        Gather(Viewpoint.Of(camera), isPreview: true);
        DrawCloseUp(surface, Premultiplied(camera.Background ?? Color.Clear), new Vector2(2 * PreviewLineUnits) / new Vector2(target.Width, target.Height));
        if (!list.IsEmpty)
        {
            models.DrawShadows(keepsAlpha: false);
            models.DrawTranslucent();
        }

        DrawFlat(camera, surface);
    }

    private void Paint(Portrait portrait)
    {
        try
        {
            using var surface = DrawPortrait(portrait);
            portrait.DeviceId = surface.TakeTexture();
            DeviceTextures.AddMipmaps(portrait.DeviceId, portrait.Width, portrait.Height);
        }
        catch (ContentException error)
        {
            Log.Exception(error);
        }
    }

    private Surface DrawPortrait(Portrait portrait)
    {
        var (sitters, view) = portrait.Compose();
        list.Begin(view);
        foreach (var (model, pose) in sitters)
        {
            list.Add(model, pose, portrait.Detail);
        }

        using var large = new Surface(portrait.Width * Oversampling, portrait.Height * Oversampling);
        var small = new Surface(portrait.Width, portrait.Height);
        DrawCloseUp(large, Vector4.Zero, new Vector2(PortraitLine));
        finish.Copy(large, small);
        return small;
    }

    private void DrawCloseUp(Surface surface, Vector4 background, Vector2 lineWidth)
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

    private void DrawFlat(Camera camera, Surface surface)
    {
        surface.Bind();
        Pipeline.Reset();
        flat.Draw(camera, Pipeline.ViewProjection(list.View), surface.Width, surface.Height);
    }

    private void Gather(in Viewpoint view, bool isPreview)
    {
        list.Begin(view);
        for (var index = 0; index < Model.All.Count; index++)
        {
            var model = Model.All[index];
            if (model.Alpha > 0 && model.IsIn(view))
            {
                list.Add(model, model.Animator?.Pose ?? default, isPreview ? MeshDetail.Preview : DetailOf(model, view));
            }
        }
    }

    private static MeshDetail DetailOf(Model model, in Viewpoint view)
    {
        var placement = model.Owner.WorldMatrix;
        var stray = Sculpture.ToleranceOf(MeshDetail.Crowd) * placement.X.Length() / view.HeightAt(view.DepthOf(placement.Translation));
        return model.Outline && stray > AllowedStray ? MeshDetail.Near : MeshDetail.Crowd;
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
