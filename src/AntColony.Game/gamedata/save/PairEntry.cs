using System.Globalization;

namespace AntColony.GameData;

/// <summary>An entry "key|value" of a saved list, such as a soldier id with its count.</summary>
public readonly record struct PairEntry(int Key, int Value)
{
    /// <summary>The entries of a list in order, without any that are not two numbers.</summary>
    public static List<PairEntry> ReadAll(List<string> list) => [.. list.Select(Parse).OfType<PairEntry>()];

    /// <summary>The value stored under a key; null when the list has no such entry.</summary>
    public static int? Get(List<string> list, int key) => IndexOf(list, key) is >= 0 and int at ? Parse(list[at])?.Value : null;

    /// <summary>Replaces the key's entry where it stands, or appends one.</summary>
    public static void Set(List<string> list, int key, int value) => Put(list, IndexOf(list, key), key, value);

    public static int IndexOf(List<string> list, int key) => list.FindIndex(text => Parse(text)?.Key == key);

    /// <summary>The place of the first entry whose text before '|' is the key, letter for letter; -1 without one.</summary>
    public static int IndexOfText(List<string> list, string key) => list.FindIndex(entry => entry?.Split('|')[0] == key);

    /// <summary>The place of the first entry whose text before '|' is the key written in decimal.</summary>
    public static int IndexOfText(List<string> list, int key) => IndexOfText(list, key.ToString(CultureInfo.InvariantCulture));

    /// <summary>The value of the first entry whose key reads as the key's text; 0 without one, or without a number.</summary>
    public static int ValueOfText(List<string> list, int key) =>
        IndexOfText(list, key) is >= 0 and int at && list[at].Split('|') is [_, var text, ..]
            && int.TryParse(text, CultureInfo.InvariantCulture, out int value)
            ? value
            : 0;

    /// <summary>Writes the pair over the first entry whose key reads as the key's text, or appends it.</summary>
    public static void SetByText(List<string> list, int key, int value) => Put(list, IndexOfText(list, key), key, value);

    private static void Put(List<string> list, int at, int key, int value)
    {
        string entry = string.Create(CultureInfo.InvariantCulture, $"{key}|{value}");
        if (at >= 0)
        {
            list[at] = entry;
        }
        else
        {
            list.Add(entry);
        }
    }

    private static PairEntry? Parse(string? text) =>
        text?.Split('|') is [var first, var second, ..] && int.TryParse(first, out int key) && int.TryParse(second, out int value)
            ? new PairEntry(key, value)
            : null;
}
