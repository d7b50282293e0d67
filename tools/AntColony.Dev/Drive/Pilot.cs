using System.Runtime.CompilerServices;
using AntColony.Desktop.Windowing;

namespace AntColony.Dev.Drive;

/// <summary>
/// Plays the real game a frame at a time, through the ordinary pointer and keyboard. Drive, gallery, bench, campaign and the
/// tests all go through this. Points are window pixels from the top left. A process can hold one pilot, once.
/// </summary>
public sealed partial class Pilot : IDisposable
{
    public const float FrameSeconds = 1 / 30f;

    private readonly ScratchFolder scratch = new();
    private readonly List<LogEntry> entries = [];
    private readonly GameSession session;
    private readonly GameWindow? window;
    private bool isClosed;

    /// <summary>Loads the boot scene; no frame has run yet.</summary>
    public Pilot(PilotOptions options)
    {
        var launch = options.Launch with { VideoSeconds = options.Launch.VideoSeconds ?? PilotOptions.VideoSeconds };
        launch = launch.DataFolder.Length > 0 ? launch : launch with { DataFolder = scratch.Path };
        (Jobs.Lockstep, Time.StartedAt) = (true, options.Now);
        Rng.Seed(options.Seed);
        Log.Written += Record;
        if (options.Window)
        {
            VirtualDisplay.Ensure();
            window = new GameWindow(launch.Size.Width, launch.Size.Height);
        }

        session = new GameSession(launch);
    }

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public GameWindow Window => window ?? throw new PilotException("This needs a window, and the run is headless.");

    /// <summary>Starts the game and runs it until it waits for the player.</summary>
    public static Pilot Boot(Func<LaunchOptions, LaunchOptions>? adjust = null, bool window = false)
    {
        var options = new PilotOptions { Window = window };
        return Boot(options with { Launch = adjust?.Invoke(options.Launch) ?? options.Launch });
    }

    public static Pilot Boot(PilotOptions options)
    {
        var pilot = new Pilot(options);
        pilot.AwaitCurtain();
        return pilot;
    }

    /// <summary>
    /// Closes every dialog of the host that would wait for the player, as a player does; timed ones run out alone.
    /// </summary>
    public void CloseHostDialogs()
    {
        // Closing one may bring up the next that was asked for meanwhile.
        const int mostDialogs = 10;
        for (int closed = 0; HostDialog is { Seconds: 0 } dialog; closed++)
        {
            if (closed == mostDialogs)
            {
                throw new PilotException($"The host's \"{dialog.Picture}\" comes back every time it is closed.");
            }

            Tap($"{HostRoot}/BtnCancel");
        }
    }

    /// <summary>Runs frames until the curtain of a scene change has closed and opened again.</summary>
    public void AwaitCurtain()
    {
        Until(nameof(MaskingView));
        Until(() => !Views.Contains(nameof(MaskingView)), what: "the curtain to open");
    }

    public void StepFrames(int count = 1)
    {
        for (var i = 0; i < count && !App.QuitRequested; i++)
        {
            window?.Poll(isScripted: true);
            session.Step(FrameSeconds);
            Stepped?.Invoke();
        }
    }

    public void Step(double seconds) => StepFrames(FramesIn(seconds));

    /// <summary>Runs frames until the condition holds; false when the time runs out first.</summary>
    public bool TryUntil(Func<bool> condition, double seconds = 30)
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0 || App.QuitRequested)
            {
                return false;
            }

            StepFrames();
        }

        return true;
    }

    public void Until(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, seconds))
        {
            string host = HostDialog is { } dialog ? $", behind the host's \"{dialog.Picture}\"" : "";
            throw new PilotException($"Waited {seconds} s in vain for {what}; shown are: {string.Join(", ", Views)}{host}.");
        }
    }

    /// <summary>Runs frames until the view of that class name is shown.</summary>
    public void Until(string view, double seconds = 30) => Until(() => Views.Contains(view), seconds, view);

    /// <summary>
    /// Presses and releases at the middle of an object. Returns the path of what was struck, which may be another.
    /// </summary>
    public string? Tap(string path) => Tap(RectOf(Find(path)).Centre);

    public string? Tap(Vector2 point)
    {
        var hit = HitAt(point);
        Hold(point);
        Release(point);
        return hit;
    }

    /// <summary>Presses at the first point, moves through the others in equal times, and releases at the last.</summary>
    public void Drag(IReadOnlyList<Vector2> points, double seconds = 1)
    {
        Hold(points[0]);
        var frames = Math.Max(FramesIn(seconds), 1);
        for (var frame = 1; frame <= frames; frame++)
        {
            var along = (points.Count - 1f) * frame / frames;
            var passed = (int)along;
            Hold(Vector2.Lerp(points[passed], points[Math.Min(passed + 1, points.Count - 1)], along - passed));
        }

        Release(points[^1]);
    }

    /// <summary>One frame with the button down at a point.</summary>
    public void Hold(Vector2 point)
    {
        Pointer.Feed(Display.FromWindow(point), down: true);
        StepFrames();
    }

    public void Release(Vector2 point)
    {
        Pointer.Feed(Display.FromWindow(point), down: false);
        StepFrames();
    }

    public void Press(Key key)
    {
        Keyboard.Feed(key);
        StepFrames();
    }

    public void Type(string text)
    {
        Keyboard.FeedText(text);
        StepFrames();
    }

    /// <summary>Writes what the window shows as a PNG file.</summary>
    public void Shot(string file) => Window.SaveShot(file);

    /// <summary>Brings the window's picture up to date. Frames are not drawn one by one, which would only slow the run.</summary>
    public void Show() => window?.Draw();

    /// <summary>The warnings and errors since the last call, without the game's trace lines.</summary>
    public List<LogEntry> TakeLog()
    {
        lock (entries)
        {
            var taken = entries.ToList();
            entries.Clear();
            return taken;
        }
    }

    /// <summary>Quits as closing the window does.</summary>
    public void Dispose()
    {
        if (isClosed)
        {
            return;
        }

        isClosed = true;
        session.Dispose();
        window?.Dispose();
        scratch.Dispose();
        Log.Written -= Record;
    }

    private static int FramesIn(double seconds) => (int)Math.Ceiling(seconds * 30 - 1e-4);

    private void Record(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Warning && !TraceLog.IsTrace(entry))
        {
            lock (entries)
            {
                entries.Add(entry);
            }
        }
    }
}
