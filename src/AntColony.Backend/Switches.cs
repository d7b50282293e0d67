using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Values = System.Collections.Generic.Dictionary<string, System.Text.Json.JsonElement>;

namespace AntColony.Backend;

/// <summary>The backend's configuration file: default switches, and what differs for an app name and version.</summary>
public sealed class Switches
{
    public const string FileName = "switches.json";

    /// <summary>Far more than any switches take.</summary>
    public const int LargestFile = 1 << 20;

    private static readonly JsonSerializerOptions Form = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    public static string ShippedFile => Path.Combine(AppContext.BaseDirectory, FileName);

    [JsonPropertyName("is_enable")]
    public int IsEnable { get; init; } = 1;

    public Values Default { get; init; } = [];

    public Dictionary<string, Dictionary<string, Values>> Apps { get; init; } = [];

    public static Switches Parse(string json) =>
        JsonSerializer.Deserialize<Switches>(json, Form) ?? throw new JsonException("The switches must be an object.");

    /// <exception cref="InvalidDataException">The file is too large, or no regular file.</exception>
    /// <exception cref="JsonException">The switches are malformed.</exception>
    public static Switches Load(string file) => Parse(SmallFile.Read(file, LargestFile));

    public JsonObject For(string appName, string version)
    {
        var switches = new JsonObject();
        foreach (var (name, value) in Default.Concat(Apps.GetValueOrDefault(appName)?.GetValueOrDefault(version) ?? []))
        {
            switches[name] = JsonSerializer.SerializeToNode(value);
        }

        return switches;
    }
}
