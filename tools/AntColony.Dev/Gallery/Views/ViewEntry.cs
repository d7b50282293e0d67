namespace AntColony.Dev.Gallery;

/// <summary>How to bring one view on screen with plausible data, for the gallery and the check.</summary>
public sealed record ViewEntry(Type View, Action<Pilot> Open)
{
    /// <summary>Tells a further entry of the same view from the first; it is appended to the picture's name.</summary>
    public string Variant { get; init; } = "";

    /// <summary>Seconds from the view's appearance until it is looked at.</summary>
    public float Settle { get; init; } = 1.2f;

    /// <summary>Runs once the view has settled: taps to another page, for example.</summary>
    public Action<Pilot>? Then { get; init; }

    /// <summary>Stops what the entry has set going, which would otherwise disturb the entries after it.</summary>
    public Action? Tidy { get; init; }

    /// <summary>The entry changes more than views, so the scene is loaded anew after it. A battle is noticed by itself.</summary>
    public bool Reloads { get; init; }

    /// <summary>The view hides whenever it is shown, so the entry only puts it in sight.</summary>
    public bool NeverStays { get; init; }

    public string Name => Variant.Length == 0 ? View.Name : $"{View.Name}-{Variant}";

    /// <summary>Raises the bus key that opens the view.</summary>
    public static ViewEntry ByKey<T>(string key, params object[] args)
        where T : UIBoxBase => By<T>(_ => EventManager.Instance.Notify(key, args));

    /// <summary>Shows the view through the view manager, with these parameters.</summary>
    public static ViewEntry Direct<T>(params object[] args)
        where T : UIBoxBase, new() => By<T>(_ => UIManager.Instance.Show<T>(args));

    /// <summary>Does whatever leads to the view.</summary>
    public static ViewEntry By<T>(Action<Pilot> open)
        where T : UIBoxBase => new(typeof(T), open);
}
