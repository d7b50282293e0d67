using System.Globalization;
using System.Text.Json;

namespace AntColony.Engine.Core;

/// <summary>Small named values kept in the data folder. Every change is written at once.</summary>
public static class Preferences
{
    private const string FileName = "preferences.json";

    /// <summary>Far more than a few settings take.</summary>
    private const int LargestFile = 1 << 20;

    private static Dictionary<string, string?> values = [];
    private static string? loadedFolder;

    // False while a damaged file that could not be moved aside holds the place, so that nothing overwrites it.
    private static bool isWritable = true;

    // Set for good once the game has stopped, so that the file stays as it was.
    private static bool isStopped;

    private static Dictionary<string, string?> Values
    {
        get
        {
            if (loadedFolder != App.DataFolder)
            {
                loadedFolder = App.DataFolder;
                values = Read();
            }

            return values;
        }
    }

    private static string FilePath => Path.Combine(App.DataFolder, FileName);

    /// <summary>Raised after each write with the file's path, and what stopped it, or null when it was written.</summary>
    public static event Action<string, Exception?>? Written;

    /// <summary>
    /// Raised when the file could not be read, with the name under which it is kept: a copy's, or the file's own when it
    /// could not be moved aside. The defaults then apply.
    /// </summary>
    public static event Action<string>? Unreadable;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value)
    {
        if (Values.GetValueOrDefault(key) != value)
        {
            Values[key] = value;
            Write();
        }
    }

    /// <summary>Keeps every later change in memory only, for the rest of the run.</summary>
    public static void StopWriting() => isStopped = true;

    public static void Clear()
    {
        Values.Clear();
        Write();
    }

    /// <summary>
    /// The stored values; one that is not a text is left out. A file that cannot be read, or holds no JSON object, gives
    /// none, and is kept under another name.
    /// </summary>
    private static Dictionary<string, string?> Read()
    {
        isWritable = true;
        try
        {
            if (AtomicFile.ReadSmall(FilePath, LargestFile) is not { } text)
            {
                return [];
            }

            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new InvalidDataException($"It holds {document.RootElement.ValueKind}, not an object.");
            }

            Dictionary<string, string?> read = [];
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind is JsonValueKind.String or JsonValueKind.Null)
                {
                    read[member.Name] = member.Value.GetString();
                }
                else
                {
                    Log.Warning($"The preference {member.Name} holds {member.Value.ValueKind}, so its default applies.");
                }
            }
            return read;
        }
        catch (Exception error)
            when (error is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            SetAside(error.Message);
            return [];
        }
    }

    private static void SetAside(string reason)
    {
        string keptAs;
        try
        {
            keptAs = AtomicFile.MoveAside(FilePath);
            Log.Warning($"The preferences cannot be read, so the defaults apply. They are kept as {keptAs}. {reason}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            isWritable = false;
            keptAs = FilePath;
            Log.Error($"The preferences cannot be read nor moved aside, so this run keeps no setting. {reason} {error.Message}");
        }

        Unreadable?.Invoke(Path.GetFileName(keptAs));
    }

    private static void Write()
    {
        if (!isWritable || isStopped)
        {
            return;
        }

        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.Serialize(values));
            Written?.Invoke(FilePath, null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences cannot be written: {error.Message}");
            Written?.Invoke(FilePath, error);
        }
    }
}
