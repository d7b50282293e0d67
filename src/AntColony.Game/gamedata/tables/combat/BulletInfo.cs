namespace AntColony.GameConfig;

/// <summary>One bullet of a volley.</summary>
public sealed class BulletInfo
{
    /// <summary><c>BulletCfg</c> id of the bullet.</summary>
    public int id;

    /// <summary>Delay before this bullet is fired, ms.</summary>
    public int delayTime;
}
