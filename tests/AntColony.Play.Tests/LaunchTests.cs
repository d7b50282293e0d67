/*
 * Runs the programs as separate processes and judges them by exit code, output and the files they
 * leave. Refused starts go through AssertRefused, which wants a failure told in one line that
 * names the cause. The other tests drive a running game, signal it, or let a command finish by
 * itself. Each test has its own scratch folder, used where a run needs data or content.
 */
using System.Diagnostics;

namespace AntColony.Play.Tests;

/// <summary>How the two programs start, refuse to start, and end.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The last row has a well-formed size, so its start gets as far as the missing display; the
    /// other rows are refused for the option they name.
    /// </summary>
    [Theory]
    [InlineData("--size 5x5", "--size")]
    [InlineData("--edition 11", "--edition")]
    [InlineData("--backend http://example.com", "--backend")]
    [InlineData("--assets tape", "tape")]
    [InlineData("--nonsense", "--nonsense")]
    [InlineData("--size 540x960", "display")]
    public void ABadOptionOrNoDisplayEndsInOneLine(string options, string named) =>
        AssertRefused(Tool.StartGame(["--data", folder.Path, .. options.Split(' ')], display: null), named);

    [Fact]
    public void BrokenContentIsNamedByFileAndLine()
    {
        // The unknown key stands on the second line of the file, hence the ":2:" in the expected
        // message.
        folder.Write("scenes/Boot.yaml", "/Boot:\n  Nonsense:\n");
        AssertRefused(Tool.Start(["drive", "--headless", "--content", folder.Path]), "scenes/Boot.yaml:2:");
    }

    [Fact]
    public void ASecondCopyIsKeptOutOfTheDataFolder()
    {
        using var first = DrivenGame.Headless("--data", folder.Path);
        // The answer to this step shows that the first copy is up before the second one starts.
        first.Step(1);
        AssertRefused(Tool.Start(["drive", "--headless", "--data", folder.Path]), "already running");
    }

    /// <summary>The lock file of an earlier run proves nothing; a folder that cannot be written is told as such.</summary>
    [SmallDiskFact]
    public void AReadOnlyDataFolderIsNotTakenForASecondCopy()
    {
        using var disk = SmallDisk.On(Path.Combine(folder.Path, "data"));
        // The block closes the earlier game before the disk turns read-only, so its lock file is
        // there but no process holds the folder.
        using (DrivenGame earlier = DrivenGame.Headless("--data", disk.Folder))
        {
            earlier.Step(1);
        }
        Assert.True(File.Exists(Path.Combine(disk.Folder, "running.lock")));

        disk.MakeReadOnly();
        AssertRefused(Tool.Start(["drive", "--headless", "--data", disk.Folder]), "cannot be written");
    }

    [Fact]
    public void AMalformedCommandIsRefusedAndTheRunGoesOn()
    {
        using var game = DrivenGame.Headless();
        string[] commands =
        [
            "not json", "[]", "{}", """{"do":7}""", """{"do":"fly"}""", """{"do":"step","seconds":-1}""", """{"do":"tap"}""",
            """{"do":"tap","at":[1]}""", """{"do":"drag","points":[]}""", """{"do":"key","name":"3"}""",
            """{"do":"find","path":"Nothing/Here"}""", """{"do":"shot","file":"x.png"}""",
            """{"do":"until","view":"None","seconds":1}""",
        ];
        // Uses Send because Do would throw on the first refusal.
        Assert.All(commands.Select(game.Send), answer => Assert.True(!(bool)answer["ok"]! && answer["error"] is not null));
        game.Step(1);
    }

    [Fact]
    public void AScriptGetsTheSameAnswersHeadlessAndInAWindow()
    {
        string[] script =
        [
            """{"do":"step","seconds":12}""", """{"do":"views"}""", """{"do":"notify","key":"OPEN_PURE_VIEW"}""",
            """{"do":"until","view":"PureView"}""", """{"do":"step","seconds":9}""",
            """{"do":"find","path":"PureView/Content/BtnDouble"}""", """{"do":"drag","points":[[200,400],[300,500]]}""",
            """{"do":"tap","at":[270,760]}""", """{"do":"step","seconds":3}""", """{"do":"objects","tag":"PureAnt"}""",
            """{"do":"objects","tag":"MainCamera"}""", """{"do":"views"}""", """{"do":"log"}""",
        ];
        // Both runs share a seed and get each line in turn, so the first answer that differs fails
        // the test at the line that caused it.
        using var headless = DrivenGame.Headless("--seed", "5");
        using var windowed = new DrivenGame("--seed", "5");
        Assert.All(script, line => Assert.Equal(headless.Send(line).ToJsonString(), windowed.Send(line).ToJsonString()));
    }

    [Fact]
    public void BeingTerminatedSavesTheGame()
    {
        var save = Path.Combine(folder.Path, "GameRes", "LocalData.json");
        var game = Tool.StartGame(["--data", folder.Path], VirtualDisplay.Start());
        // Waits for the game's first save, and stops early if the game ends instead.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(save) || game.HasExited, TimeSpan.FromMinutes(5)));
        Thread.Sleep(TimeSpan.FromSeconds(3));
        // With the first save gone, a file found at the end must have been written after this
        // point, so it shows that termination saved.
        File.Delete(save);

        Process.Start("bash", ["-c", $"kill -TERM {game.Id}"]).WaitForExit();
        Assert.Equal(0, Tool.Finish(game).Code);
        Assert.True(File.Exists(save));
    }

    [Fact]
    public void TheShippedContentPassesItsCheck()
    {
        var (code, output) = Tool.Finish(Tool.Start(["check"]));
        Assert.True(code == 0, output);
    }

    private static void AssertRefused(Process program, string named)
    {
        var (code, output) = Tool.Finish(program);
        Assert.NotEqual(0, code);
        // Split yields one element only if the output has no line break, so a stack trace or a
        // second message fails here.
        Assert.Contains(named, Assert.Single(output.Split('\n')));
    }
}
