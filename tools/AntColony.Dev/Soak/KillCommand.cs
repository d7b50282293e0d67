using System.CommandLine;

namespace AntColony.Dev.Soak;

/// <summary>
/// Kills the game at random moments of random play. Each save must then be the last one begun or the one before it, and the
/// next start must load both without a complaint.
/// </summary>
internal static class KillCommand
{
    private const int KillsOnOneSave = 25;
    private const int LongestLifeMilliseconds = 1500;
    private const float EndlessSeconds = 1e6f;

    private static readonly string[] Saves = [$"{nameof(LocalData)}.json", $"{nameof(FoodResLocalData)}.json"];

    private enum Outcome
    {
        LastState,
        LastButOne,
        Broken,
    }

    public static Command Create()
    {
        var count = new Option<int>("--count") { HelpName = "N", Description = "How many kills", DefaultValueFactory = _ => 200 };
        var command = new Command("kill", "Kill the game at random moments and check the saves") { count };
        command.SetAction(parsed => Run(parsed.GetValue(count)));
        return command;
    }

    private static int Run(int count)
    {
        var outcomes = Enumerable.Range(1, count).Chunk(KillsOnOneSave).ToList().AsParallel().SelectMany(KillOnOneSave).ToList();
        var broken = outcomes.Count(outcome => outcome == Outcome.Broken);
        Console.WriteLine($"{outcomes.Count} kills, {outcomes.Count(outcome => outcome == Outcome.LastButOne)} of them in "
            + $"the middle of a save; {broken} failed");
        return Math.Sign(broken);
    }

    private static List<Outcome> KillOnOneSave(int[] seeds)
    {
        using var folder = new ScratchFolder();
        List<Outcome> outcomes =
            [.. seeds.Select(seed => Kill(folder.Path, seed == seeds[0] ? Progress.Middle : Progress.New, seed))];

        // A start checks the kill before it, so the last kill needs one more.
        using var start = OwnProcess.Start(Arguments(folder.Path, Progress.New, seeds[0], seconds: 0), readsOutput: true);
        start.StandardOutput.ReadToEnd();
        start.WaitForExit();
        outcomes[^1] = start.ExitCode == 0 ? outcomes[^1] : Outcome.Broken;
        return outcomes;
    }

    private static string[] Arguments(string folder, Progress progress, int seed, float seconds) =>
        SittingCommand.Arguments(folder, (EPlatform)7, progress, seed, seconds);

    private static Outcome Kill(string folder, Progress progress, int seed)
    {
        var states = Saves.ToDictionary(name => name, name => new List<string?> { Fingerprint(folder, name) });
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
            else if (line.Split(' ') is [SittingCommand.Writing, var name, var fingerprint]
                && states.TryGetValue(name, out var history))
            {
                history.Add(fingerprint);
                if (Volatile.Read(ref isDue))
                {
                    Strike();
                }
            }
        }

        game.WaitForExit();
        var outcome = wasKilled ? Saves.Max(name => Judge(states[name], Fingerprint(folder, name))) : Outcome.Broken;
        if (outcome == Outcome.Broken)
        {
            var fault = wasKilled ? "a save holds neither of its last two states" : "the game failed";
            Console.Error.WriteLine($"Kill {seed}: {fault}.");
        }

        return outcome;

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

    private static Outcome Judge(List<string?> states, string? found) =>
        states[^1] == found ? Outcome.LastState
        : states is [.., var before, _] && before == found ? Outcome.LastButOne
        : Outcome.Broken;

    private static string? Fingerprint(string folder, string name) =>
        Path.Combine(folder, "GameRes", name) is var file && File.Exists(file)
            ? SittingCommand.Fingerprint(File.ReadAllText(file))
            : null;
}
