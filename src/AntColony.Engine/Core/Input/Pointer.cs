namespace AntColony.Engine.Core;

/// <summary>The one touch, which is the mouse. Presses and releases are queued, a frame each, so that none is lost.</summary>
public static class Pointer
{
    private static readonly Queue<(Vector2 Point, bool Down)> changes = [];
    private static Vector2 latestPoint;
    private static bool latestDown;
    private static float turned;

    /// <summary>Where the pointer is, as a screen point.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>How far it moved since the last frame; zero in the frame of a press.</summary>
    public static Vector2 Delta { get; private set; }

    public static bool IsDown { get; private set; }

    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>Notches the wheel turned in this frame; away from the user is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>For the host: reports where the pointer is now and whether its button is held.</summary>
    public static void Feed(Vector2 point, bool down)
    {
        if (down != latestDown)
        {
            changes.Enqueue((point, down));
        }

        (latestPoint, latestDown) = (point, down);
    }

    public static void FeedWheel(float notches) => turned += notches;

    internal static void BeginFrame()
    {
        var (point, down) = changes.TryDequeue(out var change) ? change : (latestPoint, latestDown);
        (WentDown, WentUp) = (down && !IsDown, !down && IsDown);
        Delta = WentDown ? Vector2.Zero : point - Position;
        (Position, IsDown, Wheel, turned) = (point, down, turned, 0);
    }

    internal static void Reset()
    {
        changes.Clear();
        (latestPoint, latestDown, IsDown, turned) = (default, false, false, 0);
        BeginFrame();
    }
}
