using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace AntColony.GameData;

/// <summary>
/// What the numbers inside each entry of a saved list of texts may hold. An entry that cannot be read, or whose id no table
/// knows, is left out; a number of a known entry that cannot be reads as a new record's, or as what its range works out.
/// </summary>
/// <param name="Field">A public list of texts of the record.</param>
/// <param name="Form">How an entry holds its numbers.</param>
/// <param name="Id">The number that names the entry; its <see cref="SavedRange.Field"/> is the member's name.</param>
/// <param name="Numbers">The other numbers checked, by member name; 0 is a new record's value unless the range says else.</param>
public sealed record SavedEntries(string Field, SavedEntries.EntryForm Form, SavedRange Id, params SavedRange[] Numbers)
{
    /// <summary>The key of a pair entry "key|value".</summary>
    public const string Key = "Key";

    /// <summary>The value of a pair entry "key|value".</summary>
    public const string Value = "Value";

    public enum EntryForm
    {
        /// <summary>"key|value".</summary>
        Pair,

        /// <summary>A JSON object.</summary>
        Json,

        /// <summary>"Name:value,Name:value", as the progress records are written.</summary>
        Progress,
    }

    /// <summary>Brings each entry of the record's list into range, and logs once what changed, naming the file.</summary>
    public void Apply(object record, string file)
    {
        var field = record.GetType().GetField(Field) ?? throw new ArgumentException($"No saved field {Field}.");
        if (field.GetValue(record) is not List<string> entries)
        {
            return;
        }

        int leftOut = 0;
        var changed = new List<string>();
        for (int at = entries.Count - 1; at >= 0; at--)
        {
            IEntry? entry = Read(entries[at]);
            if (entry?.Get(Id.Field) is not int id || !Id.Fits(id))
            {
                entries.RemoveAt(at);
                leftOut++;
                continue;
            }

            bool isChanged = false;
            foreach (SavedRange number in Numbers)
            {
                if (entry.Get(number.Field) is { } value && Fits(number, value))
                {
                    continue;
                }

                if (entry.Has(number.Field))
                {
                    int taken = number.Otherwise?.Invoke() ?? 0;
                    changed.Insert(0, $"{number.Field} of {id} reads as {taken}");
                    entry.Set(number.Field, taken);
                    isChanged = true;
                }
            }

            if (isChanged)
            {
                entries[at] = entry.Write();
            }
        }

        if (leftOut > 0 || changed.Count > 0)
        {
            string left = leftOut > 0 ? $"{leftOut} entries that cannot be are left out" : "";
            Log.Warning($"{file}: {Field}: {string.Join("; ", changed.Prepend(left).Where(text => text.Length > 0))}.");
        }
    }

    private static bool Fits(SavedRange range, int? value) => value is int number && range.Fits(number);

    private IEntry? Read(string? text) => text is null ? null : Form switch
    {
        EntryForm.Pair => PairText.Read(text),
        EntryForm.Json => JsonText.Read(text),
        _ => ProgressText.Read(text),
    };

    /// <summary>The numbers of one entry by member name, and the entry written back in its own form.</summary>
    private interface IEntry
    {
        /// <summary>Null when the member is missing or is not a whole number that an int holds.</summary>
        int? Get(string name);

        bool Has(string name);

        void Set(string name, int value);

        string Write();
    }

    private sealed class PairText(int key, int value) : IEntry
    {
        private int mKey = key;
        private int mValue = value;

        public static PairText? Read(string text) => PairEntry.ReadAll([text]) is [var pair] ? new(pair.Key, pair.Value) : null;

        public int? Get(string name) => name switch
        {
            Key => mKey,
            Value => mValue,
            _ => null,
        };

        public bool Has(string name) => name is Key or Value;

        public void Set(string name, int value) => _ = name == Key ? mKey = value : mValue = value;

        public string Write() => string.Create(CultureInfo.InvariantCulture, $"{mKey}|{mValue}");
    }

    // Written back through the parsed object, so that members not checked keep their text and their order.
    private sealed class JsonText(JsonObject record) : IEntry
    {
        public static JsonText? Read(string text)
        {
            try
            {
                return JsonNode.Parse(text) is JsonObject record ? new(record) : null;
            }
            catch (JsonException)
            {
                return null;
            }
        }

        public int? Get(string name) =>
            record[name] is JsonValue value && value.GetValueKind() == JsonValueKind.Number && value.TryGetValue(out int number)
                ? number
                : null;

        public bool Has(string name) => record.ContainsKey(name);

        public void Set(string name, int value) => record[name] = value;

        public string Write() => record.ToJsonString();
    }

    private sealed class ProgressText(List<string[]> pairs) : IEntry
    {
        public static ProgressText? Read(string text) =>
            text.Split(',').Select(part => part.Split(':')).ToList() is { Count: >= 2 } pairs
            && pairs.All(pair => pair.Length >= 2)
                ? new(pairs)
                : null;

        public int? Get(string name) =>
            pairs.Find(pair => pair[0] == name) is { } pair
            && int.TryParse(pair[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)
                ? number
                : null;

        public bool Has(string name) => pairs.Exists(pair => pair[0] == name);

        public void Set(string name, int value) =>
            pairs.FindAll(pair => pair[0] == name).ForEach(pair => pair[1] = value.ToString(CultureInfo.InvariantCulture));

        public string Write() => string.Join(',', pairs.Select(pair => string.Join(':', pair)));
    }
}
