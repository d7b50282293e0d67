/*
 * Runs a frame: it fits the surfaces to the display, paints waiting portraits, draws the cameras
 * and then ages the device caches. Cameras with a target texture go through Studio first, and the
 * rest are drawn onto Picture in order. For each camera the picker fills the one shared draw list,
 * End closes it, and the passes read it. The list holds a single view at a time, so a camera's
 * models and flat content must be finished before the next camera is gathered.
 */
namespace AntColony.Desktop.Rendering;

/// <summary>Draws what the cameras see into one picture of the display's size.</summary>
internal sealed class Renderer
{
    /// <summary>An album's portraits arrive over a few frames, rather than hold up one.</summary>
    private const int PortraitsInAFrame = 3;

    /// <summary>How often the native heap gives back what it holds free; rarely enough not to be felt.</summary>
    private const int FramesBetweenTrims = 300;

    private readonly DrawList list = new();
    private readonly ModelPicker picker;
    private readonly ModelPass models;
    private readonly FinishPass finish = new();
    private readonly FlatPass flat = new();
    private readonly List<Camera> cameras = [];
    private Surface world = new(1, 1);
    private int framesSinceTrim;
    /// <summary>
    /// Set by Display.Cleared and held until the next Draw; of several clears in between, the last
    /// one counts.
    /// </summary>
    private Color? clearColour;

    public Renderer()
    {
        NativeHeap.KeepFreedMemory();
        picker = new ModelPicker(list);
        models = new ModelPass(list);
        Studio = new Studio(list, picker, models, finish);
        Picture = new Surface(1, 1, world);
        Display.Cleared += colour => clearColour = colour;
    }

    public Surface Picture { get; private set; }

    public Studio Studio { get; }

    /// <summary>Does the device's slow first-time work now, rather than in the frame of the first portrait.</summary>
    public static void Prepare() => DeviceTextures.PrepareMipmaps();

    /// <param name="waitsForPortraits">Leaves no portrait out of the picture, however long that takes.</param>
    public void Draw(bool waitsForPortraits = false)
    {
        // Must come first, since it may replace Picture, and a clear made before that would be
        // lost with the old surface.
        FitDisplay();
        if (clearColour is { } colour)
        {
            clearColour = null;
            Picture.ClearColour(new Vector4(colour.R, colour.G, colour.B, colour.A));
        }

        // Stops early at the first portrait in the queue whose meshes are not ready, so a frame
        // never waits here.
        Studio.PaintPortraits(PortraitsInAFrame, waits: false);
        DrawCameras();
        // Portraits still wanted after the cameras were drawn are painted now, and the cameras are
        // drawn again to show them.
        if (waitsForPortraits && Portrait.Wanted.Count > 0)
        {
            Studio.PaintPortraits(int.MaxValue, waits: true);
            DrawCameras();
        }

        // Once for each Draw, even when the cameras were drawn twice, so the caches count frames
        // and not passes.
        models.EndFrame();
        Studio.EndFrame();
        Pipeline.Reset();
        if (++framesSinceTrim == FramesBetweenTrims)
        {
            framesSinceTrim = 0;
            NativeHeap.GiveBackScattered();
        }
    }

    public void DrawBare()
    {
        // Last throws if no camera draws to the screen with a background. The display is not
        // fitted here, so Picture keeps the size that the last Draw gave it.
        picker.Gather(Viewpoint.Of(Camera.All.Last(camera => camera is { Target: null, Background: not null })));
        list.End(marksOutlines: false);
        Picture.Clear(Vector4.UnitW);
        models.DrawBare();
        Pipeline.Reset();
    }

    private void FitDisplay()
    {
        if (world.Width != Display.Width || world.Height != Display.Height)
        {
            // Picture was built upon world, so both are replaced together, Picture first.
            Picture.Dispose();
            world.Dispose();
            world = new Surface(Display.Width, Display.Height);
            Picture = new Surface(Display.Width, Display.Height, world);
        }
    }

    private void DrawCameras()
    {
        cameras.Clear();
        // A copy, so that the removal below leaves Camera.All as it is.
        cameras.AddRange(Camera.All);
        foreach (var camera in cameras)
        {
            if (camera.Target is { } target && target.IsAlive())
            {
                DrawFlat(camera, Studio.DrawPreview(camera, target));
            }
        }

        // A camera that clears the picture hides all before it.
        cameras.RemoveAll(static camera => camera.Target is not null);
        // If only the first and third of four cameras have backgrounds, this is 2 and the first
        // two are not drawn. Without any background it is -1: the picture is cleared to black and
        // all are drawn.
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
        picker.Gather(Viewpoint.Of(camera));
        list.End(marksOutlines: camera.Background is not null);
        models.Atmosphere = Atmosphere.World;
        Pipeline.Reset();
        // With a background, models are drawn into world and Finish carries them to Picture;
        // without models, Picture is cleared directly. A camera without a background draws over
        // what is there, and clearing only the depth keeps earlier models from hiding its own.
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

            // After Finish, so fading models lie on top of the finished picture.
            models.DrawTranslucent();
        }

        DrawFlat(camera, Picture);
    }

    private void DrawFlat(Camera camera, Surface surface)
    {
        surface.Bind();
        Pipeline.Reset();
        // Takes the view from the list, which must still be the one gathered for this camera.
        flat.Draw(camera, Pipeline.ViewProjection(list.View), surface.Width, surface.Height);
    }
}
