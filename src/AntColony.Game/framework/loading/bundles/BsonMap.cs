/*
 * Converts a string dictionary to BSON bytes and back, reading them from a text file in a bundle;
 * a document that deserializes to null gives an empty map.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;

namespace AntColony.Tavrik.FirmWare;

/// <summary>A map from text to text, stored as one BSON document.</summary>
public static class BsonMap
{
    public static Dictionary<string, string> Read(Bundle bundle, string assetName)
    {
        var file = bundle.Load(assetName) as TextFile ?? throw new InvalidDataException($"The bundle lacks '{assetName}'.");
        using var reader = new BsonDataReader(new MemoryStream(file.Bytes));
        return new JsonSerializer().Deserialize<Dictionary<string, string>>(reader) ?? [];
    }

    public static byte[] Write(IDictionary<string, string> map)
    {
        var bytes = new MemoryStream();
        // Disposing the writer first pushes its buffered output into the stream. That closes the
        // stream too, but ToArray still works on a closed MemoryStream.
        using (var writer = new BsonDataWriter(bytes))
        {
            new JsonSerializer().Serialize(writer, map);
        }

        return bytes.ToArray();
    }
}
