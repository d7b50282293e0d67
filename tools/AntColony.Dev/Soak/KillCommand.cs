using System.CommandLine;
using System.Globalization;

namespace AntColony.Dev.Soak;

/// <summary>
/// Kills the game at random moments of random play. Each save must then be the last one begun or the one before it, and the
/// next start must load both without a complaint, with the food record just as it was when the player's save on disk was
/// written: so each delivered piece is paid once, neither twice nor not at all, and so is a finished food. Every sixth kill
/// comes at the first frame of a win screen instead, whose win must be on disk already: the next start is on the level
/// after, and the save holds the coins and diamonds that the screen announces.
/// </summary>
internal static class KillCommand
{
    private const int KillsOnOneSave = 25;
    private const int LongestLifeMilliseconds = 1500;
    private const float EndlessSeconds = 1e6f;

    private const string Player = $"{nameof(LocalData)}.json";
    private const string Food = $"{nameof(FoodResLocalData)}.json";

    private const string AnySave = "";
    private const int KillsForAWin = 6;

    private static readonly string[] Saves = [Player, Food];

    private enum Outcome
    {
        LastState,
        LastButOne,
        Broken,
    }

    /// <summary>
    /// What one kill left behind; whether the player's save held deliveries, and whether the next start found the food
    /// record on disk ahead of those and put pieces back; and the win whose screen it came at, if any.
    /// </summary>
    private readonly record struct Kill(
        int Seed, Outcome Outcome, bool HoldsDeliveries, bool IsMended = false, Win? AtWin = null);

    /// <summary>
    /// A win as the first frame of its screen found the save in memory: the level won, then the level, coins and diamonds.
    /// </summary>
    private readonly record struct Win(int LevelWon, int Level, string Coins, string Diamonds);

    /// <summary>
    /// One write that the game began: the file, its fingerprint and, for the player's save, the food record that it pays for,
    /// as its fingerprint and the number of pieces that it lists.
    /// </summary>
    private readonly record struct Write(string Name, string Fingerprint, string? Food);

    /// <summary>
    /// How a start found the saves: the food record on disk, and the food record and the level as the load left them.
    /// </summary>
    private readonly record struct Start(string? OnDisk, string? Loaded, int? Level = null);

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
            + $"the middle of a save, {kills.Count(kill => kill.AtWin is not null)} at a win screen, "
            + $"{kills.Count(kill => kill.HoldsDeliveries)} with deliveries saved, "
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
        var loaded = last.StandardOutput.ReadToEnd().Split('\n').Select(Loaded).LastOrDefault(start => start is not null);
        last.WaitForExit();
        var started = last.ExitCode == 0 ? kills[^1] : kills[^1] with { Outcome = Outcome.Broken };
        kills[^1] = Settle(started, new Start(onDisk, loaded?.Food, loaded?.Level), paid);
        return kills;
    }

    /// <summary>
    /// Judges a kill by the start after it, which must have loaded the food record that the player's save on disk paid for,
    /// and be on the level after a win whose screen the kill came at.
    /// </summary>
    private static Kill Settle(Kill kill, Start start, string? paid)
    {
        if (kill.AtWin is { } win && start.Level != win.Level)
        {
            Console.Error.WriteLine($"Kill {kill.Seed}: at the win screen of level {win.LevelWon} the player was at level "
                + $"{win.Level}, but the next start is at level {start.Level}.");
            return kill with { Outcome = Outcome.Broken };
        }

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

    private static (string Food, int Level)? Loaded(string line) =>
        line.Trim().Split(' ') is [SittingCommand.Loaded, var food, var level] ? (food, Number(level)) : null;

    private static Win? Won(string line) =>
        line.Trim().Split(' ') is [SittingCommand.Won, var won, var level, var coins, var diamonds]
            ? new Win(Number(won), Number(level), coins, diamonds)
            : null;

    private static bool Wins(int seed) => seed % KillsForAWin == KillsForAWin - 1;

    /// <summary>
    /// Every third sitting begins in the carry world, where random play seldom stays long enough to deliver; every sixth
    /// with a win.
    /// </summary>
    private static string[] Arguments(string folder, Progress progress, int seed, float seconds) =>
        SittingCommand.Arguments(folder, (EPlatform)7, progress, seed, seconds, inCarry: seed % 3 == 0, wins: Wins(seed));

    /// <summary>
    /// Plays until a kill. Returns how the start found the saves, what the kill left and the food record that the player's
    /// save on disk then pays for; <paramref name="paid"/> is that of the save on disk before.
    /// </summary>
    private static (Start, Kill, string?) KillOnce(string folder, Progress progress, int seed, string? paid)
    {
        var states = Saves.ToDictionary(name => name, name => new List<string?> { Fingerprint(folder, name) });
        var start = new Start(states[Food][0], null);
        Win? atWin = null;
        List<Write> writes = [];
        using var game = OwnProcess.Start(Arguments(folder, progress, seed, EndlessSeconds), readsOutput: true);
        var dice = new Random(seed);
        var (waitsFor, isDue, wasKilled) = (WaitsFor(seed), false, false);
        using var alarm = new Timer(_ => Ring());
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (Loaded(line) is { } loaded)
            {
                start = start with { Loaded = loaded.Food, Level = loaded.Level };
            }
            else if (Won(line) is { } won)
            {
                atWin = won;
                Strike();
            }
            else if (line == SittingCommand.Playing && !Wins(seed))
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
        var fault = !wasKilled ? "the game failed"
            : outcome == Outcome.Broken ? "a save holds neither of its last two states"
            : atWin is { } passed && passed.Level != passed.LevelWon + 1
                ? $"the win screen of level {passed.LevelWon} shows, and the player is at level {passed.Level}"
            : atWin is { } win && PlayerOnDisk(folder) is var saved && saved != (win.Level, win.Coins, win.Diamonds)
                ? $"at the win screen of level {win.LevelWon} the save on disk holds level, coins and diamonds {saved}, "
                    + $"and the game {(win.Level, win.Coins, win.Diamonds)}"
            : null;
        if (fault is not null)
        {
            Console.Error.WriteLine($"Kill {seed}: {fault}.");
            outcome = Outcome.Broken;
        }

        return (start, new Kill(seed, outcome, holdsDeliveries, AtWin: atWin), paidNow);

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

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>The level, coins and diamonds of the player's save on disk.</summary>
    private static (int, string, string) PlayerOnDisk(string folder)
    {
        var saved = FieldJson.ReadMembers(SaveCipher.Decrypt(File.ReadAllText(Path.Combine(folder, "GameRes", Player))));
        return (saved[nameof(LocalData.pChapterSection)].GetInt32(), saved[nameof(LocalData.pCoin)].GetString() ?? "",
            saved[nameof(LocalData.pEnergy)].GetRawText());
    }

    private static string? Fingerprint(string folder, string name) =>
        Path.Combine(folder, "GameRes", name) is var file && File.Exists(file)
            ? SittingCommand.Fingerprint(File.ReadAllText(file))
            : null;
}
