namespace AntColony.GameConfig;

/// <summary>Pets; the row id is the pet id.</summary>
public sealed class PetCfg : CreatureCfg
{
    /// <summary>Pet name.</summary>
    public string name = "";

    /// <summary>Description in the shop.</summary>
    public string ShopDes = "";

    /// <summary>Address of the portrait.</summary>
    public string Icon = "";

    /// <summary>Asset address of the pet model.</summary>
    public string Model = "";

    /// <summary>Ten-thousandths: model scale in previews.</summary>
    public int showSize;

    /// <summary>X, y, z model position in previews.</summary>
    public float[] RenderPos = [];

    /// <summary>Rewarded ads that capture the pet; above 0 offers the ad capture.</summary>
    public int AdCount;

    /// <summary>Buff ids the pet gains with its level.</summary>
    public int[] BufTag = [];

    /// <summary>The pet level at which each buff of <c>BufTag</c> is gained.</summary>
    public int[] BufUnLockLvl = [];

    /// <summary>Capture price: kind and amount (used when it holds two or more values).</summary>
    public int[] Cost = [];

    /// <summary>Rarity 1, 2 or 3.</summary>
    public int PetDef;

    // Carried by the table, but not read by the game.
    public string Job = "";
    public int[] Bubbles = [];
}

public sealed class PetCfgReader : TableReader<PetCfgReader, PetCfg>
{
    public PetCfg[] pet => configDataAdapter;
}
