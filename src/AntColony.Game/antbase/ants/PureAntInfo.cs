/*
 * Looks up a soldier row by id and answers for the ant from it; without a row, id is 0, and level,
 * type and radius are 1.
 */
namespace AntColony.AntBase;

/// <summary>Which soldier an ant on the land is.</summary>
public sealed class PureAntInfo : Component
{
    public SoldierCfg? pCfg { get; private set; }

    public int pSoldierId => pCfg?.id ?? 0;

    public int pSoldierLvl => pCfg?.lv ?? 1;

    public int pSoldierType => pCfg?.type ?? 1;

    public float pAgengRaduis => pCfg?.PureAgentRaduis ?? 1;

    public void InitInfo(int soldierId) => pCfg = ConfigData.soldier.GetById(soldierId);
}
