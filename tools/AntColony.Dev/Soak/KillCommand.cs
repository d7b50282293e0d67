using System.CommandLine;
using System.Globalization;

namespace AntColony.Dev.Soak;

/// <summary>
/// Kills the game at random moments of random play. Each save must then be the last one begun or the one before it, and the
/// next start must load both without a complaint, with the food record just as it was when the player's save on disk was
/// written: so each delivered piece is paid once, neither twice nor not at all, and so is a finished food.
/// </summary>
internal static class KillCommand
{
    private const int KillsOnOneSave = 25;
    private const int LongestLifeMilliseconds = 1500;
    private const float EndlessSeconds = 1e6f;

    private const string Player = $"{nameof(LocalData)}.json";
    private const string Food = $"{nameof(FoodResLocalData)}.json";

    private const string AnySave = "";

    private static readonly string[] Saves = [Player, Food];

    private enum Outcome
    {
        LastState,
        LastButOne,
        Broken,
    }

    /// <summary>
    /// What one kill left behind; whether the player's save held deliveries, and whether the next start found the food
    /// record on disk ahead of those and put pieces back.
    /// </summary>
    private readonly record struct Kill(int Seed, Outcome Outcome, bool HoldsDeliveries, bool IsMended = false);

    /// <summary>
    /// One write that the game began: the file, its fingerprint and, for the player's save, the food record that it pays for,
    /// as its fingerprint and the number of pieces that it lists.
    /// </summary>
    private readonly record struct Write(string Name, string Fingerprint, string? Food);

    /// <summary>How a start found the saves: the food record on disk, and the food record as the load left it.</summary>
    private readonly record struct Start(string? OnDisk, string? Loaded);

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
            + $"the middle of a save, {kills.Count(kill => kill.HoldsDeliveries)} with deliveries saved, "
            + $"{kills.Count(kill => kill.IsMended)} with the food record corrected on loading; {broken} failed");
        return Math.Sign(broken);
    }

    /// <summary>A start checks the kill before it, so the last kill needs one more.</summary>
    private static List<Kill> KillOnOneSave(int[] seeds)
    {
        using var folder = new ScratchFolder();
        List<Kill> kills = [];
        string? paid = null;
        foreach (var seed in seeds)
        {
            var (start, kill, paidNow) = KillOnce(folder.Path, seed == seeds[0] ? Progress.Middle : Progress.New, seed, paid);
            if (kills.Count > 0)
            {
                kills[^1] = Settle(kills[^1], start, paid);
            }

            kills.Add(kill);
            paid = paidNow;
        }

        var onDisk = Fingerprint(folder.Path, Food);
        using var last = OwnProcess.Start(Arguments(folder.Path, Progress.New, seeds[0], seconds: 0), readsOutput: true);
        var loaded = last.StandardOutput.ReadToEnd().Split('\n').Select(LoadedFood).LastOrDefault(food => food is not null);
        last.WaitForExit();
        var started = last.ExitCode == 0 ? kills[^1] : kills[^1] with { Outcome = Outcome.Broken };
        kills[^1] = Settle(started, new Start(onDisk, loaded), paid);
        return kills;
    }

    /// <summary>
    /// Judges a kill by the start after it, which must have loaded the food record that the player's save on disk paid for.
    /// </summary>
    private static Kill Settle(Kill kill, Start start, string? paid)
    {
        if (paid is null || start.Loaded is null)
        {
            return kill;
        }

        if (start.Loaded != paid)
        {
            Console.Error.WriteLine($"Kill {kill.Seed}: the player's save paid for the food record {paid}, "
                + $"but the next start has {start.Loaded}.");
            return kill with { Outcome = Outcome.Broken };
        }

        var food = start.Loaded.Split('/')[0];
        return kill with { IsMended = food != SittingCommand.NoFood && food != start.OnDisk };
    }

    private static string? LoadedFood(string line) =>
        line.Trim().Split(' ') is [SittingCommand.Loaded, var food] ? food : null;

    /// <summary>Every third sitting begins in the carry world, where random play seldom stays long enough to deliver.</summary>
    private static string[] Arguments(string folder, Progress progress, int seed, float seconds) =>
        SittingCommand.Arguments(folder, (EPlatform)7, progress, seed, seconds, inCarry: seed % 3 == 0);

    /// <summary>
    /// Plays until a kill. Returns how the start found the saves, what the kill left and the food record that the player's
    /// save on disk then pays for; <paramref name="paid"/> is that of the save on disk before.
    /// </summary>
    private static (Start, Kill, string?) KillOnce(string folder, Progress progress, int seed, string? paid)
    {
        var states = Saves.ToDictionary(name => name, name => new List<string?> { Fingerprint(folder, name) });
        var start = new Start(states[Food][0], null);
        List<Write> writes = [];
        using var game = OwnProcess.Start(Arguments(folder, progress, seed, EndlessSeconds), readsOutput: true);
        var dice = new Random(seed);
        var (waitsFor, isDue, wasKilled) = (WaitsFor(seed), false, false);
        using var alarm = new Timer(_ => Ring());
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (LoadedFood(line) is { } loaded)
            {
                start = start with { Loaded = loaded };
            }
            else if (line == SittingCommand.Playing)
            {
                alarm.Change(dice.Next(LongestLifeMilliseconds), Timeout.Infinite);
            }
            else if (line.Split(' ') is [SittingCommand.Writing, var name, var fingerprint, .. var rest]
                && states.TryGetValue(name, out var history))
            {
                history.Add(fingerprint);
                writes.Add(new Write(name, fingerprint, rest is [var food] ? food : null));
                if (Volatile.Read(ref isDue) && (waitsFor == AnySave || waitsFor == name))
                {
                    Strike();
                }
            }
        }

        game.WaitForExit();
        var player = writes.FindLastIndex(write => write.Name == Player && write.Fingerprint == Fingerprint(folder, Player));
        var paidNow = player >= 0 ? writes[player].Food : paid;
        var holdsDeliveries = player >= 0 && Pieces(writes[player].Food) > 0;
        var outcome = wasKilled ? Saves.Max(name => Judge(states[name], Fingerprint(folder, name))) : Outcome.Broken;
        if (outcome == Outcome.Broken)
        {
            var fault = !wasKilled ? "the game failed" : "a save holds neither of its last two states";
            Console.Error.WriteLine($"Kill {seed}: {fault}.");
        }

        return (start, new Kill(seed, outcome, holdsDeliveries), paidNow);

        void Ring()
        {
            Volatile.Write(ref isDue, true);
            if (waitsFor is null)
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
    /// A blind kill seldom meets a save, so every other one waits for the next save to begin, and every other of those for
    /// the player's save, which comes right after the food record whenever deliveries have changed it.
    /// </summary>
    private static string? WaitsFor(int seed) => (seed % 4) switch
    {
        0 => Player,
        2 => AnySave,
        _ => null,
    };

    private static int Pieces(string? food) =>
        food?.Split('/') is [_, var pieces] ? int.Parse(pieces, CultureInfo.InvariantCulture) : 0;

    private static Outcome Judge(List<string?> states, string? found) =>
        states[^1] == found ? Outcome.LastState
        : states is [.., var before, _] && before == found ? Outcome.LastButOne
        : Outcome.Broken;

    private static string? Fingerprint(string folder, string name) =>
        Path.Combine(folder, "GameRes", name) is var file && File.Exists(file)
            ? SittingCommand.Fingerprint(File.ReadAllText(file))
            : null;
}
