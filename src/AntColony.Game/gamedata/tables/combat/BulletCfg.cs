namespace AntColony.GameConfig;

/// <summary>Bullets.</summary>
public sealed class BulletCfg : IConfig
{
    /// <summary>Lifetime of the bullet, ms.</summary>
    public int time;

    /// <summary>Asset address of the bullet model; also the key of its object pool.</summary>
    public string res = "";

    /// <summary>
    /// Three values x, y, z in ten-thousandths: offset added to the bullet's start position, and for bullet type 2 also to its
    /// target point; ignored unless exactly three values.
    /// </summary>
    public int[] shootPoint = [];

    /// <summary>2: the target point is offset by <c>shootPoint</c> as well.</summary>
    public int bulletType;

    /// <summary>
    /// Per buff of <c>buffGroup2</c>, chance out of 10000 (the buff is applied when the chance is at least a roll of 0 to
    /// 9999).
    /// </summary>
    public int[] buffProbability2 = [];

    /// <summary>Buff ids applied to the shooter on hit.</summary>
    public int[] buffGroup2 = [];

    /// <summary>Per buff of <c>buffGroup3</c>, chance out of 10000, same rule.</summary>
    public int[] buffProbability3 = [];

    /// <summary>Buff ids applied to the target on hit.</summary>
    public int[] buffGroup3 = [];

    /// <summary>Flight speed.</summary>
    public int speed;

    /// <summary>Acceleration.</summary>
    public int addSpeed;

    /// <summary>Motion of the bullet.</summary>
    public BulletTypeInfo bulletTypeInfo = new();

    /// <summary><c>BlastCfg</c> id of the area hit on impact; 0 for none.</summary>
    public int blastId;

    /// <summary>Effect name attached to the bullet while it flies; empty for none.</summary>
    public string flyEffect = "";

    /// <summary>Sound id played when the bullet is fired; 0 for none.</summary>
    public int flySound;

    // Carried by the table, but not read by the game.
    public string characteristic = "";
}

public sealed class BulletCfgReader : TableReader<BulletCfgReader, BulletCfg>
{
    public BulletCfg[] bullet => configDataAdapter;
}
