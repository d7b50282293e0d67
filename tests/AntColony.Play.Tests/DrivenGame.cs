using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace AntColony.Play.Tests;

/// <summary>
/// The real game in a process of its own, played through the drive protocol. An error in its log fails the test.
/// </summary>
public sealed class DrivenGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly Process process;
    private readonly Task<string> complaints;
    private int? exitCode;

    /// <param name="options">Those of the drive command. Without "--data" the run has a fresh data folder.</param>
    public DrivenGame(params string[] options)
        : this(options, display: null)
    {
    }

    /// <param name="options">Those of the drive command.</param>
    /// <param name="display">The X server to open the window on; null starts one.</param>
    public DrivenGame(string[] options, string? display)
        : this(Tool.Start(["drive", .. options], display))
    {
    }

    private DrivenGame(Process process)
    {
        this.process = process;
        complaints = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The process that the game runs in.</summary>
    public int ProcessId => process.Id;

    public List<string> Views => [.. Do(new { @do = "views" })["views"]!.AsArray().GetValues<string>()];

    public static DrivenGame Headless(params string[] options) => new(["--headless", .. options]);

    /// <summary>A game without a window that may have at most <paramref name="openFiles"/> files open at once.</summary>
    public static DrivenGame Headless(int openFiles, params string[] options) =>
        new(Tool.Start(["drive", "--headless", .. options], openFiles));

    /// <summary>Sends one line and returns the answer, ok or not.</summary>
    public JsonObject Send(string line)
    {
        process.StandardInput.WriteLine(line);
        var answer = process.StandardOutput.ReadLineAsync().WaitAsync(Patience).GetAwaiter().GetResult();
        var text = answer ?? throw new InvalidOperationException($"The game has ended: {complaints.Result}");
        return JsonNode.Parse(text)!.AsObject();
    }

    /// <summary>Sends a command that must succeed.</summary>
    public JsonObject Do(object command)
    {
        var line = JsonSerializer.Serialize(command);
        var answer = Send(line);
        return (bool)answer["ok"]!
            ? answer
            : throw new InvalidOperationException($"{line}: {answer["error"]}\n{string.Join('\n', TakeErrors())}");
    }

    public void Step(double seconds) => Do(new { @do = "step", seconds });

    public void Until(string view, double seconds = 30) => Do(new { @do = "until", view, seconds });

    /// <summary>Taps a control, which must be what the pointer strikes there.</summary>
    public void Tap(string path) => Assert.StartsWith(path, (string?)Do(new { @do = "tap", path })["hit"]);

    public string? TapAt(float x, float y) => (string?)Do(new { @do = "tap", at = new[] { x, y } })["hit"];

    public void Drag(double seconds, params float[][] points) => Do(new { @do = "drag", points, seconds });

    public JsonObject Find(string path) => Do(new { @do = "find", path });

    public string? Text(string path) => (string?)Find(path)["text"];

    public JsonArray Objects(string tag) => Do(new { @do = "objects", tag })["objects"]!.AsArray();

    public void Notify(string key, params object[] args) => Do(new { @do = "notify", key, args });

    public List<string> TakeErrors() =>
    [
        .. Send("""{"do":"log"}""")["entries"]!.AsArray()
            .Where(entry => (string?)entry!["level"] == "error")
            .Select(entry => (string)entry!["text"]!),
    ];

    /// <summary>Ends the process without a chance to save.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Closes the game, which saves.</summary>
    public void Dispose() => Close();

    /// <summary>Closes the game, which saves, and returns its exit code. Later calls only return it.</summary>
    public int Close()
    {
        if (exitCode is { } code)
        {
            return code;
        }

        using (process)
        {
            exitCode = -1;
            var errors = process.HasExited ? [] : TakeErrors();
            process.StandardInput.Close();
            Assert.True(process.WaitForExit(Patience), "The game does not close.");
            Assert.True(errors.Count == 0, string.Join('\n', errors.Distinct()));
            exitCode = process.ExitCode;
            return process.ExitCode;
        }
    }
}
