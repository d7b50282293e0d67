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

    /// <summary>Loads the table, which belongs to no step. The action gets null when there is no such file.</summary>
    public static void Init(Action<PanelStyleCfgReader?> action)
    {
        const string path = "Table/Config/PanelStyleCfg.json";
        LoaderMgr.Load<TextFile>(path, false, file =>
        {
            PanelStyleCfgReader? reader = file is null ? null : new();
            reader?.InitMap(TableFile.Parse<PanelStyleCfg>(file!.Text));
            action(reader);
            LoaderMgr.ReleaseAsset(path);
        });
    }
}
