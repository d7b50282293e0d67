using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace AntColony.GameData;

/// <summary>
/// What the numbers inside each entry of a saved list of texts may hold. A number of an entry that cannot be reads as the
/// nearest that can, and one that is no whole number as the nearest to 0. An entry whose id is out of its range is left
/// out. An entry that cannot be read stays as it is, for its feature's reader to skip, as it does.
/// </summary>
/// <param name="Field">A public list of texts of the record.</param>
/// <param name="Form">How an entry holds its numbers.</param>
/// <param name="Id">The number that names the entry; its <see cref="SavedRange.Field"/> is the member's name.</param>
/// <param name="Numbers">The other numbers checked, by member name.</param>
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
            if (Read(entries[at]) is not { } entry || entry.Get(Id.Field) is not int id)
            {
                continue;
            }

            if (!Id.Fits(id))
            {
                entries.RemoveAt(at);
                leftOut++;
                continue;
            }

            bool isChanged = false;
            foreach (SavedRange number in Numbers.Where(number => entry.Has(number.Field)))
            {
                if (entry.Get(number.Field) is int value && number.Fits(value))
                {
                    continue;
                }

                int taken = number.Nearest(entry.Get(number.Field) ?? 0);
                changed.Insert(0, $"{number.Field} of {id} reads as {taken}");
                entry.Set(number.Field, taken);
                isChanged = true;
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
