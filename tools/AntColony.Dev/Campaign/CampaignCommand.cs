/*
 * Builds the campaign command and runs it against one booted game. The parsed options become the
 * game's launch options and a factory for the player, which then wins the levels in ascending
 * order from 1. Game and player last for the whole run, so what is earned on one level is there
 * for the next. A table row is printed after each win, and the exit code tells whether the last
 * level was reached.
 */
using System.CommandLine;

namespace AntColony.Dev.Campaign;

/// <summary>Plays the game from an empty save, and prints how each level went.</summary>
internal static class CampaignCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same", DefaultValueFactory = _ => 1 };
        var last = new Option<int>("--to") { Description = "The last level to win", DefaultValueFactory = _ => 60 };
        var idle = new Option<bool>("--no-hatching") { Description = "Never hatch or merge after the tutorial" };
        var plain = new Option<bool>("--no-raising") { Description = "Never raise a skill or a pet" };
        var purse = new Option<bool>("--purse") { Description = "Also print what the player owns after each win" };
        var video = new Option<float>("--video-seconds")
        {
            Description = "How long a rewarded video lasts",
            DefaultValueFactory = _ => PilotOptions.VideoSeconds,
        };
        var command = new Command("campaign", "Play through the levels by the pointer alone")
        {
            seed, last, idle, plain, purse, video,
        };
        var launch = new LaunchArguments(command);
        // Language and video length are set after the launch arguments are read, so they override
        // what those hold. The player comes as a factory because it needs the game, which is
        // booted only in Run. The two "no" flags are turned round here: --no-hatching sets Hatches
        // to false.
        command.SetAction(parsed => Run(
            new PilotOptions
            {
                Launch = launch.Read(parsed, () => "") with { Language = "en", VideoSeconds = parsed.GetValue(video) },
                Seed = parsed.GetValue(seed),
            },
            parsed.GetValue(last),
            game => new Campaigner(game) { Hatches = !parsed.GetValue(idle), Raises = !parsed.GetValue(plain) },
            parsed.GetValue(purse)));
        return command;
    }

    private static int Run(PilotOptions options, int lastLevel, Func<Pilot, Campaigner> makePlayer, bool showsPurse)
    {
        using var game = Pilot.Boot(options);
        var player = makePlayer(game);
        Console.WriteLine("level  attempts  seconds  best soldier");
        // A PilotException ends the campaign at the level where it arises: the rows printed so far
        // remain, the message goes to the error stream and the exit code is 1. Other exceptions
        // pass through.
        try
        {
            for (var level = 1; level <= lastLevel; level++)
            {
                var result = player.Win(level);
                Console.WriteLine($"{level,5}  {result.Attempts,8}  {result.Seconds,7:0}  {result.BestSoldier,12}"
                    + (showsPurse ? $"  {Purse.Describe(player)}" : ""));
            }

            return 0;
        }
        catch (PilotException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
