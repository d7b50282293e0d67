namespace AntColony.Engine.Tests.Core;

public sealed class AtomicFileTests : StageTest
{
    /// <summary>What stands in the way of a write is told as such, not as a refusal, and nothing waits on a pipe.</summary>
    [Theory]
    [InlineData("folder beside", FileFault.InTheWay)]
    [InlineData("pipe beside", FileFault.InTheWay)]
    [InlineData("folder in its place", FileFault.InTheWay)]
    [InlineData("link to a pipe", FileFault.InTheWay)]
    [InlineData("held by another", FileFault.Locked)]
    public void AFailureIsToldForWhatItIs(string obstacle, FileFault expected)
    {
        string file = Path.Combine(Scratch, "record.json");
        File.WriteAllText(file, "before");
        using var held = obstacle == "held by another"
            ? new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.None)
            : null;
        switch (obstacle)
        {
            case "folder beside":
                Directory.CreateDirectory(file + ".new");
                break;
            case "pipe beside":
                StandIns.MakePipe(file + ".new");
                break;
            case "folder in its place":
                File.Delete(file);
                Directory.CreateDirectory(file);
                break;
            case "link to a pipe":
                // Stands for any device: what a link leads to is written through, but never replaced by a file.
                File.Delete(file);
                StandIns.MakePipe(Path.Combine(Scratch, "pipe"));
                File.CreateSymbolicLink(file, "pipe");
                break;
        }

        var problem = held is null
            ? Assert.ThrowsAny<IOException>(() => AtomicFile.Write(file, "after"))
            : Assert.ThrowsAny<IOException>(() => new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.None));
        held?.Dispose();
        Assert.Equal(expected, FileFaults.Of(problem));
        Assert.True(obstacle is "folder in its place" or "link to a pipe" || File.ReadAllText(file) == "before");
        Assert.Equal(obstacle.EndsWith("beside", StringComparison.Ordinal), Path.Exists(file + ".new"));
        Assert.True(obstacle != "link to a pipe" || FileKind.Of(Path.Combine(Scratch, "pipe")) == FileKind.Kind.Other);
    }

    /// <summary>
    /// The new text goes in beside the file and takes its place whole: the old file is never opened for writing, so one who
    /// had it open still reads all of the old text, and the name now leads to all of the new.
    /// </summary>
    [Fact]
    public void TheOldFileIsReplacedAndNeverWrittenOver()
    {
        string file = Path.Combine(Scratch, "record.json");
        File.WriteAllText(file, "the old record, longer than the new");
        using var reader = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        AtomicFile.Write(file, "the new record");

        Assert.Equal("the old record, longer than the new", new StreamReader(reader).ReadToEnd());
        Assert.Equal("the new record", File.ReadAllText(file));
        Assert.Equal([file], Directory.GetFiles(Scratch));
    }

    [Fact]
    public void ThingsMovedAsideKeepTheirFormAndTakeTheNextFreeName()
    {
        string file = Path.Combine(Scratch, "preferences.json");
        File.WriteAllText(Path.Combine(Scratch, "preferences.damaged-1.json"), "an earlier one");
        File.CreateSymbolicLink(Path.Combine(Scratch, "preferences.damaged-2.json"), "nowhere");
        StandIns.LinkToDevice(file);

        Assert.Equal(Path.Combine(Scratch, "preferences.damaged-3.json"), AtomicFile.MoveAside(file));
        Assert.Equal("/dev/zero", new FileInfo(Path.Combine(Scratch, "preferences.damaged-3.json")).LinkTarget);
        Assert.Equal("an earlier one", File.ReadAllText(Path.Combine(Scratch, "preferences.damaged-1.json")));
        Assert.False(Path.Exists(file));
    }
}
