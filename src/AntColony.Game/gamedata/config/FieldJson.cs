using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace AntColony.GameData;

/// <summary>
/// The JSON form of tables and saves: one member for each public field. A member that is missing or null leaves the field
/// as its initialiser made it.
/// </summary>
public static class FieldJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="InvalidDataException">The text is not JSON of this shape.</exception>
    public static T Read<T>(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options) ?? throw new InvalidDataException("The text holds only null.");
        }
        catch (JsonException problem)
        {
            throw new InvalidDataException(problem.Message, problem);
        }
    }

    /// <summary>The members of a JSON object by name; of a repeated name the last counts, as for a whole record.</summary>
    /// <exception cref="InvalidDataException">The text is not JSON, or holds no object.</exception>
    public static Dictionary<string, JsonElement> ReadMembers(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new InvalidDataException($"The text holds {document.RootElement.ValueKind}, not an object.");
            }

            Dictionary<string, JsonElement> members = [];
            foreach (var member in document.RootElement.EnumerateObject())
            {
                members[member.Name] = member.Value.Clone();
            }
            return members;
        }
        catch (JsonException problem)
        {
            throw new InvalidDataException(problem.Message, problem);
        }
    }

    /// <summary>Reads one member as a value of a field's type; false when it is not of that type.</summary>
    public static bool TryRead(JsonElement member, Type type, out object? value)
    {
        try
        {
            value = member.Deserialize(type, Options);
            return value is not null || !type.IsValueType;
        }
        catch (JsonException)
        {
            value = null;
            return false;
        }
    }

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo)
            {
                type.Properties.Remove(member);
            }
            else if (!member.PropertyType.IsValueType && member.Set is { } set)
            {
                member.Set = (owner, value) =>
                {
                    if (value is not null)
                    {
                        set(owner, value);
                    }
                };
            }
        }
    }
}
