namespace AntColony.Dev.Gallery;

/// <summary>Where the gallery's pictures go, which of them are wanted, and the game that they are taken from.</summary>
public sealed class GalleryContext(string folder, string[] filters, LaunchOptions launch) : IDisposable
{
    private Pilot? game;

    public string Language => launch.Language ?? "en";

    public int Written { get; private set; }

    /// <summary>The real game in a window, booted on first use.</summary>
    public Pilot Game => game ??= Pilot.Boot(new PilotOptions { Launch = launch, Window = true });

    public bool Wants(string name) =>
        filters.Length == 0 || filters.Any(filter => name.Contains(filter, StringComparison.OrdinalIgnoreCase));

    /// <summary>The path to write the picture of that name to.</summary>
    public string FileFor(string name)
    {
        Written++;
        return Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
    }

    public void Dispose() => game?.Dispose();
}
