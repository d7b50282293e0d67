using System.CommandLine;
using System.Security.Cryptography;
using System.Text;

namespace AntColony.Dev.Soak;

/// <summary>
/// One process of random play, as the soak and kill commands start it. It tells them what happens, a line each.
/// </summary>
internal static class SittingCommand
{
    /// <summary>The game has booted.</summary>
    public const string Playing = "playing";

    /// <summary>A file is about to be written: its name and fingerprint follow.</summary>
    public const string Writing = "writing";

    /// <summary>The end: the seconds played and the views seen follow.</summary>
    public const string Played = "played";

    private const string Name = "sitting";

    /// <summary>
    /// The seed also sets the date, so that the next sitting is on the same day, a later one or an earlier one.
    /// </summary>
    private const int DateSpreadHours = 100;

    public static Command Create()
    {
        var seed = new Option<int>("--seed");
        var seconds = new Option<float>("--seconds");
        var progress = new Option<Progress>("--progress");
        var command = new Command(Name) { seed, seconds, progress };
        command.Hidden = true;
        var launch = new LaunchArguments(command);
        command.SetAction(parsed => Run(
            launch.Read(parsed, () => "") with { Language = "en" },
            parsed.GetValue(seed),
            parsed.GetValue(progress),
            parsed.GetValue(seconds)));
        return command;
    }

    public static string[] Arguments(string folder, EPlatform edition, Progress progress, int seed, float seconds) =>
    [
        Name, "--data", folder, "--edition", $"{edition:D}", "--progress", $"{progress}",
        "--seed", $"{seed}", "--seconds", $"{seconds}",
    ];

    public static string Fingerprint(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private static int Run(LaunchOptions launch, int seed, Progress progress, float seconds)
    {
        AtomicFile.Writing += (path, text) => Console.WriteLine($"{Writing} {Path.GetFileName(path)} {Fingerprint(text)}");
        var now = PilotOptions.DefaultNow.AddHours(new Random(seed).NextDouble() * DateSpreadHours);
        using var game = new Pilot(new PilotOptions { Launch = launch, Seed = seed, Now = now });
        try
        {
            game.AwaitCurtain();
            HeadStart.Give(game, progress);
            Console.WriteLine(Playing);
            var sitting = new Sitting(game, seed);
            var played = sitting.Play(seconds);
            game.Dispose();
            Console.WriteLine($"{Played} {played} {string.Join(' ', sitting.Seen)}");
            return game.TakeLog() is [var entry, ..] ? throw new PilotException($"On quitting: {entry}") : 0;
        }
        catch (PilotException failure)
        {
            Console.Error.WriteLine($"Edition {launch.Edition:D}, seed {seed}: {failure.Message}");
            game.TakeLog().Distinct().ToList().ForEach(entry => Console.Error.WriteLine(entry));
            return 1;
        }
    }
}
