namespace AntColony.GameConfig;

/// <summary>Fixed tips attached to views.</summary>
public sealed class StaticTipCfg : IConfig
{
    /// <summary>View to which the tip is attached.</summary>
    public string ViewName = "";

    /// <summary>Style of the tip: the tip view shows its child element whose name is this number.</summary>
    public int TipType;

    /// <summary>Tip text.</summary>
    public string Content = "";

    /// <summary>Path of the control inside the view next to which the tip is placed.</summary>
    public string Target = "";

    /// <summary>Offset of the tip from the control.</summary>
    public float[] OffsetPos = [];
}

public sealed class StaticTipCfgReader : TableReader<StaticTipCfgReader, StaticTipCfg>
{
    public StaticTipCfg[] statictip => configDataAdapter;
}
