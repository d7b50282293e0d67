using System.Collections.Concurrent;

namespace AntColony.Framework;

/// <summary>
/// The fixed lines that the game writes to the engine's error log to trace what the player does, such as "shopID:3". They
/// report no fault, so the tools that fail on an error know them from here and pass them by.
/// </summary>
public static class TraceLog
{
    private static readonly ConcurrentDictionary<string, bool> Written = new();

    public static void Error(string text)
    {
        Written.TryAdd(text, true);
        Log.Error(text);
    }

    /// <summary>Whether an entry of the engine's log is one of these lines.</summary>
    public static bool IsTrace(LogEntry entry) => entry.Level == LogLevel.Error && Written.ContainsKey(entry.Text);
}
