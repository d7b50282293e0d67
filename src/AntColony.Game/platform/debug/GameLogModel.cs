/*
 * Listens to the log only if the launcher's pShowGM is set when the model is made. LogReceived
 * does not store a line itself: it sends it as SEND_GAMELOG, and the controller that hears this
 * calls CacheInfo.
 */
namespace AntColony.Platform;

/// <summary>Keeps the latest warnings and errors as coloured lines, while the debug marker file allows it.</summary>
public sealed class GameLogModel : BaseModel<GameLogModel>
{
    private const int Capacity = 21;
    private const string Yellow = "#FFF800";
    private const string Red = "#FF0000";

    public GameLogModel()
    {
        if (Launcher.Instance.pShowGM)
        {
            Log.Written += LogReceived;
        }
    }

    /// <summary>Oldest first.</summary>
    public List<string> pListContent { get; } = [];

    public void CacheInfo(string content)
    {
        // The oldest line goes before the new one is added, so the list never grows past 21.
        if (pListContent.Count >= Capacity)
        {
            pListContent.RemoveAt(0);
        }

        pListContent.Add(content);
    }

    public override void reset() => pListContent.Clear();

    public static void LogReceived(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info)
        {
            return;
        }

        // Only warnings are yellow and go without a stack; every other level that gets here is red
        // and carries one.
        var (colour, trace) = entry.Level == LogLevel.Warning ? (Yellow, "") : (Red, "LOGTRACE:" + entry.Stack);
        string line = $"<color={colour}>LOGTYPE:{entry.Level} LOGCONTENT:{entry.Text}\n{trace}</color>";
        EventManager.UnlessQuitting?.Notify(ListenID.SEND_GAMELOG, line);
    }
}
