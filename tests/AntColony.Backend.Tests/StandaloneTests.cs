/*
 * Starts the backend as a child process through RotatingLogTests.Run, once for each bad command
 * line, and checks its exit code and the first two lines of its complaint.
 */
namespace AntColony.Backend.Tests;

/// <summary>How the backend that runs alone refuses what it is started with.</summary>
public sealed class StandaloneTests : IDisposable
{
    /// <summary>Far longer than a refusal takes; a backend that is still running then has taken what it should refuse.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly string folder = Directory.CreateTempSubdirectory("standalone-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task AnOptionOrASwitchesFileThatCannotBeUsedIsRefusedInOneLineAndTheUsage()
    {
        // Opening a pipe that has no writer can block, and /dev/zero never ends, so a backend that
        // simply read either would hang until Patience ran out.
        var pipe = Path.Combine(folder, "pipe");
        StandIns.MakePipe(pipe);
        var large = Path.Combine(folder, "large.json");
        // Well-formed JSON, 20 characters longer than the limit, so that only its size is left to
        // complain about.
        File.WriteAllText(large, "{\"default\":{\"x\":\"" + new string('x', Switches.LargestFile) + "\"}}");
        (string[] Arguments, string Named)[] cases =
        [
            (["--nonsense", "1"], "--nonsense"),
            (["--listen=127.0.0.1:0", "--Listing", "1"], "--Listing"),
            (["stray"], "stray"),
            (["--log-files"], "--log-files"),
            (["--switches", "/dev/zero"], "/dev/zero"),
            (["--switches", pipe], pipe),
            (["--switches", large], "larger than"),
            (["--switches", folder], folder),
        ];
        foreach (var (arguments, named) in cases)
        {
            using var backend = await RotatingLogTests.Run(arguments);
            // Both streams are read from before the wait, because a child that fills an unread
            // pipe would stall and look as if it had accepted its arguments.
            var output = backend.StandardOutput.ReadToEndAsync();
            var complaints = backend.StandardError.ReadToEndAsync();
            if (!backend.WaitForExit(Patience))
            {
                backend.Kill();
            }

            var lines = (await complaints).Split('\n');
            // A backend that had to be killed does not exit with 1, so it fails here too.
            Assert.True(backend.ExitCode == 1, $"{string.Join(' ', arguments)}: {await output}");
            Assert.Contains(named, lines[0]);
            Assert.StartsWith("Options:", lines[1]);
        }
    }
}
