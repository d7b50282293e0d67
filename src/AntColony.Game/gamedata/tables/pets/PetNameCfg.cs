namespace AntColony.GameConfig;

/// <summary>Name prefixes of pets.</summary>
public sealed class PetNameCfg : IConfig
{
    // Carried by the table, but not read by the game.
    public string front = "";
}

public sealed class PetNameCfgReader : TableReader<PetNameCfgReader, PetNameCfg>
{
    public PetNameCfg[] petname => configDataAdapter;
}
