namespace AntColony.GameConfig;

/// <summary>Buff balls dropped by enemies.</summary>
public sealed class BuffBallCfg : IConfig
{
    /// <summary>Power granted when the ball is collected; above 0 makes it a power ball.</summary>
    public int PowerVal;

    /// <summary>Buff ids applied when the ball is collected; a first value of 0 means none.</summary>
    public int[] Buffs = [];

    /// <summary>Which units the buffs go to.</summary>
    public int Target;

    /// <summary>Currency kind the ball grants (a currency ball when <c>PowerVal</c> is not above 0).</summary>
    public int Source;

    /// <summary>Amount of <c>Source</c> per ball.</summary>
    public float SourceNum;

    // Carried by the table, but not read by the game.
    public string Icon = "";
}

public sealed class BuffBallCfgReader : TableReader<BuffBallCfgReader, BuffBallCfg>
{
    public BuffBallCfg[] buffball => configDataAdapter;
}
