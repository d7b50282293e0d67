namespace AntColony.GameData;

/// <summary>An entry "key|value" of a saved list, such as a soldier id with its count.</summary>
public readonly record struct PairEntry(int Key, int Value)
{
    /// <summary>The entries of a list in order, without any that are not two numbers.</summary>
    public static List<PairEntry> ReadAll(List<string> list) => [.. list.Select(Parse).OfType<PairEntry>()];

    /// <summary>The value stored under a key; null when the list has no such entry.</summary>
    public static int? Get(List<string> list, int key) => IndexOf(list, key) is >= 0 and int at ? Parse(list[at])?.Value : null;

    /// <summary>Replaces the key's entry where it stands, or appends one.</summary>
    public static void Set(List<string> list, int key, int value)
    {
        string entry = $"{key}|{value}";
        if (IndexOf(list, key) is >= 0 and int at)
        {
            list[at] = entry;
        }
        else
        {
            list.Add(entry);
        }
    }

    public static int IndexOf(List<string> list, int key) => list.FindIndex(text => Parse(text)?.Key == key);

    private static PairEntry? Parse(string? text) =>
        text?.Split('|') is [var first, var second, ..] && int.TryParse(first, out int key) && int.TryParse(second, out int value)
            ? new PairEntry(key, value)
            : null;
}
