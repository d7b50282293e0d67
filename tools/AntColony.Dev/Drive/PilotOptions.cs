namespace AntColony.Dev.Drive;

/// <summary>How a stepped run is set up.</summary>
public sealed record PilotOptions
{
    /// <summary>The length of a rewarded video in the tools and the tests, unless the launch names another.</summary>
    public const float VideoSeconds = 3;

    public static readonly DateTime DefaultNow = new(2026, 3, 1, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>An empty data folder stands for a fresh one that goes with the run.</summary>
    public LaunchOptions Launch { get; init; } = new() { DataFolder = "", Language = "en" };

    public bool Window { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Where the clock of the game and its backend starts.</summary>
    public DateTime Now { get; init; } = DefaultNow;
}
