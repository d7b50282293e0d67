namespace AntColony.GameConfig;

/// <summary>Pet upgrade and sale prices; the row id is the pet level; L, M and H are the rarities 1, 2 and 3.</summary>
public sealed class PetSourceCfg : IConfig
{
    /// <summary><c>monsterDataCfg</c> row of a rarity-1 pet at this level.</summary>
    public int LLvl;

    /// <summary>The same for rarity 2.</summary>
    public int MLvl;

    /// <summary>The same for rarity 3.</summary>
    public int HLvl;

    /// <summary>Kinds of the upgrade price.</summary>
    public int[] UpCostType = [];

    /// <summary>Amounts for rarity 1.</summary>
    public int[] LUpCostNum = [];

    /// <summary>Amounts for rarity 2.</summary>
    public int[] MUpCostNum = [];

    /// <summary>Amounts for rarity 3.</summary>
    public int[] HUpCostNum = [];

    /// <summary>Kinds granted when the pet is sold or converted.</summary>
    public int[] SellGetType = [];

    /// <summary>Amounts for rarity 1.</summary>
    public int[] LSellGetNum = [];

    /// <summary>Amounts for rarity 2.</summary>
    public int[] MSellGetNum = [];

    /// <summary>Amounts for rarity 3.</summary>
    public int[] HSellGetNum = [];
}

public sealed class PetSourceCfgReader : TableReader<PetSourceCfgReader, PetSourceCfg>
{
    public PetSourceCfg[] petsource => configDataAdapter;
}
