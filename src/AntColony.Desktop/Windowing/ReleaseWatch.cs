using Raylib_cs;

namespace AntColony.Desktop.Windowing;

/// <summary>
/// Notices a mouse button going up between two polls. Raylib keeps only a button's last state, so a quick click
/// leaves no trace there; but every release ends its current gesture, so we keep one of our own going.
/// </summary>
internal static unsafe class ReleaseWatch
{
    private const uint SetGestureEvent = 17;
    private const Gesture Unbroken = Gesture.Tap | Gesture.DoubleTap | Gesture.Hold | Gesture.Drag;

    /// <summary>Polls the window's events, and answers whether a button went up among them.</summary>
    public static bool Poll()
    {
        var startDrag = new AutomationEvent { Type = SetGestureEvent };
        startDrag.Params[0] = (int)Gesture.Drag;
        Raylib.PlayAutomationEvent(startDrag);
        Raylib.PollInputEvents();
        return (Raylib.GetGestureDetected() & Unbroken) == 0;
    }
}
