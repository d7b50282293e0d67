namespace AntColony.Dev.Check;

/// <summary>What the content rules share.</summary>
public sealed class CheckContext(string? overlay) : IDisposable
{
    private Pilot? game;

    /// <summary>The real game without a window, booted from an empty save on first use.</summary>
    public Pilot Game => game ??= Pilot.Boot(launch => launch with { Content = overlay });

    public void Dispose() => game?.Dispose();
}
