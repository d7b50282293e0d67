/*
 * Works out whether some owned, trainable soldier type has a next step that is within reach, and
 * keeps the answer in a static flag. GetTrainAntRedDot must be called again after levels, soldiers
 * or resources change, as nothing here listens for that.
 */
namespace AntColony.AntBase;

/// <summary>Whether the training screen has a step that the player can take.</summary>
public static class TrainAntRedDot
{
    public static bool pIsTrainAntRed { get; private set; }

    public static void Init() => pIsTrainAntRed = false;

    public static void GetTrainAntRedDot()
    {
        // Soldiers without a config row count as type 0, which matches no ESoldierType value.
        HashSet<int> owned = [.. LocalData.Instance.pListSoldierId.Select(id => ConfigData.soldier.GetById(id)?.type ?? 0)];
        pIsTrainAntRed = ConfigData.soldiertype.soldiertype
            .Where(row => row.id != (int)ESoldierType.BaseAnt && owned.Contains(row.id))
            .Any(row => CanAffordStep(SoldierAtbManager.GetTrainLvl(row.id)));
        // Sent after the flag is set, so that listeners read the new answer.
        RedDotManager.Instance.NotifyAll(RedDotType.RedDot_TrainAnt);
    }

    /// <summary>
    /// The cases are tried in order: top level, video, coins, then energy. A price of 100 coins is
    /// met by exactly 100.
    /// </summary>
    private static bool CanAffordStep(int level) =>
        TrainModel.StepFrom(level) switch
        {
            null => false,
            { adv: not 0 } => true,
            { coin: not 0 } step => LocalData.Instance.GetProperty(ESourceType.Coin) >= step.coin,
            var step => LocalData.Instance.GetProperty(ESourceType.Energy) >= step.energy,
        };
}
