/*
 * Builds the drive command for the command line and runs its loop: each non-blank input line goes
 * to one DriveProtocol over one Pilot, and the answer goes out as one line of JSON. Game frames
 * run only while a line is being answered, so the game stands still between commands. The loop
 * ends with a close command, a quit by the game or the end of input, and returns 0.
 */
using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace AntColony.Dev.Drive;

/// <summary>Runs the real game under commands from standard input, answering each on standard output.</summary>
internal static class DriveCommand
{
    /// <summary>
    /// The relaxed encoder leaves letters beyond ASCII and signs such as &lt; as they are, but
    /// still escapes line breaks, so an answer stays on one line.
    /// </summary>
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The help's description: every command that <see cref="DriveProtocol"/> answers, with its fields.</summary>
    private const string Commands = """
        Play by JSON commands, one a line, each answered by a line with "ok" and, on failure, "error":
          {"do": "step", "seconds": 0.5}           run the game (one frame without seconds)
          {"do": "until", "view": "ReadyView"}     run until a view shows ("seconds" bounds it, 30 by default)
          {"do": "tap", "at": [270, 480]}          tap a window point, or "path": "ReadyView/Content/BtnBattle"
          {"do": "drag", "points": [[x, y], ...]}  press, move through the points and let go ("seconds", 1)
          {"do": "key", "name": "Escape"}          press a key
          {"do": "type", "text": "..."}            type a text
          {"do": "views"}                          the views shown, lowest first
          {"do": "find", "path": "..."}            an object: shown or not, its rectangle, children, text, sprite
          {"do": "objects", "tag": "Enemy"}        the objects of a tag, in the world and in the window
          {"do": "notify", "key": "...", "args": []}  send a key of the game's event bus
          {"do": "log"}                            the warnings and errors since the last call
          {"do": "shot", "file": "out.png"}        a picture of the window
          {"do": "close"}                          quit
        Window points count in pixels from the top left.
        """;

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
        var command = new Command("drive", Commands) { headless, seed, now, content.AcceptExistingOnly() };
        var launch = new LaunchArguments(command);
        // A time with an offset is turned to UTC: 12:00+02:00 starts the clock at 10:00.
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
        // The pilot is made without booting, so the first command meets a game that has run no
        // frame. After a close command it is disposed a second time here, which it ignores.
        using var pilot = new Pilot(options);
        var protocol = new DriveProtocol(pilot);
        // Both flags are read before ReadLine, or the loop would block for one more line after the
        // game has closed.
        while (!protocol.IsClosed && !App.QuitRequested && Console.ReadLine() is { } line)
        {
            if (!string.IsNullOrWhiteSpace(line))
            {
                var frame = Time.Frame;
                var answer = protocol.Answer(line);
                // The window is drawn once after a command that ran frames, and before the answer
                // is printed.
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
