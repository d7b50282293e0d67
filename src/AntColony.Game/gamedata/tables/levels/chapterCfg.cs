namespace AntColony.GameConfig;

/// <summary>Battle chapters; the row id is the chapter id.</summary>
public sealed class chapterCfg : IConfig
{
    /// <summary>Chapter name shown on the pre-battle screen.</summary>
    public string nameStr = "";

    /// <summary>Ids of the chapter's levels in order; the last one is the chapter's boss level.</summary>
    public int[] level = [];

    /// <summary><c>FogCfg</c> id applied when the chapter's battle scene is set up.</summary>
    public int FogId;

    /// <summary>Address of the chapter's terrain.</summary>
    public string map = "";

    /// <summary>Music ids of the chapter's battles; one is picked uniformly at random and looped.</summary>
    public int[] battleMusic = [];
}

public sealed class chapterCfgReader : TableReader<chapterCfgReader, chapterCfg>
{
    public chapterCfg[] chapter => configDataAdapter;
}
