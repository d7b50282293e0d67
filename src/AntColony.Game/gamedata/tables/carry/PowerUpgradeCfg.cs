namespace AntColony.GameConfig;

/// <summary>Strength levels of the carry game's worker ants; the row id is the strength level.</summary>
public sealed class PowerUpgradeCfg : IConfig
{
    /// <summary>Strength (food carried per trip) at this level; 1 when the row is missing.</summary>
    public int power;

    /// <summary>Coin price of the level (older main-land screen).</summary>
    public int coin;

    /// <summary>Diamond price of the level (older main-land screen).</summary>
    public int energy;

    // Carried by the table, but not read by the game.
    public int ad;
}

public sealed class PowerUpgradeCfgReader : TableReader<PowerUpgradeCfgReader, PowerUpgradeCfg>
{
    public PowerUpgradeCfg[] powerupgrade => configDataAdapter;
}
