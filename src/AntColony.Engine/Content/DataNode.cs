/*
 * Holds parsed YAML as a tree of nodes that keep their file and line, so that a mistake found much
 * later can still be reported where it was written. Parse loads the text and From converts it node
 * by node; the With methods make new nodes at the same place, which is how other code rewrites
 * values without losing it. As passes a node to Binder to get a typed value.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace AntColony.Engine.Content;

/// <summary>A text, a list or an ordered map from a YAML file, which remembers where it was written. Never changed.</summary>
public sealed record DataNode(string File, int Line)
{
    /// <summary>
    /// The With methods each start from a fresh node, so a node they make has just one of these
    /// three set. All three null means empty.
    /// </summary>
    private readonly IReadOnlyList<DataNode>? items;
    private readonly IReadOnlyList<(string Key, DataNode Value)>? entries;
    private readonly string? text;

    public bool IsText => text is not null;

    public bool IsList => items is not null;

    public bool IsMap => entries is not null;

    /// <summary>Nothing was written after the key. It reads as an empty text, list or map.</summary>
    public bool IsEmpty => !IsText && !IsList && !IsMap;

    public string Text
    {
        // Asking for the wrong shape throws with the node's place, so callers may read without
        // testing first. The same goes for Items and Entries.
        get => text ?? (IsEmpty ? "" : throw Error("a single value is expected here"));
        init => text = value;
    }

    public IReadOnlyList<DataNode> Items
    {
        get => items ?? (IsEmpty ? [] : throw Error("a list is expected here"));
        init => items = value;
    }

    public IReadOnlyList<(string Key, DataNode Value)> Entries
    {
        get => entries ?? (IsEmpty ? [] : throw Error("names with values are expected here"));
        init => entries = value;
    }

    /// <summary>The value of a key of this map, or null.</summary>
    public DataNode? this[string key] => Entries.FirstOrDefault(entry => entry.Key == key).Value;

    public static DataNode Parse(string yaml, string file)
    {
        try
        {
            var stream = new YamlStream();
            stream.Load(new StringReader(yaml));
            // Only the first document of a stream is used. A file without any, such as an empty
            // one, gives an empty node. A ContentException thrown by From matches neither catch
            // below and keeps its line.
            return stream.Documents.Count == 0 ? new DataNode(file, 1) : From(stream.Documents[0].RootNode, file);
        }
        catch (YamlException error)
        {
            throw new ContentException(file, (int)error.Start.Line, error.Message);
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException)
        {
            throw new ContentException(file, 1, $"this is not valid YAML; look for an unclosed bracket ({error.Message})");
        }
    }

    /// <summary>
    /// No origin is passed, so scene objects and components cannot be read this way.
    /// </summary>
    public T As<T>() => Binder.Read<T>(this);

    /// <summary>
    /// Returns the exception instead of throwing it, so that it fits into throw expressions after
    /// ?? and in switches.
    /// </summary>
    public ContentException Error(string problem) => new(File, Line, problem);

    public override string ToString() => $"{File}:{Line}";

    internal DataNode WithText(string value) => new(File, Line) { Text = value };

    internal DataNode WithItems(IEnumerable<DataNode> values) => new(File, Line) { Items = [.. values] };

    internal DataNode WithEntries(IEnumerable<(string, DataNode)> values) => new(File, Line) { Entries = [.. values] };

    private static DataNode From(YamlNode node, string file)
    {
        // Stays as it is, and so empty, for a key with nothing after it; a quoted "" becomes a
        // text instead. Map keys go through Text, so a list or map as a key is refused.
        var place = new DataNode(file, (int)node.Start.Line);
        return node switch
        {
            YamlScalarNode { Style: ScalarStyle.Plain, Value: "" } => place,
            YamlScalarNode scalar => place.WithText(scalar.Value ?? ""),
            YamlSequenceNode list => place.WithItems(list.Children.Select(item => From(item, file))),
            YamlMappingNode map =>
                place.WithEntries(map.Children.Select(pair => (From(pair.Key, file).Text, From(pair.Value, file)))),
            _ => throw place.Error("this alias has no anchor"),
        };
    }
}
