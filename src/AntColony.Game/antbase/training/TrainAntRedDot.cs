namespace AntColony.AntBase;

/// <summary>Whether the training screen has a step that the player can take.</summary>
public static class TrainAntRedDot
{
    public static bool pIsTrainAntRed { get; private set; }

    public static void Init() => pIsTrainAntRed = false;

    public static void GetTrainAntRedDot()
    {
        pIsTrainAntRed = LocalData.Instance.pListSoldierId.Select(id => ConfigData.soldier.GetById(id)?.type)
            .Any(type => type is > (int)ESoldierType.BaseAnt && CanAffordStep(SoldierAtbManager.GetTrainLvl(type.Value)));
        RedDotManager.Instance.NotifyAll(RedDotType.RedDot_TrainAnt);
    }

    private static bool CanAffordStep(int level) =>
        TrainModel.StepFrom(level) switch
        {
            null => false,
            { adv: not 0 } => true,
            { coin: not 0 } step => LocalData.Instance.GetProperty(ESourceType.Coin) >= step.coin,
            var step => LocalData.Instance.GetProperty(ESourceType.Energy) >= step.energy,
        };
}
