namespace AntColony.GameConfig;

/// <summary>The file form of a table: one object whose only member is the array of rows.</summary>
public static class TableFile
{
    private const string Suffix = "Cfg";

    public static string AddressOf(string table) => $"Assets/AddressableRes/Remote_Config/{table}.json";

    /// <summary>The name of the row array: "barrier" for BarrierCfg.</summary>
    public static string KeyOf(string table) => table[..^Suffix.Length].ToLowerInvariant();

    /// <exception cref="InvalidDataException">The text is not this table.</exception>
    public static T[] Parse<T>(string text)
        where T : IConfig
    {
        string key = KeyOf(typeof(T).Name);
        T[]? rows = FieldJson.Read<Dictionary<string, T[]?>>(text).GetValueOrDefault(key);
        if (rows is null || rows.Any(row => row is null))
        {
            throw new InvalidDataException($"\"{key}\" is not an array of rows.");
        }
        return rows;
    }
}
