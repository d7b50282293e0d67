using System.Diagnostics;
using AntColony.Dev.Gallery;

namespace AntColony.Dev.Bench;

/// <summary>
/// What opening each screen for the first time costs: the longest frame, drawing included, from the request until its
/// entrance has played. The frame that loads, builds and paints it is among them.
/// </summary>
public sealed class ScreenBench : IBench
{
    private const double Goal = 100;
    private const int Listed = 10;
    private const float EntranceSeconds = 0.5f;

    public void Run()
    {
        using var game = BootInRealTime();
        var tour = ViewTour.Of(game);
        List<(string Name, double Milliseconds)> screens = [];
        foreach (var entry in tour.Entries.DistinctBy(entry => entry.View))
        {
            screens.Add((entry.View.Name, Measure(game, tour, entry)));
        }

        foreach (var (name, milliseconds) in screens.OrderByDescending(screen => screen.Milliseconds).Take(Listed))
        {
            Console.WriteLine($"{name,-32} {milliseconds,4:0} ms");
        }

        Console.WriteLine($"{screens.Count} screens opened: {new Samples(screens.Select(screen => screen.Milliseconds))}; "
            + $"{screens.Count(screen => screen.Milliseconds > Goal)} over {Goal} ms");
        Console.WriteLine($"resident memory after all screens {Environment.WorkingSet >> 20} MB");
        if (game.TakeLog().Find(entry => entry.Level >= LogLevel.Error) is { Text: not null } error)
        {
            throw new InvalidOperationException($"A screen failed: {error}");
        }
    }

    /// <summary>The game prepares itself behind the logo and the loading screen, so they must take as long as in play.</summary>
    private static Pilot BootInRealTime()
    {
        var game = new Pilot(new PilotOptions { Window = true });
        GameSession.WorkAhead(game.Window);
        var clock = Stopwatch.StartNew();
        game.Stepped += DrawAndWait;
        game.AwaitCurtain();
        game.Stepped -= DrawAndWait;
        return game;

        void DrawAndWait()
        {
            game.Show();
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, Time.Unscaled - clock.Elapsed.TotalSeconds)));
        }
    }

    private static double Measure(Pilot game, ViewTour tour, ViewEntry entry)
    {
        game.Show();
        var (longest, previous, hasAppeared) = (0.0, 0.0, false);
        var clock = Stopwatch.StartNew();
        game.Stepped += Draw;
        tour.Visit(entry with { Settle = Math.Min(entry.Settle, EntranceSeconds), Then = null }, _ => game.Stepped -= Draw);
        game.Stepped -= Draw;
        return longest;

        // Of the way to the screen, which may lead through a whole battle, only the frame before it counts.
        void Draw()
        {
            game.Show();
            var frame = clock.Elapsed.TotalMilliseconds;
            hasAppeared |= game.Views.Contains(entry.View.Name);
            (longest, previous) = (hasAppeared ? Math.Max(longest, Math.Max(previous, frame)) : 0, frame);
            clock.Restart();
        }
    }
}
