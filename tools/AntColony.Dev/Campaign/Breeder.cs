namespace AntColony.Dev.Campaign;

/// <summary>The campaign player in the ant base: hatches while the coins last, and merges every pair.</summary>
internal sealed class Breeder(Pilot game)
{
    public const string HatchButton = "PureView/Content/BtnDouble";

    private const float SettleSeconds = 1.2f;

    public static int BestSoldier =>
        PairEntry.ReadAll(LocalData.Instance.pListPureAnts).Select(ants => ants.Key).DefaultIfEmpty().Max();

    /// <summary>False when there is nothing left to do.</summary>
    public bool TryMove() => !PureView.AUTO_READY || TryMerge() || TryHatch();

    private bool TryMerge()
    {
        var pair = PureAntManager.Instance.pListWork.GroupBy(ant => ant.AntInfo.pSoldierId)
            .FirstOrDefault(kind => kind.Key < PureBaseRoom.mSoldierMaxLvl && kind.Count() > 1);
        if (pair?.Select(ant => ant.Owner).ToList() is not [var held, var partner, ..])
        {
            return false;
        }

        // One of the two may stand behind another ant or a button, so they take turns.
        (held, partner) = Time.Unscaled % 4 < 2 ? (held, partner) : (partner, held);
        game.Hold(game.ToWindow(held.Position + Vector3.UnitY));
        var goal = game.ToWindow(partner.Position);
        game.Hold(goal);
        game.Release(goal);
        game.Step(SettleSeconds);
        return true;
    }

    private bool TryHatch()
    {
        var hatched = LocalData.Instance.pPureCount;
        if (PureBaseRoom.GetPayCost(out var currency) <= LocalData.Instance.GetProperty((ESourceType)currency))
        {
            game.Tap(HatchButton);
            game.Step(SettleSeconds);
        }

        return LocalData.Instance.pPureCount > hatched;
    }
}
