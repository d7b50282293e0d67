namespace AntColony.GameConfig;

/// <summary>Shop goods.</summary>
public sealed class ShopCfg : IConfig
{
    /// <summary>Shelf: 1 gifts, 2 diamonds, 3 coins, and further shelves.</summary>
    public int ShopType;

    /// <summary>Level id from which the goods' shelf opens.</summary>
    public int OpenSection;

    /// <summary>Availability class that the shop tests before listing the goods.</summary>
    public int OpenType;

    /// <summary>Product id of a purchase; empty for goods paid in game currency or ads.</summary>
    public string PayId = "";

    /// <summary>Name.</summary>
    public string ShopName = "";

    /// <summary>Description; empty hides it.</summary>
    public string ShopInfo = "";

    /// <summary>Rewarded ads that buy the goods; 0 or less for none.</summary>
    public int AdvertTimes;

    /// <summary>Kind of the in-game price; 0 or less for none.</summary>
    public int CostType;

    /// <summary>Amount of the price.</summary>
    public int CostNum;

    /// <summary>Price before the discount, as text.</summary>
    public string OPrice = "";

    /// <summary>Current price text.</summary>
    public string NPrice = "";

    /// <summary>Sprite name of the icon; empty for the default.</summary>
    public string Icon = "";

    /// <summary>Kinds granted.</summary>
    public int[] GetSourcesId = [];

    /// <summary>Their amounts.</summary>
    public int[] GetSourcesNums = [];

    /// <summary>Pets granted or offered; a first value of 0 means none.</summary>
    public int[] PetId = [];

    /// <summary>Soldier ids granted or drawn from.</summary>
    public int[] GetAntIds = [];

    /// <summary>Level offsets of granted soldiers; a first value of 0 means none.</summary>
    public int[] AntUpIds = [];

    /// <summary>Number of soldiers granted.</summary>
    public int GetAntNums;

    /// <summary>Weights of <c>GetAntIds</c>.</summary>
    public int[] GetAntRate = [];

    /// <summary>Purchases allowed per day (1: once).</summary>
    public int LimitBuy;

    /// <summary>Non-zero: the goods' purchase record resets daily.</summary>
    public int Reset;

    // Carried by the table, but not read by the game.
    public int PetPlusLvl;
}

public sealed class ShopCfgReader : TableReader<ShopCfgReader, ShopCfg>
{
    public ShopCfg[] shop => configDataAdapter;
}
