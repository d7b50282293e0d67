using System.Text.Json;

namespace AntColony.GameData;

/// <summary>Saved lists whose entries are records in JSON.</summary>
public static class JsonEntries
{
    /// <summary>The records of a list in order, without any that cannot be read.</summary>
    public static List<T> Read<T>(List<string> entries)
        where T : class => [.. entries.Select(Parse<T>).OfType<T>()];

    public static void Write<T>(List<string> entries, IEnumerable<T> records)
    {
        string[] texts = [.. records.Select(record => JsonSerializer.Serialize(record))];
        entries.Clear();
        entries.AddRange(texts);
    }

    private static T? Parse<T>(string entry)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(entry);
        }
        catch (JsonException)
        {
            Log.Warning($"A saved {typeof(T).Name} cannot be read and is left out: {entry}");
            return null;
        }
    }
}
