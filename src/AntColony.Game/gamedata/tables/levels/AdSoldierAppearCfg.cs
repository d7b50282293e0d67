namespace AntColony.GameConfig;

/// <summary>Entry arc of the battle's ad soldier.</summary>
public sealed class AdSoldierAppearCfg : IConfig
{
    /// <summary>Height of the arc above the straight path.</summary>
    public float Height;

    /// <summary>Start position x, y, z.</summary>
    public float[] StartPos = [];

    /// <summary>End position x, y, z.</summary>
    public float[] EndPos = [];

    /// <summary>Travel time, seconds.</summary>
    public float Duration;
}

public sealed class AdSoldierAppearCfgReader : TableReader<AdSoldierAppearCfgReader, AdSoldierAppearCfg>
{
    public AdSoldierAppearCfg[] adsoldierappear => configDataAdapter;
}
