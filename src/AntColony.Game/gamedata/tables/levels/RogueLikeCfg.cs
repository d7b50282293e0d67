namespace AntColony.GameConfig;

/// <summary>Pick-one-of-three buff cards; named by <c>RogueGroup</c> of the level.</summary>
public sealed class RogueLikeCfg : IConfig
{
    /// <summary>Card kind shown on the card.</summary>
    public int Type;

    /// <summary>Card name.</summary>
    public string Name = "";

    /// <summary>Sprite name of the card's icon.</summary>
    public string Icon = "";

    /// <summary>Sprite name of the card's background.</summary>
    public string BgImg = "";

    /// <summary>Description.</summary>
    public string Info = "";

    /// <summary>Value text shown with the description.</summary>
    public string InfoNum = "";

    /// <summary>Buff applied when the card is chosen.</summary>
    public int buffId;

    /// <summary>Which of the player's units receive the buff.</summary>
    public int objectType;

    // Carried by the table, but not read by the game.
    public int[] effect = [];
}

public sealed class RogueLikeCfgReader : TableReader<RogueLikeCfgReader, RogueLikeCfg>
{
    public RogueLikeCfg[] roguelike => configDataAdapter;
}
