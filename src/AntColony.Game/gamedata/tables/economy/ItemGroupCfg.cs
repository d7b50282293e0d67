namespace AntColony.GameConfig;

/// <summary>Item groups of the drop roller.</summary>
public sealed class ItemGroupCfg : IConfig
{
    /// <summary>Weighted items of the group, "+"-separated triples of item id, count and weight.</summary>
    public string content = "";
}

public sealed class ItemGroupCfgReader : TableReader<ItemGroupCfgReader, ItemGroupCfg>
{
    public ItemGroupCfg[] itemgroup => configDataAdapter;
}
