using System.Diagnostics;
using System.Net;
using System.Text.Json.Nodes;

namespace AntColony.Backend.Tests;

public sealed class RotatingLogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("log-").FullName;
    private readonly List<string> warnings = [];

    private string Path => System.IO.Path.Combine(folder, "backend.log");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheLogIsSetAsideAtItsSizeAndKeepsTheNewestWholeLines()
    {
        string[] lines = [.. Enumerable.Range(0, 101).Select(number => $"{number:D3}{new string('x', 95)}")];
        using (var log = new RotatingLog(Path, new LogLimit(1_000, 2), warnings.Add))
        {
            foreach (var line in lines)
            {
                log.Write(line[..50]);
                log.Flush();
                log.WriteLine(line[50..]);
                log.Flush();
            }
        }

        string[] files = [.. Enumerable.Range(0, 3).Reverse().Select(age => RotatingLog.Aside(Path, age))];
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, 1_000));
        Assert.False(File.Exists(RotatingLog.Aside(Path, 3)));
        string[] kept = [.. files.SelectMany(File.ReadAllLines)];
        Assert.Equal(lines[^kept.Length..], kept);
        Assert.Equal(21, kept.Length);
        Assert.Empty(warnings);
    }

    [Fact]
    public void ALineLongerThanAFileHasOneToItselfAndNoOldFilesMayBeKept()
    {
        using var log = new RotatingLog(Path, new LogLimit(10, 0), warnings.Add);
        foreach (var line in new[] { "short", new string('y', 25), "end" })
        {
            log.WriteLine(line);
            log.Flush();
        }

        Assert.Equal(["end"], File.ReadAllLines(Path));
        Assert.False(File.Exists(RotatingLog.Aside(Path, 1)));
    }

    /// <summary>
    /// A full disk, a log that something else has put a folder in the place of, and a folder where the log is to be set aside.
    /// </summary>
    [Theory]
    [InlineData("full disk")]
    [InlineData("folder in the way")]
    [InlineData("folder where it is set aside")]
    public void AFailingLogDropsItsLinesWithOneWarningAndNeverThrows(string fault)
    {
        var path = fault == "full disk" ? "/dev/full" : Path;
        var limit = fault == "folder where it is set aside" ? new LogLimit(20, 2) : LogLimit.Default;
        var log = new RotatingLog(path, limit, warnings.Add);
        if (fault == "folder in the way")
        {
            File.Delete(Path);
            Directory.CreateDirectory(Path);
        }
        else if (fault == "folder where it is set aside")
        {
            Directory.CreateDirectory(RotatingLog.Aside(Path, 1));
        }

        for (var i = 0; i < 3; i++)
        {
            log.WriteLine("an event");
            log.Flush();
        }

        log.WriteLine("one more, left for the close");
        log.Dispose();
        Assert.Contains("cannot be written", Assert.Single(warnings));
    }

    [Fact]
    public async Task ALogThatCannotBeSetAsideKeepsToItsSizeAndEveryReportSucceeds()
    {
        Directory.CreateDirectory(RotatingLog.Aside(Path, 1));
        var events = $"[{string.Join(',', Enumerable.Repeat(BackendTests.OneEvent[1..^1], 190))}]";
        using (var log = new RotatingLog(Path, LogLimit.Default, warnings.Add))
        using (var server = BackendServer.Start(new() { Log = log }))
        using (var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address })
        {
            var statuses = new List<HttpStatusCode>();
            for (var i = 0; i < 220; i++)
            {
                statuses.Add((await client.PostAsync("/common/user_op/u_op_report", BackendTests.Report(events))).StatusCode);
            }

            Assert.All(statuses, status => Assert.Equal(HttpStatusCode.OK, status));
        }

        Assert.InRange(new FileInfo(Path).Length, LogLimit.Default.FileBytes / 2, LogLimit.Default.FileBytes);
        Assert.Contains("cannot be written", Assert.Single(warnings));
    }

    [Fact]
    public void APathThatCannotBeWrittenIsRefusedAtOnce()
    {
        Directory.CreateDirectory(Path);
        Assert.Throws<UnauthorizedAccessException>(() => new RotatingLog(Path, LogLimit.Default, warnings.Add));
        Assert.Throws<ArgumentException>(() => new LogLimit(0, 1));
        Assert.Throws<ArgumentException>(() => new LogLimit(1, -1));
    }

    [Fact]
    public async Task TheStandaloneBackendBoundsItsLogAndRefusesAMappedAddressInOneLine()
    {
        var refused = await Run("--listen", "[::ffff:127.0.0.1]:0");
        Assert.Equal(1, refused.ExitCode);
        Assert.StartsWith("An IPv4 address inside an IPv6 one", refused.StandardError.ReadLine());
        Assert.DoesNotContain("   at ", await refused.StandardError.ReadToEndAsync());

        using var backend = await Run("--listen", "127.0.0.1:0", "--log", Path, "--log-bytes", "2000", "--log-files", "1");
        try
        {
            var address = (await backend.StandardOutput.ReadLineAsync())!.Replace("Listening on ", "");
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new(address) };
            for (var i = 0; i < 10; i++)
            {
                var report = BackendTests.Report(BackendTests.OneEvent);
                (await client.PostAsync("/common/user_op/u_op_report", report)).EnsureSuccessStatusCode();
            }
        }
        finally
        {
            backend.Kill();
        }

        Assert.InRange(new FileInfo(Path).Length, 1, 2_000);
        Assert.Equal(10, File.ReadAllLines(Path).Length + File.ReadAllLines(RotatingLog.Aside(Path, 1)).Length);
        Assert.False(File.Exists(RotatingLog.Aside(Path, 2)));
        Assert.All(File.ReadAllLines(Path), line => Assert.Equal("孵化", (string)JsonNode.Parse(line)!["event"]!["act"]!));
    }

    internal static async Task<Process> Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(System.IO.Path.Combine(AppContext.BaseDirectory, "AntColony.Backend.dll"));
        arguments.ToList().ForEach(start.ArgumentList.Add);
        var process = Process.Start(start)!;
        if (arguments is ["--listen", ['[', ..], ..])
        {
            await process.WaitForExitAsync();
        }

        return process;
    }
}
