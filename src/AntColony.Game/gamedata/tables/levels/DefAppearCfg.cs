namespace AntColony.GameConfig;

/// <summary>Entry arc of defence-mode enemies.</summary>
public sealed class DefAppearCfg : IConfig
{
    /// <summary>Height of the arc.</summary>
    public float Height;

    /// <summary>End position x, y, z.</summary>
    public float[] EndPos = [];

    /// <summary>Travel time, seconds.</summary>
    public float Duration;
}

public sealed class DefAppearCfgReader : TableReader<DefAppearCfgReader, DefAppearCfg>
{
    public DefAppearCfg[] defappear => configDataAdapter;
}
