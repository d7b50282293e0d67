namespace AntColony.GameConfig;

/// <summary>When an enemy drops buff balls; named by the enemy's <c>buffBall</c>.</summary>
public sealed class DropBallRuleCfg : IConfig
{
    /// <summary>Battle-time rule value; 0 for none.</summary>
    public int GameTime;

    /// <summary>Interval of the timed rule; 0 for none.</summary>
    public int Tick;

    /// <summary>Non-zero: drop on a critical hit.</summary>
    public int Cirt;

    /// <summary>Non-zero: drop when the enemy is attacked.</summary>
    public int Attack;

    /// <summary>Non-zero: drop each time this percentage of the enemy's total hit points is lost.</summary>
    public int HpLostPrecent;

    /// <summary>Possible numbers of balls per drop.</summary>
    public int[] BallDropNums = [];

    /// <summary>Weights of <c>BallDropNums</c>.</summary>
    public int[] Rate = [];

    /// <summary><c>BuffBallCfg</c> id of the dropped balls.</summary>
    public int BallId;
}

public sealed class DropBallRuleCfgReader : TableReader<DropBallRuleCfgReader, DropBallRuleCfg>
{
    public DropBallRuleCfg[] dropballrule => configDataAdapter;
}
