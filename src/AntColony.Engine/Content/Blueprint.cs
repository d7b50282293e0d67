namespace AntColony.Engine.Content;

/// <summary>One object of a template, with its includes, parameters and overrides worked in.</summary>
internal sealed class Blueprint(DataNode place)
{
    public DataNode Place => place;

    /// <summary>The object's own values (tag, position, ...) and its components, by key.</summary>
    public OrderedDictionary<string, DataNode> Values { get; } = [];

    public OrderedDictionary<string, Blueprint> Children { get; } = [];

    public static bool IsComponentKey(string key) => key.Length > 0 && char.IsUpper(key[0]);

    /// <summary>Sets a value. A component's settings are laid over those it has; "none" removes it.</summary>
    public void Set(string key, DataNode value)
    {
        if (!IsComponentKey(key))
        {
            Values[key] = value;
        }
        else if (value is { IsText: true, Text: "none" })
        {
            Values.Remove(key);
        }
        else
        {
            var settings = NameBareValue(key, value);
            Values[key] = Values.TryGetValue(key, out var earlier) ? Overlay(earlier, settings) : settings;
        }
    }

    /// <summary>Lays a copy of another blueprint over this one.</summary>
    public void Absorb(Blueprint other)
    {
        foreach (var (key, value) in other.Values)
        {
            Set(key, value);
        }

        foreach (var (name, child) in other.Children)
        {
            Child(name, child.Place).Absorb(child);
        }
    }

    /// <summary>The child of that name, added when there is none yet.</summary>
    public Blueprint Child(string name, DataNode at) =>
        Children.TryGetValue(name, out var child) ? child : Children[name] = new Blueprint(at);

    private static DataNode NameBareValue(string key, DataNode value)
    {
        if (value.IsMap || value.IsEmpty)
        {
            return value;
        }

        var main = Array.Find(SettingMember.Of(ComponentTypes.Find(key, value)), member => member.IsMain);
        return value.WithEntries([(main?.Name ?? throw value.Error($"{key} needs named settings"), value)]);
    }

    /// <summary>Later settings go last, since the order can matter; maps within them merge in the same way.</summary>
    /// <remarks>A map by time, such as a curve, is one value and is replaced whole.</remarks>
    private static DataNode Overlay(DataNode earlier, DataNode later)
    {
        var entries = earlier.Entries.ToList();
        foreach (var (key, value) in later.Entries)
        {
            var index = entries.FindIndex(entry => entry.Key.Equals(key, StringComparison.OrdinalIgnoreCase));
            var isByName = value is { IsMap: true, Entries: not [([>= '0' and <= '9', ..], _), ..] };
            var merged = index >= 0 && isByName && entries[index].Value.IsMap ? Overlay(entries[index].Value, value) : value;
            if (index >= 0)
            {
                entries.RemoveAt(index);
            }

            entries.Add((key, merged));
        }

        return later.WithEntries(entries);
    }
}
