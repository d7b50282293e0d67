namespace AntColony.GameConfig;

/// <summary>Shop boxes.</summary>
public sealed class ShopBoxCfg : IConfig
{
    /// <summary>1 pet box, 2 skill box.</summary>
    public int BoxType;

    /// <summary>Level id from which the box is offered.</summary>
    public int OpenSection;

    /// <summary>Box name.</summary>
    public string ShopName = "";

    /// <summary>Kind of the price.</summary>
    public int CostType;

    /// <summary>Amount of the price.</summary>
    public int CostNum;

    /// <summary>Drop rows; each opening rolls one of them chosen uniformly.</summary>
    public int[] DropGroup = [];

    /// <summary>Pets the box can give; a first value of 0 means none.</summary>
    public int[] PetId = [];

    /// <summary>Weights of <c>PetId</c>.</summary>
    public int[] GetPetRate = [];

    /// <summary>Draws between two guaranteed pets; 0: only the first draw, -1: every draw.</summary>
    public int HugeCount;

    /// <summary>Rewarded ads that open the box.</summary>
    public int AdvertTimes;
}

public sealed class ShopBoxCfgReader : TableReader<ShopBoxCfgReader, ShopBoxCfg>
{
    public ShopBoxCfg[] shopbox => configDataAdapter;
}
