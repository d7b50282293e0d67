namespace AntColony.GameConfig;

/// <summary>Backend report names of buttons; the row id is the report id a button carries.</summary>
public sealed class BmsCfg : IConfig
{
    /// <summary>Action name sent with the backend event report when a button with this report id is clicked.</summary>
    public string wds_act = "";
}

public sealed class BmsCfgReader : TableReader<BmsCfgReader, BmsCfg>
{
    public BmsCfg[] bms => configDataAdapter;
}
