using System.CommandLine;
using System.Globalization;

namespace AntColony.Dev.Soak;

/// <summary>
/// Kills the game at random moments of random play. Each save must then be the last one begun or the one before it, the food
/// record must list every delivery whose coins the player's save holds, and the next start must load both without a complaint.
/// </summary>
internal static class KillCommand
{
    private const int KillsOnOneSave = 25;
    private const int LongestLifeMilliseconds = 1500;
    private const float EndlessSeconds = 1e6f;

    private const string Player = $"{nameof(LocalData)}.json";
    private const string Food = $"{nameof(FoodResLocalData)}.json";

    private static readonly string[] Saves = [Player, Food];

    private enum Outcome
    {
        LastState,
        LastButOne,
        Broken,
    }

    /// <summary>What one kill left behind.</summary>
    private readonly record struct Kill(Outcome Outcome, bool HoldsDeliveries);

    /// <summary>
    /// One write that the game began: the file, its fingerprint and, for the player's save, the food record it pays for and
    /// how many pieces that lists.
    /// </summary>
    private readonly record struct Write(string Name, string Fingerprint, string? Food, int Pieces);

    public static Command Create()
    {
        var count = new Option<int>("--count") { HelpName = "N", Description = "How many kills", DefaultValueFactory = _ => 200 };
        var command = new Command("kill", "Kill the game at random moments and check the saves") { count };
        command.SetAction(parsed => Run(parsed.GetValue(count)));
        return command;
    }

    private static int Run(int count)
    {
        var kills = Enumerable.Range(1, count).Chunk(KillsOnOneSave).ToList().AsParallel().SelectMany(KillOnOneSave).ToList();
        var broken = kills.Count(kill => kill.Outcome == Outcome.Broken);
        Console.WriteLine($"{kills.Count} kills, {kills.Count(kill => kill.Outcome == Outcome.LastButOne)} of them in "
            + $"the middle of a save, {kills.Count(kill => kill.HoldsDeliveries)} with deliveries saved; {broken} failed");
        return Math.Sign(broken);
    }

    private static List<Kill> KillOnOneSave(int[] seeds)
    {
        using var folder = new ScratchFolder();
        List<Kill> kills =
            [.. seeds.Select(seed => KillOnce(folder.Path, seed == seeds[0] ? Progress.Middle : Progress.New, seed))];

        // A start checks the kill before it, so the last kill needs one more.
        using var start = OwnProcess.Start(Arguments(folder.Path, Progress.New, seeds[0], seconds: 0), readsOutput: true);
        start.StandardOutput.ReadToEnd();
        start.WaitForExit();
        kills[^1] = start.ExitCode == 0 ? kills[^1] : kills[^1] with { Outcome = Outcome.Broken };
        return kills;
    }

    /// <summary>Every third sitting begins in the carry world, where random play seldom stays long enough to deliver.</summary>
    private static string[] Arguments(string folder, Progress progress, int seed, float seconds) =>
        SittingCommand.Arguments(folder, (EPlatform)7, progress, seed, seconds, inCarry: seed % 3 == 0);

    private static Kill KillOnce(string folder, Progress progress, int seed)
    {
        var states = Saves.ToDictionary(name => name, name => new List<string?> { Fingerprint(folder, name) });
        List<Write> writes = [];
        using var game = OwnProcess.Start(Arguments(folder, progress, seed, EndlessSeconds), readsOutput: true);
        var dice = new Random(seed);
        var (waitsForASave, isDue, wasKilled) = (seed % 2 == 0, false, false);
        using var alarm = new Timer(_ => Ring());
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line == SittingCommand.Playing)
            {
                alarm.Change(dice.Next(LongestLifeMilliseconds), Timeout.Infinite);
            }
            else if (line.Split(' ') is [SittingCommand.Writing, var name, var fingerprint, .. var rest]
                && states.TryGetValue(name, out var history))
            {
                history.Add(fingerprint);
                writes.Add(rest is [var paid] && paid.Split('/') is [var record, var pieces]
                    ? new Write(name, fingerprint, record, int.Parse(pieces, CultureInfo.InvariantCulture))
                    : new Write(name, fingerprint, null, 0));
                if (Volatile.Read(ref isDue))
                {
                    Strike();
                }
            }
        }

        game.WaitForExit();
        var player = writes.FindLastIndex(write => write.Name == Player && write.Fingerprint == Fingerprint(folder, Player));
        var paidFor = player >= 0 && writes[player].Food is { } food && food != SittingCommand.NoFood ? food : null;
        var holdsDeliveries = paidFor is not null && writes[player].Pieces > 0;
        var paysTwice = paidFor is not null && !IsRecorded(writes[..player], paidFor, writes, Fingerprint(folder, Food));
        var outcome = wasKilled && !paysTwice
            ? Saves.Max(name => Judge(states[name], Fingerprint(folder, name)))
            : Outcome.Broken;
        if (outcome == Outcome.Broken)
        {
            var fault = !wasKilled ? "the game failed"
                : paysTwice ? "the food record lacks deliveries that the player's save has paid for"
                : "a save holds neither of its last two states";
            Console.Error.WriteLine($"Kill {seed}: {fault}.");
        }

        return new Kill(outcome, holdsDeliveries);

        // A blind kill seldom meets a save, so every other one waits for the next save to begin.
        void Ring()
        {
            Volatile.Write(ref isDue, true);
            if (!waitsForASave)
            {
                Strike();
            }
        }

        void Strike()
        {
            wasKilled |= !game.HasExited;
            game.Kill();
        }
    }

    /// <summary>
    /// Whether the food record on disk lists what the player's save paid for: it is that record, or one written after that
    /// record had been written ahead of the player's save.
    /// </summary>
    private static bool IsRecorded(List<Write> before, string paidFor, List<Write> all, string? onDisk)
    {
        int written = before.FindLastIndex(write => write.Name == Food && write.Fingerprint == paidFor);
        return onDisk == paidFor
            || (written >= 0 && all.FindLastIndex(write => write.Name == Food && write.Fingerprint == onDisk) > written);
    }

    private static Outcome Judge(List<string?> states, string? found) =>
        states[^1] == found ? Outcome.LastState
        : states is [.., var before, _] && before == found ? Outcome.LastButOne
        : Outcome.Broken;

    private static string? Fingerprint(string folder, string name) =>
        Path.Combine(folder, "GameRes", name) is var file && File.Exists(file)
            ? SittingCommand.Fingerprint(File.ReadAllText(file))
            : null;
}
