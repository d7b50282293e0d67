namespace AntColony.GameConfig;

/// <summary>Area hits of bullets.</summary>
public sealed class BlastCfg : IConfig
{
    /// <summary>
    /// Shape: 2 a sphere of <c>radius</c> around the bullet, 1 a box of <c>longval</c>, <c>width</c> and <c>high</c>.
    /// </summary>
    public int type;

    /// <summary>Sphere radius.</summary>
    public int radius;

    /// <summary>Box length.</summary>
    public int longval;

    /// <summary>Box width.</summary>
    public int width;

    /// <summary>Box height.</summary>
    public int high;

    /// <summary>Most units hit.</summary>
    public int targetNumber;

    /// <summary>Effect shown at the hit; empty for none.</summary>
    public string effect = "";

    /// <summary>Sound id of the hit; 0 for none.</summary>
    public int sound;

    // Carried by the table, but not read by the game.
    public int damageRatio;
    public string buffGroup = "";
    public string 备注 = "";
}

public sealed class BlastCfgReader : TableReader<BlastCfgReader, BlastCfg>
{
    public BlastCfg[] blast => configDataAdapter;
}
