namespace AntColony.GameConfig;

/// <summary>Carry-game chapters; row 0 also gives the home music.</summary>
public sealed class TransportCfg : IConfig
{
    /// <summary>Chapter name on the chapter map.</summary>
    public string nameStr = "";

    /// <summary>Level id that unlocks the chapter, shown on the chapter map.</summary>
    public int unlockSectionId;

    /// <summary>Income base of the chapter (older income rule).</summary>
    public int price;

    /// <summary><c>AdvancedWorkerAntsCfg</c> id of the chapter's worker ant.</summary>
    public int ant;

    /// <summary><c>FogCfg</c> id applied when the carry scene is set up.</summary>
    public int FogId;

    /// <summary>
    /// Music ids of the scene; on the main land one id of the first row's list is picked uniformly at random and looped.
    /// </summary>
    public int[] sceneMusic = [];

    /// <summary>Icon of the chapter on the chapter map.</summary>
    public string MonIcon = "";

    // Carried by the table, but not read by the game.
    public int[] TransportRes = [];
    public string map = "";
    public float[] foodPoint = [];
}

public sealed class TransportCfgReader : TableReader<TransportCfgReader, TransportCfg>
{
    public TransportCfg[] transport => configDataAdapter;
}
