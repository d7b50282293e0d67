namespace AntColony.GameConfig;

/// <summary>Worker-ant kinds of the carry game.</summary>
public sealed class AdvancedWorkerAntsCfg : IConfig
{
    /// <summary>Name shown in the worker-ant shop.</summary>
    public string nameStr = "";

    /// <summary>1 normal, 2 super, 3 unique (the worker-ant shop lists kind 3).</summary>
    public int type;

    /// <summary>Address of the portrait.</summary>
    public string iconId = "";

    /// <summary>Asset address of the worker-ant model.</summary>
    public string modelId = "";

    /// <summary>Added to the walking speed of the chapter's speed level.</summary>
    public int speedAdd;

    /// <summary>Added to the strength (food carried per trip).</summary>
    public int powerAdd;

    /// <summary>Rewarded ads that unlock the ant in the worker-ant shop.</summary>
    public int adWatch;

    /// <summary>Description shown in the worker-ant shop.</summary>
    public string desc = "";

    /// <summary>Effect shown when the ant drops its food.</summary>
    public string Eft = "";

    /// <summary>Coin multiplier of a food drop (rounded up).</summary>
    public float MulVal;

    /// <summary>Extra kinds granted per food drop; a first value of 0 means none.</summary>
    public int[] SourceIds = [];

    /// <summary>Amounts of <c>SourceIds</c>.</summary>
    public int[] SourceNums = [];

    /// <summary>Effects the ant always carries.</summary>
    public string[] ResidentEft = [];

    /// <summary>Effect shown while the ant is sped up; empty for none.</summary>
    public string InteractiveEft = "";
}

public sealed class AdvancedWorkerAntsCfgReader : TableReader<AdvancedWorkerAntsCfgReader, AdvancedWorkerAntsCfg>
{
    public AdvancedWorkerAntsCfg[] advancedworkerants => configDataAdapter;
}
