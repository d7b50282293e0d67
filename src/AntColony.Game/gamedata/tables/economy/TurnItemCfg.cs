namespace AntColony.GameConfig;

/// <summary>Lucky wheel prizes.</summary>
public sealed class TurnItemCfg : IConfig
{
    /// <summary>Kind granted; 0 for a pet prize.</summary>
    public int GetSource;

    /// <summary>Amount granted.</summary>
    public int GetNum;

    /// <summary>Pet prize; a first value of 0 means none.</summary>
    public int[] PetId = [];

    /// <summary>Sprite name of the prize icon; empty for the default.</summary>
    public string Icon = "";

    /// <summary>Base weight of the prize.</summary>
    public int BaseRate;

    /// <summary>Spin counts at which the weight grows.</summary>
    public int[] TurnChangeCount = [];

    /// <summary>Weight added at each count of <c>TurnChangeCount</c>.</summary>
    public int[] AddRate = [];
}

public sealed class TurnItemCfgReader : TableReader<TurnItemCfgReader, TurnItemCfg>
{
    public TurnItemCfg[] turnitem => configDataAdapter;
}
