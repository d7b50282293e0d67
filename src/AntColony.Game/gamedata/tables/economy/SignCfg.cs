namespace AntColony.GameConfig;

/// <summary>Seven-day sign-in; the row id is the day.</summary>
public sealed class SignCfg : IConfig
{
    /// <summary>Kind of the day's reward (<c>ESourceType</c> value); 0: the reward is the soldier of <c>SoldierId</c>.</summary>
    public int Items;

    /// <summary>Soldier id granted as the day's reward when <c>Items</c> is 0.</summary>
    public int SoldierId;

    /// <summary>Amount of the day's reward.</summary>
    public int NormalNums;

    /// <summary>Multiplier of the amount when the reward is taken with a rewarded ad on a new day.</summary>
    public int ADNums;

    /// <summary>Sprite name of the day's icon.</summary>
    public string Icon = "";
}

public sealed class SignCfgReader : TableReader<SignCfgReader, SignCfg>
{
    public SignCfg[] sign => configDataAdapter;
}
