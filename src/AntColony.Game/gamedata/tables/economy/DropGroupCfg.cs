namespace AntColony.GameConfig;

/// <summary>Rows of the drop roller.</summary>
public sealed class DropGroupCfg : IConfig
{
    /// <summary>"+"-separated pairs of item group id and chance in percent; also shown by the shop's box entry.</summary>
    public string content = "";
}

public sealed class DropGroupCfgReader : TableReader<DropGroupCfgReader, DropGroupCfg>
{
    public DropGroupCfg[] dropgroup => configDataAdapter;
}
