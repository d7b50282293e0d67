namespace AntColony.Play.Tests;

/// <summary>Short runs of the two endurance commands.</summary>
public sealed class SoakTests
{
    /// <param name="told">What the command must say it did; six kills come to one at a win screen.</param>
    [Theory]
    [InlineData("soak --hours 0.3", "")]
    [InlineData("kill --count 6", "1 at a win screen")]
    public void TheGameEnduresRandomPlayAndKills(string command, string told)
    {
        var (code, output) = Tool.Finish(Tool.Start(command.Split(' ')));
        Assert.True(code == 0, output);
        Assert.Contains(told, output);
    }
}
