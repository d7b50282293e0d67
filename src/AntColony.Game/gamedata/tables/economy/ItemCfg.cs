namespace AntColony.GameConfig;

/// <summary>Items; the row id is an <c>ESourceType</c> value or another item id.</summary>
public sealed class ItemCfg : IConfig
{
    /// <summary>Item name.</summary>
    public string nameStr = "";

    /// <summary>Sprite name of the item's icon.</summary>
    public string iconId = "";

    /// <summary>[1, skill id] marks the pieces of that battle skill.</summary>
    public int[] Way = [];
}

public sealed class ItemCfgReader : TableReader<ItemCfgReader, ItemCfg>
{
    public ItemCfg[] item => configDataAdapter;
}
