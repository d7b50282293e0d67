namespace AntColony.GameConfig;

/// <summary>Groups of buff cards.</summary>
public sealed class RogueGroupCfg : IConfig
{
    // Carried by the table, but not read by the game.
    public int[] Group = [];
}

public sealed class RogueGroupCfgReader : TableReader<RogueGroupCfgReader, RogueGroupCfg>
{
    public RogueGroupCfg[] roguegroup => configDataAdapter;
}
