using System.Reflection;
using System.Text.Json;

namespace AntColony.GameData;

/// <summary>A record whose public fields live in an encrypted file of its own. <typeparamref name="T"/> is its class.</summary>
public abstract class LocalDataBase<T>
    where T : LocalDataBase<T>, new()
{
    /// <summary>Far more than any real save holds; a larger file is not one of ours.</summary>
    public const int LargestFile = 16 << 20;

    private const int ValueShownInLog = 60;
    private const int NamesShownInLog = 8;

    // Empty until the file has been read, so that an early save can never replace the player's progress with defaults.
    private string name = "";

    protected LocalDataBase()
    {
        Init();
    }

    public static string savePath { get; private set; } = "";

    /// <summary>Whether the last save reached the file.</summary>
    public bool IsWritten { get; private set; }

    /// <summary>
    /// What the player is told when the file cannot be read; its argument names the copy that is kept. Nothing, where the
    /// progress that the file held is kept elsewhere too.
    /// </summary>
    protected abstract string? UnreadableNotice { get; }

    private string FilePath => Path.Combine(savePath, name + ".json");

    private static FieldInfo[] Fields => typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance);

    public static void Init()
    {
        savePath = Path.Combine(App.DataFolder, "GameRes");
        Directory.CreateDirectory(savePath);
    }

    /// <summary>
    /// Replaces the file in one step, so an interrupted write leaves the previous save. A failure keeps the record in memory
    /// for the next save, and the player hears of it. Before the file has been read there is nothing of the player's to write,
    /// nor once the game has stopped on content that cannot be played.
    /// </summary>
    public virtual void Save()
    {
        if (name.Length == 0 || SaveGate.IsClosed)
        {
            return;
        }

        try
        {
            AtomicFile.Write(FilePath, SaveCipher.Encrypt(FieldJson.Write((T)this)));
            SaveNotices.Written(FilePath);
            IsWritten = true;
        }
        catch (Exception problem)
        {
            IsWritten = false;
            Log.Error($"{FilePath} could not be saved. {problem.Message}");
            SaveNotices.NotWritten(FilePath, problem);
        }
    }

    /// <summary>
    /// Reads the file into this object. A missing file is created. A field that the file lacks, or holds in the wrong type,
    /// takes a new player's value; a file that cannot be read at all, or holds none of the record's fields, is set aside,
    /// and the player is told.
    /// </summary>
    public virtual void Load(string uid = "")
    {
        name = uid.Length > 0 ? uid : typeof(T).Name;
        Dictionary<string, JsonElement> stored;
        try
        {
            if (AtomicFile.ReadSmall(FilePath, LargestFile) is not { } content)
            {
                Save();
                return;
            }

            string json = SaveCipher.Decrypt(content);
            stored = FieldJson.ReadMembers(string.IsNullOrWhiteSpace(json) ? "{}" : json);
        }
        catch (Exception problem) when (problem is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            SetAside(problem.Message);
            return;
        }

        // Some other object, or nothing at all: not an older save of this record, so nothing of it can be taken.
        if (!Fields.Any(field => stored.ContainsKey(field.Name)))
        {
            SetAside($"It holds none of the fields of {typeof(T).Name}.");
            return;
        }

        CopyFrom(stored);
    }

    /// <summary>The values that a new player starts with, which also stand in for whatever a save lacks.</summary>
    protected virtual T NewRecord() => new();

    /// <summary>
    /// Takes every field from the file. One that the file lacks, as an older save does, or that cannot be read, takes a new
    /// player's value, and one line of the log names them all.
    /// </summary>
    private void CopyFrom(Dictionary<string, JsonElement> stored)
    {
        T fresh = NewRecord();
        List<string> unread = [];
        List<string> missing = [];
        foreach (FieldInfo field in Fields)
        {
            if (!stored.TryGetValue(field.Name, out JsonElement member))
            {
                missing.Add(field.Name);
                field.SetValue(this, field.GetValue(fresh));
            }
            else if (FieldJson.TryRead(member, field.FieldType, out object? value) && value is not null)
            {
                field.SetValue(this, value);
            }
            else
            {
                string raw = member.GetRawText();
                string shown = raw.Length > ValueShownInLog ? raw[..ValueShownInLog] + "…" : raw;
                unread.Add($"{field.Name} cannot be read from {shown}");
                field.SetValue(this, field.GetValue(fresh));
            }
        }

        if (missing.Count > 0)
        {
            string names = string.Join(", ", missing.Take(NamesShownInLog)) + (missing.Count > NamesShownInLog ? ", …" : "");
            unread.Add(missing.Count == 1 ? $"{names} is missing" : $"{missing.Count} fields are missing ({names})");
        }
        if (unread.Count > 0)
        {
            string taken = unread.Count == 1 && missing.Count <= 1
                ? "It takes a new player's value"
                : "Each takes a new player's value";
            Log.Warning($"{name}.json: {string.Join("; ", unread)}. {taken}.");
        }
    }

    /// <summary>Moves whatever is in the file's place aside without reading it again, which also frees the place.</summary>
    private void SetAside(string reason)
    {
        string path = FilePath;
        try
        {
            string copy = AtomicFile.MoveAside(path);
            Log.Warning($"{path} cannot be read, and is kept as {copy}. {reason}");
            Tell(Path.GetFileName(copy));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} can be neither read nor moved aside, so this run will not write it. {problem.Message}");
            Tell(Path.GetFileName(path));
            name = "";
        }
    }

    private void Tell(string keptAs)
    {
        if (UnreadableNotice is { } notice)
        {
            SaveNotices.Unreadable(notice, keptAs);
        }
    }
}
