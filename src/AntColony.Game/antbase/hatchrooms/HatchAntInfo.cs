namespace AntColony.Hatch.HatchAnt;

/// <summary>Which soldier an ant of the hatch rooms is.</summary>
public sealed class HatchAntInfo : Component
{
    private SoldierCfg mSoldierCfg = null!;

    public int Lvl { get; set; }

    public int Type => mSoldierCfg.type;

    public float AgentRadius => mSoldierCfg.PureAgentRaduis;

    public void InitInfo(int soldierId) => mSoldierCfg = ConfigData.soldier.GetById(soldierId)!;
}
