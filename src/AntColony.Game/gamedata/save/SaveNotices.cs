namespace AntColony.GameData;

/// <summary>
/// What the player has to be told about the save files: that progress could not be written, or that a file could not be read.
/// A run of failed writes is told once; the notices wait here until a screen can show them.
/// </summary>
public static class SaveNotices
{
    /// <summary>The text of a failed write; the argument says why.</summary>
    public const string NotSaved = "进度无法保存：{0}";

    /// <summary>The text of a failed write of the settings; the argument says why.</summary>
    public const string SettingsNotSaved = "设置无法保存：{0}";

    public const string DiskFull = "磁盘已满，请清理一些空间。";

    public const string NotAllowed = "游戏没有写入存档的权限。";

    public const string DiskFailed = "存档所在的磁盘无法写入。";

    public const string InTheWay = "存档的位置被别的东西占用了。";

    public const string SettingsNotAllowed = "游戏没有写入设置的权限。";

    public const string SettingsDiskFailed = "设置所在的磁盘无法写入。";

    public const string SettingsInTheWay = "设置的位置被别的东西占用了。";

    /// <summary>The text of an unreadable player save; the argument names the copy.</summary>
    public const string PlayerUnreadable = "存档无法读取，已保留为{0}。新的游戏开始。";

    /// <summary>The text of an unreadable food record; the argument names the copy.</summary>
    public const string FoodUnreadable = "搬运进度无法读取，已保留为{0}。食物重新开始。";

    /// <summary>The text of unreadable settings; the argument names the copy.</summary>
    public const string SettingsUnreadable = "设置无法读取，已保留为{0}。设置恢复为默认。";

    private static readonly HashSet<string> failing = [];
    private static readonly List<Notice> waiting = [];
    private static bool mIsListening;

    /// <summary>Raised when a notice has joined the queue.</summary>
    public static event Action? Raised;

    /// <summary>Whether some notice waits to be shown.</summary>
    public static bool HasNotice => waiting.Count > 0;

    /// <summary>
    /// Tells of the settings that the player chose, which are kept as preferences, as of the saves. Called where the game
    /// starts, before anything reads or writes a preference.
    /// </summary>
    public static void Listen()
    {
        if (mIsListening)
        {
            return;
        }

        mIsListening = true;
        Preferences.Unreadable += keptAs => Unreadable(SettingsUnreadable, keptAs);
        Preferences.Written += (path, problem) =>
        {
            if (problem is null)
            {
                Written(path);
            }
            else
            {
                NotWritten(path, problem, isSettings: true);
            }
        };
    }

    /// <summary>A file has been written: it fails no longer, which needs no word.</summary>
    public static void Written(string path) => failing.Remove(path);

    /// <summary>A file could not be written. Only the first failure while none other lasts is told.</summary>
    public static void NotWritten(string path, Exception problem, bool isSettings = false)
    {
        bool isFirst = failing.Count == 0;
        if (failing.Add(path) && isFirst)
        {
            Tell(new Notice(isSettings ? SettingsNotSaved : NotSaved, ReasonOf(problem, isSettings)));
        }
    }

    /// <summary>A file could not be read and is kept under another name.</summary>
    public static void Unreadable(string text, string keptAs) => Tell(new Notice(text, keptAs));

    /// <summary>The oldest notice, which leaves the queue.</summary>
    public static Notice Take()
    {
        var notice = waiting[0];
        waiting.RemoveAt(0);
        return notice;
    }

    /// <summary>Puts back a notice that left the screen unread, to be shown first.</summary>
    public static void Return(Notice notice) => waiting.Insert(0, notice);

    /// <summary>Why a write failed, in words that a player understands, of the saves or of the settings.</summary>
    public static string ReasonOf(Exception problem, bool isSettings = false) => FileFaults.Of(problem) switch
    {
        FileFault.DiskFull => DiskFull,
        FileFault.NotAllowed => isSettings ? SettingsNotAllowed : NotAllowed,
        FileFault.InTheWay => isSettings ? SettingsInTheWay : InTheWay,
        _ => isSettings ? SettingsDiskFailed : DiskFailed,
    };

    private static void Tell(Notice notice)
    {
        waiting.Add(notice);
        Raised?.Invoke();
    }

    /// <summary>A source text and the one argument formatted into it, translated where it is a source text itself.</summary>
    public readonly record struct Notice(string Text, string Argument);
}
