using System.Text;
using System.Text.Json;

namespace AntColony.Platform;

/// <summary>The base of the backend's answer records, with their plain and scrambled JSON forms.</summary>
public class HttpDataBase
{
    internal static readonly JsonSerializerOptions JsonForm = new() { IncludeFields = true, RespectNullableAnnotations = true };

    /// <summary>Reads a record by member name; null when the text is no such record.</summary>
    public static T? RawJsonToObject<T>(string json)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, JsonForm);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static T? ToObject<T>(string text)
        where T : class => RawJsonToObject<T>(CyptoUtils.Decrypt(text));

    public static T? ToObject<T>(byte[] bytes)
        where T : class => ToObject<T>(Encoding.UTF8.GetString(bytes));

    public string ToRawJson() => JsonSerializer.Serialize(this, GetType(), JsonForm);

    public string ToJson() => CyptoUtils.Encrypt(ToRawJson());

    public byte[] ToByteData() => Encoding.UTF8.GetBytes(ToJson());
}
