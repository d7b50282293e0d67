namespace AntColony.GameData;

/// <summary>Once the game cannot go on, it writes neither the saves nor the preferences: the files stay as they were.</summary>
public static class SaveGate
{
    public static bool IsClosed { get; private set; }

    public static void Close()
    {
        IsClosed = true;
        Preferences.StopWriting();
    }
}
