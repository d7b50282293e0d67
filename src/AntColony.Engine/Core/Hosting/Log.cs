namespace AntColony.Engine.Core;

/// <summary>The engine's log. It keeps nothing itself: hosts and tools listen to it.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new LogEntry(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new LogEntry(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new LogEntry(LogLevel.Error, text));

    public static void Exception(Exception error) => Written?.Invoke(error is ContentException
        ? new LogEntry(LogLevel.Error, error.Message)
        : new LogEntry(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? ""));

    /// <summary>Runs a callback, logging what it throws so that the frame can go on.</summary>
    public static void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}
