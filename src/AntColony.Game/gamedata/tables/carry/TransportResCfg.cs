namespace AntColony.GameConfig;

/// <summary>Food objects of the carry game; the row id is the food id.</summary>
public sealed class TransportResCfg : IConfig
{
    /// <summary>Asset address of the food object.</summary>
    public string coconut_root = "";

    /// <summary>Ten-thousandths: enlargement of the food's point ring (factor 1 + size / 10000).</summary>
    public int size;

    /// <summary>Position values of the food's pick-up points.</summary>
    public float[] foodPoint = [];

    // Carried by the table, but not read by the game.
    public string nameStr = "";
}

public sealed class TransportResCfgReader : TableReader<TransportResCfgReader, TransportResCfg>
{
    public TransportResCfg[] transportres => configDataAdapter;
}
