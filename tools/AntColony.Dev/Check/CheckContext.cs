namespace AntColony.Dev.Check;

/// <summary>What the content rules share.</summary>
public sealed class CheckContext(string? overlay, params string[] views) : IDisposable
{
    private Pilot? game;

    /// <summary>The real game without a window, booted from an empty save on first use.</summary>
    public Pilot Game => game ??= Pilot.Boot(launch => launch with { Content = overlay });

    /// <summary>Whether a view or gallery entry of that name is to be checked.</summary>
    public bool WantsView(string name) =>
        views.Length == 0 || views.Any(filter => name.Contains(filter, StringComparison.OrdinalIgnoreCase));

    public void Dispose() => game?.Dispose();
}
