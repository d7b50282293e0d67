/*
 * Plays one launch from start to end. Play builds the window, session and sound device, and Run
 * then repeats wait, poll, notices, step and draw until a signal, the window or the game ends it.
 * One stopwatch times the frames, so time spent on stepping and drawing shortens the next wait.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using AntColony.Desktop.Windowing;

namespace AntColony.Desktop.Launch;

/// <summary>Plays the game in a window, in real time, until the window closes or the process is told to end.</summary>
public sealed class RunLoop(GameSession session, GameWindow window)
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    /// <summary>
    /// Signal handlers run on another thread, so the loop must read this afresh each time round.
    /// </summary>
    private volatile bool isToldToEnd;
    private bool isFocused = true;
    private bool isPaused;

    public static int Play(LaunchOptions options)
    {
        Log.Written += Print;
        App.PageRequested += OpenInBrowser;
        using var window = new GameWindow(options.Size.Width, options.Size.Height);
        using var session = new GameSession(options);

        // Opening the sound device can take a while, so the logo goes up first.
        window.Draw();
        GameSession.WorkAhead(window);
        // Disposal runs in reverse order: sound first, then the session, and the window last.
        using var sound = new SoundDevice();
        new RunLoop(session, window).Run();
        return 0;
    }

    private void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndAfterThisFrame);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndAfterThisFrame);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, EndAfterThisFrame);
        while (!isToldToEnd && !window.IsClosing && !App.QuitRequested)
        {
            var seconds = AwaitNextFrame();
            window.Poll();
            PassOnNotices();
            if (isPaused)
            {
                Time.Idle(seconds);
            }
            else
            {
                session.Step(seconds);
                window.Draw();
            }
        }
    }

    /// <summary>Sleeps out the rest of the frame, and returns how long it took in all.</summary>
    private float AwaitNextFrame()
    {
        // At 60 frames a second a frame has 16.7 ms: after 10 ms of work this sleeps about 6.7 ms,
        // while after 20 ms it doesn't sleep and the step gets 0.02 s.
        var left = TimeSpan.FromSeconds(1.0 / App.TargetFrameRate) - clock.Elapsed;
        if (left > TimeSpan.Zero)
        {
            Thread.Sleep(left);
        }

        var seconds = (float)clock.Elapsed.TotalSeconds;
        clock.Restart();
        return seconds;
    }

    private void PassOnNotices()
    {
        // Stage hears of changes alone; the assignment in the argument stores the new state as it
        // is passed on.
        if (isFocused != window.IsFocused)
        {
            Stage.Focus(isFocused = window.IsFocused);
        }

        if (isPaused != window.IsMinimised)
        {
            Stage.Pause(isPaused = window.IsMinimised);
        }
    }

    /// <summary>
    /// Cancel holds off the runtime's own termination, so that Run can return and Play can dispose
    /// of what it opened.
    /// </summary>
    private void EndAfterThisFrame(PosixSignalContext signal) => (signal.Cancel, isToldToEnd) = (true, true);

    private static void OpenInBrowser(Uri page)
    {
        if (page.Scheme == Uri.UriSchemeHttps)
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
    }

    private static void Print(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Warning)
        {
            Console.Error.WriteLine(entry);
        }
    }
}
