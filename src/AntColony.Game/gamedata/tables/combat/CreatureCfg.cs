namespace AntColony.GameConfig;

/// <summary>The columns that enemies and pets share. Their strength is a share of the base values of their level.</summary>
public abstract class CreatureCfg : IConfig
{
    /// <summary>Ten-thousandths: hit points = rounded up (base hit points × ratio / 10000).</summary>
    public int hpRatio;

    /// <summary>Ten-thousandths: defence, same rule.</summary>
    public int dpRatio;

    /// <summary>Ten-thousandths: attack, same rule.</summary>
    public int apRatio;

    /// <summary>Base movement speed in battle.</summary>
    public int sp;

    /// <summary><c>SkillCfg</c> ids of its skills.</summary>
    public int[] skills = [];

    /// <summary>Ten-thousandths: model scale in battle.</summary>
    public int size;

    /// <summary>Placement of its health bar.</summary>
    public int[] HPHight = [];

    // Carried by the tables, but not read by the game.
    public int apRange;
}
