namespace AntColony.GameConfig;

/// <summary>The first-purchase pack; the first row is used.</summary>
public sealed class FirstChargeCfg : IConfig
{
    /// <summary>Soldiers granted.</summary>
    public int[] SoldierId = [];

    /// <summary>Their numbers.</summary>
    public int[] SoldierNum = [];

    /// <summary>Kinds granted.</summary>
    public int[] GetSourcesId = [];

    /// <summary>Their amounts.</summary>
    public int[] GetSourcesNums = [];

    /// <summary>Product id of the purchase.</summary>
    public string PayId = "";

    /// <summary>Price text shown.</summary>
    public string NPrice = "";

    // Carried by the table, but not read by the game.
    public bool ClearAd;
    public int UnLockCaveNum;
}

public sealed class FirstChargeCfgReader : TableReader<FirstChargeCfgReader, FirstChargeCfg>
{
    public FirstChargeCfg[] firstcharge => configDataAdapter;
}
