namespace AntColony.Hatch.HatchAnt;

/// <summary>Which soldier an ant of the hatch rooms is.</summary>
public sealed class HatchAntInfo : Component
{
    private SoldierCfg? mSoldierCfg;

    public int Lvl { get; set; }

    public int Type => mSoldierCfg?.type ?? 0;

    public float AgentRadius => mSoldierCfg?.PureAgentRaduis ?? 0;

    public void InitInfo(int soldierId) => mSoldierCfg = ConfigData.soldier.GetById(soldierId);
}
