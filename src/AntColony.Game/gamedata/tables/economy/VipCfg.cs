namespace AntColony.GameConfig;

/// <summary>VIP levels.</summary>
public sealed class VipCfg : IConfig
{
    /// <summary>The VIP level of the row.</summary>
    public int Lvl;

    /// <summary>Diamonds spent in total that reach the next level.</summary>
    public int Count;

    /// <summary>Kinds (<c>ESourceType</c> values) of the daily VIP reward.</summary>
    public int[] Item = [];

    /// <summary>Amounts of the daily reward, doubled when taken with a rewarded ad.</summary>
    public int[] ItemNum = [];

    /// <summary>Attack buff id granted at this VIP level.</summary>
    public int AtkBufId;

    // Carried by the table, but not read by the game.
    public string VipIcon = "";
    public string ItemIcon = "";
    public int Ant;
    public int AntNum;
    public int IncomeVal;
    public string[] Rights = [];
    public string ItemSummary = "";
}

public sealed class VipCfgReader : TableReader<VipCfgReader, VipCfg>
{
    public VipCfg[] vip => configDataAdapter;
}
