namespace AntColony.GameConfig;

/// <summary>Bullet volleys.</summary>
public sealed class BulletGroupCfg : IConfig
{
    /// <summary>The bullets of the volley, in firing order.</summary>
    public BulletInfo[] bullerArr = [];

    // Carried by the table, but not read by the game.
    public string effect = "";
    public int sound;
}

public sealed class BulletGroupCfgReader : TableReader<BulletGroupCfgReader, BulletGroupCfg>
{
    public BulletGroupCfg[] bulletgroup => configDataAdapter;
}
