using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace AntColony.Dev.Drive;

/// <summary>Runs the real game under commands from standard input, answering each on standard output.</summary>
internal static class DriveCommand
{
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static Command Create()
    {
        var headless = new Option<bool>("--headless") { Description = "Open no window" };
        var seed = new Option<int>("--seed")
        {
            HelpName = "N",
            Description = "The seed of all randomness",
            DefaultValueFactory = _ => 1,
        };
        var now = new Option<DateTimeOffset?>("--now") { HelpName = "TIME", Description = "Where the backend's clock starts" };
        var content =
            new Option<DirectoryInfo>("--content") { HelpName = "DIR", Description = "Files that replace the shipped content" };
        var command =
            new Command("drive", "Play by JSON commands, one a line") { headless, seed, now, content.AcceptExistingOnly() };
        var launch = new LaunchArguments(command);
        command.SetAction(parsed => Run(new PilotOptions
        {
            Launch = launch.Read(parsed, () => "") with { Content = parsed.GetValue(content)?.FullName },
            Window = !parsed.GetValue(headless),
            Seed = parsed.GetValue(seed),
            Now = parsed.GetValue(now)?.UtcDateTime ?? PilotOptions.DefaultNow,
        }));
        return command;
    }

    private static int Run(PilotOptions options)
    {
        using var pilot = new Pilot(options);
        var protocol = new DriveProtocol(pilot);
        while (!protocol.IsClosed && !App.QuitRequested && Console.ReadLine() is { } line)
        {
            if (!string.IsNullOrWhiteSpace(line))
            {
                var frame = Time.Frame;
                var answer = protocol.Answer(line);
                if (Time.Frame != frame)
                {
                    pilot.Show();
                }

                Console.WriteLine(answer.ToJsonString(Readable));
            }
        }

        return 0;
    }
}
