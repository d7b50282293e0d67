namespace AntColony.GameConfig;

/// <summary>Lines that pets say.</summary>
public sealed class PetBubbleCfg : IConfig
{
    // Carried by the table, but not read by the game.
    public string Content = "";
}

public sealed class PetBubbleCfgReader : TableReader<PetBubbleCfgReader, PetBubbleCfg>
{
    public PetBubbleCfg[] petbubble => configDataAdapter;
}
