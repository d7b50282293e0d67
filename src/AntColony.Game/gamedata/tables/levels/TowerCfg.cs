namespace AntColony.GameConfig;

/// <summary>Towers of defence levels.</summary>
public sealed class TowerCfg : IConfig
{
    /// <summary>Asset address of the tower model.</summary>
    public string model = "";

    /// <summary>Ten-thousandths: hit points as a ratio of the level base hit points (rounded up).</summary>
    public int hp;

    /// <summary>Ten-thousandths: defence as a ratio of the level base defence (rounded up).</summary>
    public int dp;

    /// <summary>Ten-thousandths: model scale.</summary>
    public int size;

    // Carried by the table, but not read by the game.
    public string nameStr = "";
    public string icon = "";
}

public sealed class TowerCfgReader : TableReader<TowerCfgReader, TowerCfg>
{
    public TowerCfg[] tower => configDataAdapter;
}
