/*
 * Splits the requested game time evenly over every pairing of edition and starting progress and
 * plays these runs in parallel. Each run keeps one scratch folder and starts a process per
 * sitting, one after another, so that every later sitting loads what the previous one saved. The
 * last line a sitting prints gives its time and views, which are summed up at the end; one failed
 * sitting ends its run and fails the command.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace AntColony.Dev.Soak;

/// <summary>Hours of random play, shared among new, middle and late saves in three editions, with restarts in between.</summary>
internal static class SoakCommand
{
    private const float LongestSitting = 900;
    /// <summary>
    /// A run numbers its sittings upwards from its first seed, so runs share no seed while none
    /// needs more than 1000 sittings.
    /// </summary>
    private const int SeedsForEachRun = 1000;

    private static readonly EPlatform[] Editions = [(EPlatform)5, (EPlatform)7, (EPlatform)10];

    public static Command Create()
    {
        var hours = new Option<float>("--hours") { HelpName = "N", Description = "Game time", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "Picks the play", DefaultValueFactory = _ => 1 };
        var command = new Command("soak", "Play at random and fail on any error, debt or dead end") { hours, seed };
        command.SetAction(parsed => Run(parsed.GetValue(hours) * 3600, parsed.GetValue(seed)));
        return command;
    }

    private static int Run(float seconds, int seed)
    {
        var runs = Editions.SelectMany(edition => Enum.GetValues<Progress>().Select(progress => (edition, progress))).ToList();
        var seen = new ConcurrentBag<string>();
        var results = runs.Index().AsParallel().Select(run =>
        {
            var (edition, progress) = run.Item;
            // With nine runs, seed 1 gives first seeds 9000 to 17000, and seed 2 goes on from
            // 18000.
            var result = Play(edition, progress, (seed * runs.Count + run.Index) * SeedsForEachRun, seconds / runs.Count, seen);
            var verdict = result.Failed ? "FAILED" : "clean";
            Console.WriteLine($"edition {edition,2:D}, {progress,-6} save: {result.Played / 60:0} min, {verdict}");
            return result;
        }).ToList();

        var failures = results.Count(result => result.Failed);
        var views = seen.Distinct().Order(StringComparer.Ordinal).ToList();
        Console.WriteLine($"{views.Count} views seen: {string.Join(' ', views)}");
        Console.WriteLine($"{results.Sum(result => result.Played) / 3600:0.00} hours played, {failures} runs failed");
        return Math.Sign(failures);
    }

    /// <summary>One player's sittings, each on the save that the one before left.</summary>
    private static (float Played, bool Failed) Play(
        EPlatform edition, Progress progress, int seed, float seconds, ConcurrentBag<string> seen)
    {
        using var folder = new ScratchFolder();
        var played = 0f;
        // Only the first sitting gets the head start; New leaves the save as it is. A player who
        // quits early just brings on another sitting.
        for (; played < seconds; progress = Progress.New)
        {
            var length = Math.Min(seconds - played, LongestSitting);
            var arguments = SittingCommand.Arguments(folder.Path, edition, progress, seed++, length);
            using var sitting = OwnProcess.Start(arguments, readsOutput: true);
            // Reading to the end before waiting keeps the child from blocking on a full pipe.
            var report = sitting.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1].Split(' ');
            sitting.WaitForExit();
            if (sitting.ExitCode != 0 || report is not [SittingCommand.Played, var time, .. var views])
            {
                // The failed sitting's own time is not counted.
                return (played, true);
            }

            played += float.Parse(time);
            Array.ForEach(views, seen.Add);
        }

        return (played, false);
    }
}
