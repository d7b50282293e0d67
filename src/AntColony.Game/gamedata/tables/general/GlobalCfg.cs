namespace AntColony.GameConfig;

/// <summary>Numbered global values, read by fixed ids.</summary>
public sealed class GlobalCfg : IConfig
{
    /// <summary>Integer values of the row.</summary>
    public int[] IntValues = [];

    /// <summary>Float values of the row.</summary>
    public float[] FloatValues = [];
}

public sealed class GlobalCfgReader : TableReader<GlobalCfgReader, GlobalCfg>
{
    public GlobalCfg[] global => configDataAdapter;

    /// <summary>One whole number of a row; 0 when the row or the value is missing.</summary>
    public int Int(int id, int index = 0) => GetById(id) is { } row && index < row.IntValues.Length ? row.IntValues[index] : 0;

    /// <summary>One fraction of a row; 0 when the row or the value is missing.</summary>
    public float Float(int id, int index = 0) =>
        GetById(id) is { } row && index < row.FloatValues.Length ? row.FloatValues[index] : 0;

    /// <summary>All whole numbers of a row; none when the row is missing.</summary>
    public int[] Ints(int id) => GetById(id)?.IntValues ?? [];
}
