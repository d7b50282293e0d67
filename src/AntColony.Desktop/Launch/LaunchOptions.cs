namespace AntColony.Desktop.Launch;

/// <summary>How one run of the game is set up.</summary>
public sealed record LaunchOptions
{
    public static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "AntColony");

    public required string DataFolder { get; init; }

    /// <summary>Null keeps the edition of the boot scene.</summary>
    public EPlatform? Edition { get; init; }

    /// <summary>Null runs a backend inside the process.</summary>
    public Uri? Backend { get; init; }

    /// <summary>The first scene. Only the developer tools name another.</summary>
    public string Scene { get; init; } = "scenes/Boot";

    public bool FromBundles { get; init; }

    public (int Width, int Height) Size { get; init; } = (540, 960);

    /// <summary>A folder whose files replace the shipped content.</summary>
    public string? Content { get; init; }

    /// <summary>Real seconds that a simulated rewarded video lasts; null takes the length in the settings.</summary>
    public float? VideoSeconds { get; init; }

    /// <summary>A two-letter code to report as the system's language; null asks the environment.</summary>
    public string? Language { get; init; }
}
