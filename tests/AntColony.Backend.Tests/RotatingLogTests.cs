/*
 * Checks how the backend's log is bounded on disk: when a file is set aside, how many old ones
 * stay, and what becomes of lines and reports that cannot be written. The tests drive RotatingLog
 * directly, then behind an in-process BackendServer, and last in a child process started by Run.
 * xUnit builds a new instance for each case, so each has its own temporary folder and its own list
 * of warnings. RotatingLog.Aside names the files by age: 0 is the live log, and higher ages are
 * older files.
 */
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
        // Each line is 98 characters, or 99 bytes with a one-byte newline, so ten make 990 bytes
        // and an eleventh would pass 1,000. The 101 lines fill ten files and leave one line over.
        string[] lines = [.. Enumerable.Range(0, 101).Select(number => $"{number:D3}{new string('x', 95)}")];
        using (var log = new RotatingLog(Path, new LogLimit(1_000, 2), warnings.Add))
        {
            foreach (var line in lines)
            {
                // Each line goes out in two flushed halves, so the comparison below also fails if
                // a line is split between two files.
                log.Write(line[..50]);
                log.Flush();
                log.WriteLine(line[50..]);
                log.Flush();
            }
        }

        // Ages 2, 1, 0: oldest first, so that the joined lines come out in the order they were
        // written.
        string[] files = [.. Enumerable.Range(0, 3).Reverse().Select(age => RotatingLog.Aside(Path, age))];
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, 1_000));
        Assert.False(File.Exists(RotatingLog.Aside(Path, 3)));
        string[] kept = [.. files.SelectMany(File.ReadAllLines)];
        Assert.Equal(lines[^kept.Length..], kept);
        // Two full files and the live one: 10 + 10 + 1.
        Assert.Equal(21, kept.Length);
        Assert.Empty(warnings);
    }

    [Fact]
    public void ALineLongerThanAFileHasOneToItselfAndNoOldFilesMayBeKept()
    {
        // Any two of these lines together pass 10 bytes, so each new line starts the file over,
        // and with zero old files the previous content is dropped.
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
        // /dev/full is a Linux device that opens normally and fails on writing for want of space,
        // so the constructor succeeds and the fault shows only later.
        var path = fault == "full disk" ? "/dev/full" : Path;
        // Two 9-byte lines fit in 20 bytes; the third would make 27 and force the setting aside
        // that the folder blocks.
        var limit = fault == "folder where it is set aside" ? new LogLimit(20, 2) : LogLimit.Default;
        var log = new RotatingLog(path, limit, warnings.Add);
        if (fault == "folder in the way")
        {
            // This has to follow the constructor, which throws when a folder already stands at the
            // path.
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

        // The test does not flush this line, so Dispose also meets the fault and must neither
        // throw nor add a second warning.
        log.WriteLine("one more, left for the close");
        log.Dispose();
        Assert.Contains("cannot be written", Assert.Single(warnings));
    }

    [Fact]
    public async Task ALogThatCannotBeSetAsideKeepsToItsSizeAndAnswersEveryReportThatItCannotKeepAsNotKept()
    {
        // Together 41,800 events, which must overfill one file of the default size while a single
        // report still fits; otherwise the range check on the kept count fails.
        const int Reports = 220, EventsInReport = 190;
        Directory.CreateDirectory(RotatingLog.Aside(Path, 1));
        // OneEvent is itself a bracketed list, so its brackets are cut off before the copies are
        // joined into one list.
        var events = $"[{string.Join(',', Enumerable.Repeat(BackendTests.OneEvent[1..^1], EventsInReport))}]";
        var answers = new List<(HttpStatusCode Status, int Code)>();
        using (var log = new RotatingLog(Path, LogLimit.Default, warnings.Add))
        using (var server = BackendServer.Start(new() { Log = log }))
        using (var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address })
        {
            for (var i = 0; i <= Reports; i++)
            {
                // The last one comes once the way is clear again.
                if (i == Reports)
                {
                    // With the folder gone, the full file can move to age 1 and the last report
                    // goes into a fresh live log.
                    Directory.Delete(RotatingLog.Aside(Path, 1));
                }

                var answer = await client.PostAsync("/common/user_op/u_op_report", BackendTests.Report(events));
                answers.Add((answer.StatusCode, (int)JsonNode.Parse(await answer.Content.ReadAsStringAsync())!["code"]!));
            }
        }

        // Those answered as kept are in the log, whole, and no other: the file that could not be set aside is full.
        int kept = answers.IndexOf((HttpStatusCode.ServiceUnavailable, 503));
        // The index of the first 503 equals the number of reports accepted before it. Had none
        // been refused, IndexOf would give -1 and fail here.
        Assert.InRange(kept, 1, Reports - 1);
        (HttpStatusCode, int)[] expected =
        [
            .. Enumerable.Repeat((HttpStatusCode.OK, 0), kept),
            .. Enumerable.Repeat((HttpStatusCode.ServiceUnavailable, 503), Reports - kept),
            (HttpStatusCode.OK, 0),
        ];
        Assert.Equal(expected, answers);
        var full = RotatingLog.Aside(Path, 1);
        Assert.InRange(new FileInfo(full).Length, LogLimit.Default.FileBytes / 2, LogLimit.Default.FileBytes);
        // A refused report that left even one of its lines behind would push this count above kept
        // × 190.
        Assert.Equal(kept * EventsInReport, File.ReadAllLines(full).Length);
        Assert.Equal(EventsInReport, File.ReadAllLines(Path).Length);
        Assert.Contains("cannot be written", Assert.Single(warnings));
    }

    [Fact]
    public void APathThatCannotBeWrittenIsRefusedAtOnce()
    {
        Directory.CreateDirectory(Path);
        // Assert.Throws accepts only the exact type, so a derived ArgumentOutOfRangeException
        // would not do for the limits. A file needs at least one byte; zero old files are allowed,
        // a negative number is not.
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

        // Ten events must overflow one 2,000-byte file yet fit in two, which means lines of
        // roughly 201 to 400 bytes; a much longer or shorter OneEvent breaks the checks below.
        using var backend = await Run("--listen", "127.0.0.1:0", "--log", Path, "--log-bytes", "2000", "--log-files", "1");
        try
        {
            // Port 0 lets the system pick a free port, so the address is known only from this
            // line, which also shows that the backend is up.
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
        // The backend was killed rather than closed, so these ten lines must have reached the disk
        // without a final flush.
        Assert.Equal(10, File.ReadAllLines(Path).Length + File.ReadAllLines(RotatingLog.Aside(Path, 1)).Length);
        Assert.False(File.Exists(RotatingLog.Aside(Path, 2)));
        Assert.All(File.ReadAllLines(Path), line => Assert.Equal("孵化", (string)JsonNode.Parse(line)!["event"]!["act"]!));
    }

    /// <summary>
    /// Starts the backend from the test's output folder. It waits for the exit only when a
    /// bracketed address follows --listen; otherwise the process may still be running, and the
    /// caller has to wait for it or kill it.
    /// </summary>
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
