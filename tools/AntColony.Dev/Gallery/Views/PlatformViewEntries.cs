/*
 * Supplies two entries, one of which fills the log model before it opens the log.
 */
namespace AntColony.Dev.Gallery;

/// <summary>The age notice and the testers' log.</summary>
public sealed class PlatformViewEntries : IViewEntries
{
    public IEnumerable<ViewEntry> Entries =>
    [
        ViewEntry.Direct<AgeView>(),
        ViewEntry.By<GameLogView>(_ =>
        {
            // Emptied first, since the entry is opened again for each language and would otherwise
            // add the same two lines again.
            GameLogModel.Instance.reset();
            GameLogModel.LogReceived(new LogEntry(LogLevel.Warning, "Sdk is initialized"));
            GameLogModel.LogReceived(new LogEntry(LogLevel.Exception, "The queen has left the nest.", "at Colony.Wake()"));
            EventManager.Instance.Notify(ListenID.OPEN_GAMELOG_VIEW);
        }),
    ];
}
