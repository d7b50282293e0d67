namespace AntColony.GameConfig;

/// <summary>Soldier classes; the row id is the class, the <c>type</c> of a soldier.</summary>
public sealed class SoldierTypeCfg : IConfig
{
    /// <summary>Class name shown on the training screen.</summary>
    public string name = "";

    /// <summary>Hit points gained per training level (scaled by <c>hpGrow</c>).</summary>
    public int hp;

    /// <summary>Ten-thousandths: growth factor of <c>hp</c>.</summary>
    public int hpGrow;

    /// <summary>Attack gained per training level.</summary>
    public int ap;

    /// <summary>Ten-thousandths: growth factor of <c>ap</c>.</summary>
    public int apGrow;

    /// <summary>Defence gained per training level.</summary>
    public int dp;

    /// <summary>Ten-thousandths: growth factor of <c>dp</c>.</summary>
    public int dpGrow;

    /// <summary>
    /// Ten-thousandths: spacing of the class's soldiers when they move on to the next round (0.2 when the row is missing).
    /// </summary>
    public int BattleOffset;

    // Carried by the table, but not read by the game.
    public string Content = "";
    public string TrainItemBg = "";
}

public sealed class SoldierTypeCfgReader : TableReader<SoldierTypeCfgReader, SoldierTypeCfg>
{
    public SoldierTypeCfg[] soldiertype => configDataAdapter;
}
