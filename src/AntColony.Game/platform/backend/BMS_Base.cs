using System.Text.Json.Serialization;

namespace AntColony.Platform;

/// <summary>The envelope of every backend answer.</summary>
public class BMS_Base : HttpDataBase
{
    /// <summary>0 is success.</summary>
    [JsonPropertyOrder(-2)]
    public int code;

    [JsonPropertyOrder(-1)]
    public string? msg;
}
