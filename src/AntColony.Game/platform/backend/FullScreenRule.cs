namespace AntColony.Platform;

/// <summary>When full-screen ads are due, as the editions' configurations state it.</summary>
public class FullScreenRule
{
    public bool open;

    /// <summary>The first level whose win screen has an ad.</summary>
    public int levelOn;

    /// <summary>The levels from one ad to the next; 0 for no further ad, -1 for every level.</summary>
    public int levelOut;

    /// <summary>The carry visits between two ads.</summary>
    public int banyunJiange;

    public bool Covers(int level) => level == levelOn || (level > levelOn && levelOut != 0 && (level - levelOn) % levelOut == 0);
}
