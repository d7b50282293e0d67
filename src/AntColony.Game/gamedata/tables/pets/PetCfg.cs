namespace AntColony.GameConfig;

/// <summary>Pets; the row id is the pet id.</summary>
public sealed class PetCfg : IConfig
{
    /// <summary>Pet name.</summary>
    public string name = "";

    /// <summary>Description in the shop.</summary>
    public string ShopDes = "";

    /// <summary>Address of the portrait.</summary>
    public string Icon = "";

    /// <summary>Asset address of the pet model.</summary>
    public string Model = "";

    /// <summary>Ten-thousandths: hit points = rounded up (base hit points of the rarity's level row × ratio / 10000).</summary>
    public int hpRatio;

    /// <summary>Ten-thousandths: defence, same rule.</summary>
    public int dpRatio;

    /// <summary>Ten-thousandths: attack, same rule.</summary>
    public int apRatio;

    /// <summary>Base movement speed in battle.</summary>
    public int sp;

    /// <summary><c>SkillCfg</c> ids of the pet's skills.</summary>
    public int[] skills = [];

    /// <summary>Ten-thousandths: model scale in battle.</summary>
    public int size;

    /// <summary>Placement of the pet's health bar.</summary>
    public int[] HPHight = [];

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
    public int apRange;
    public int[] Bubbles = [];
}

public sealed class PetCfgReader : TableReader<PetCfgReader, PetCfg>
{
    public PetCfg[] pet => configDataAdapter;
}
