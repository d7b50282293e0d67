/*
 * Formats developer messages and passes them to the engine's info, warning or error log. The
 * public methods choose a sink and a layout, then go through Write, which builds the text only
 * while ShowLog is on. GameLogInfo also raises SEND_GAMELOG with its own stamped text, outside
 * that check.
 */
using System.Globalization;
using EngineLog = AntColony.Engine.Core.Log;

namespace AntColony.Framework;

/// <summary>Time-stamped developer lines, silent unless <see cref="ShowLog"/> is switched on.</summary>
public static class Logger
{
    /// <summary>
    /// The full-width colons are no format specifiers, so they are copied as they stand; ffff gives
    /// ten-thousandths of a second.
    /// </summary>
    private const string TIME_FORMAT = "yyyy-MM-dd HH：mm：ss：ffff";
    private const string LOG_FORMAT = "【{0}】Log: {1}";
    private const string LOG_BY_TYPE_FORMAT = "【{0}】Log by Type: {1} - {2}";
    private const string LOG_BY_OBJECT_FORMAT = "【{0}】Log by Object: {1} - {2}";

    public static bool ShowLog { get; set; }

    public static void Log(object? message) => Write(EngineLog.Info, LOG_FORMAT, message);

    public static void Warning(object? message) => Write(EngineLog.Warning, LOG_FORMAT, message);

    public static void Error(object? message) => Write(EngineLog.Error, LOG_FORMAT, message);

    public static void LogByType<T>(string text) => Write(EngineLog.Info, LOG_BY_TYPE_FORMAT, typeof(T), text);

    public static void WarningByType<T>(string text) => Write(EngineLog.Warning, LOG_BY_TYPE_FORMAT, typeof(T), text);

    public static void ErrorByType<T>(string text) => Write(EngineLog.Error, LOG_BY_TYPE_FORMAT, typeof(T), text);

    /// <summary>
    /// The object must not be null, even with ShowLog off, because GetType runs before Write looks
    /// at the switch.
    /// </summary>
    public static void LogByObject(string text, object obj) => Write(EngineLog.Info, LOG_BY_OBJECT_FORMAT, obj.GetType(), text);

    public static void WarningByObject(string text, object obj) =>
        Write(EngineLog.Warning, LOG_BY_OBJECT_FORMAT, obj.GetType(), text);

    public static void ErrorByObject(string text, object obj) =>
        Write(EngineLog.Error, LOG_BY_OBJECT_FORMAT, obj.GetType(), text);

    /// <summary>Sends a line to the in-game log view, whatever the switch says.</summary>
    public static void GameLogInfo(string text)
    {
        Log(text);
        EventManager.Instance.Notify(ListenID.SEND_GAMELOG, Stamp(LOG_FORMAT, text, null));
    }

    private static void Write(Action<string> sink, string format, object? first, object? second = null)
    {
        if (ShowLog)
        {
            sink(Stamp(format, first, second));
        }
    }

    /// <summary>
    /// Layouts without {2} ignore the second argument, and a null argument prints as nothing.
    /// Braces inside a message are kept, since it is an argument and not the format.
    /// </summary>
    private static string Stamp(string format, object? first, object? second)
    {
        string time = Time.UtcNow.ToLocalTime().ToString(TIME_FORMAT, CultureInfo.InvariantCulture);
        return string.Format(CultureInfo.InvariantCulture, format, time, first, second);
    }
}
