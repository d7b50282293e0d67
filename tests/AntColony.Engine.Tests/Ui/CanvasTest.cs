/*
 * Builds the common ground for interface tests: a camera with a canvas below it, helpers that feed
 * the pointer, and others that show a template and collect what is drawn. The distance from the
 * origin makes a mix-up of local and world positions show in the results.
 */
namespace AntColony.Engine.Tests.Ui;

/// <summary>Gives a test a screen canvas that stands far from the origin, and a pointer that works in canvas units.</summary>
public abstract class CanvasTest : StageTest
{
    protected CanvasTest()
    {
        var rig = Spawn("""
            position: 10000
            Camera: {orthographic: true, halfHeight: 667}
            /Canvas: {UiCanvas: }
            """);
        Eye = rig.Require<Camera>();
        Canvas = rig.Find("Canvas")!;
    }

    protected Camera Eye { get; }

    protected SceneObject Canvas { get; }

    /// <summary>
    /// Canvas coordinates start at the middle of the screen, while the pointer works in screen
    /// units.
    /// </summary>
    protected static Vector2 OnScreen(float x, float y) => Display.Size / 2 + new Vector2(x, y) * Display.Scale;

    protected static void Point(float x, float y, bool down)
    {
        Pointer.Feed(OnScreen(x, y), down);
        // The input is read by a frame, so without this step a following call could overwrite the
        // position.
        Step();
    }

    protected static void Tap(float x, float y)
    {
        // Press and release get a frame each, at the same place.
        Point(x, y, down: true);
        Point(x, y, down: false);
    }

    protected SceneObject Show(string yaml) => Template.Parse(yaml).Spawn(Canvas);

    protected TriangleBatch Draw()
    {
        // Collects the stage as it stands and runs no frame, so a test steps first if its change
        // needs one.
        var batch = new TriangleBatch();
        batch.Collect(Eye);
        return batch;
    }
}
