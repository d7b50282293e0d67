namespace AntColony.GameConfig;

/// <summary>Soldier ants, one row per soldier and level; the row id is the soldier id.</summary>
public sealed class SoldierCfg : IConfig
{
    /// <summary>Soldier name.</summary>
    public string nameStr = "";

    /// <summary>Level title shown with the name when not empty.</summary>
    public string nameLevelStr = "";

    /// <summary>The soldier's level (merging two of one level gives the next).</summary>
    public int lv;

    /// <summary>Soldier class (<c>SoldierTypeCfg</c> id).</summary>
    public int type;

    /// <summary>Address of the portrait.</summary>
    public string icon = "";

    /// <summary>Asset address of the soldier model.</summary>
    public string model = "";

    /// <summary>Base hit points.</summary>
    public int hp;

    /// <summary>Base attack.</summary>
    public int ap;

    /// <summary>Base defence.</summary>
    public int dp;

    /// <summary>Ten-thousandths: multiplier of <c>hp</c> (basic hit points = <c>hp</c> × <c>hpGrow</c> / 10000).</summary>
    public int hpGrow;

    /// <summary>Ten-thousandths: multiplier of <c>ap</c>.</summary>
    public int apGrow;

    /// <summary>Ten-thousandths: multiplier of <c>dp</c>.</summary>
    public int dpGrow;

    /// <summary>Attack range.</summary>
    public int apRange;

    /// <summary>Attack interval.</summary>
    public int apCd;

    /// <summary>Base movement speed.</summary>
    public int sp;

    /// <summary>Power cost of placing the soldier in battle.</summary>
    public int power;

    /// <summary><c>SkillCfg</c> ids of the soldier's skills.</summary>
    public int[] skills = [];

    /// <summary>Ten-thousandths: model scale.</summary>
    public int size;

    /// <summary>Height offset of the model on the ant base.</summary>
    public float positionY;

    /// <summary>Description format shown in the album, with the buff description as argument.</summary>
    public string desc = "";

    /// <summary>Buff description format.</summary>
    public string buffDesc = "";

    /// <summary>Arguments of <c>buffDesc</c>.</summary>
    public string[] buffNumDesc = [];

    /// <summary>Ten-thousandths: scale of the model in reveal and preview views.</summary>
    public int showSize;

    /// <summary>X, y, z position of the model in reveal and preview views.</summary>
    public float[] RenderPos = [];

    /// <summary>Buff ids the soldier carries from its creation.</summary>
    public int[] buffGroup = [];

    /// <summary>Radius of the ant's navigation agent on the ant base.</summary>
    public float PureAgentRaduis;

    /// <summary>Three values: size of the ant's pick-up collider on the ant base.</summary>
    public float[] PureAntRayColSize = [];

    // Carried by the table, but not read by the game.
    public int[] sayArr = [];
    public int[] Price = [];
}

public sealed class SoldierCfgReader : TableReader<SoldierCfgReader, SoldierCfg>
{
    public SoldierCfg[] soldier => configDataAdapter;
}
