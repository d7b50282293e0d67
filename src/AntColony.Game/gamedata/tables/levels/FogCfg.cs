namespace AntColony.GameConfig;

/// <summary>Fog and ambient light; id 0 means no fog.</summary>
public sealed class FogCfg : IConfig
{
    /// <summary>Fog colour as HTML hex digits without the "#"; empty switches fog off.</summary>
    public string Color = "";

    /// <summary>Fog start distance.</summary>
    public float Start;

    /// <summary>Fog end distance.</summary>
    public float End;

    /// <summary>Ambient sky colour r, g, b.</summary>
    public float[] SkyColor = [];

    /// <summary>Ambient equator colour r, g, b.</summary>
    public float[] EquatorColor = [];

    /// <summary>Ambient ground colour r, g, b.</summary>
    public float[] GoundColor = [];
}

public sealed class FogCfgReader : TableReader<FogCfgReader, FogCfg>
{
    public FogCfg[] fog => configDataAdapter;
}
