using System.CommandLine;

namespace AntColony.Dev.Bench;

/// <summary>Prints timings. It fails only when a bench cannot run, never on a figure.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { HelpName = "NAME", Description = "Only the benches with this in their name" };
        var command = new Command("bench", "Print timings") { only };
        command.SetAction(parsed => Run(parsed.GetValue(only)));
        return command;
    }

    private static int Run(string? only)
    {
        var benches = Discovery.All<IBench>(only);
        if (benches.Find(bench => bench.GetType().Name == only) is { } named)
        {
            Console.WriteLine($"== {only}");
            GameSession.UseContent();
            named.Run();
            return 0;
        }

        // A process holds one game, so each bench gets its own.
        return benches.Count > 0 && benches.Count(bench => !RunApart(bench.GetType().Name)) == 0 ? 0 : 1;
    }

    private static bool RunApart(string name)
    {
        using var process = OwnProcess.Start(["bench", "--only", name]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
