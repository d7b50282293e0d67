namespace AntColony.GameConfig;

/// <summary>Panel styles.</summary>
public sealed class PanelStyleCfg : IConfig
{
    // Carried by the table, but not read by the game.
    public string[] nameStr = [];
    public int[] systemId = [];
    public string[] iconId = [];
}

public sealed class PanelStyleCfgReader : TConfig<PanelStyleCfg>
{
    public PanelStyleCfg[] panelstyle => configDataAdapter;
}
