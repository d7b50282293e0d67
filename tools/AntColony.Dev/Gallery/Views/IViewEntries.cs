namespace AntColony.Dev.Gallery;

/// <summary>The entries of one area's views. Every class that implements this is toured by the gallery and the check.</summary>
public interface IViewEntries
{
    /// <summary>Read anew for each language. Every entry starts in the main land, with no view shown.</summary>
    IEnumerable<ViewEntry> Entries { get; }

    /// <summary>Saves what a player some way into the game has in this area. The scene is loaded anew after it.</summary>
    void Prepare()
    {
    }
}
