namespace AntColony.Play.Tests;

/// <summary>Short runs of the two endurance commands.</summary>
public sealed class SoakTests
{
    [Theory]
    [InlineData("soak --hours 0.3")]
    [InlineData("kill --count 4")]
    public void TheGameEnduresRandomPlayAndKills(string command)
    {
        var (code, output) = Tool.Finish(Tool.Start(command.Split(' ')));
        Assert.True(code == 0, output);
    }
}
