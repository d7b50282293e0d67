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
