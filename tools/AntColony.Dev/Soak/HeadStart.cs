using AntColony.Dev.Gallery;

namespace AntColony.Dev.Soak;

/// <summary>Turns the empty save of a booted game into that of a player who has come some way.</summary>
public static class HeadStart
{
    private const int LateAntKinds = 12;
    private const int LateAntsOfAKind = 3;
    private const int LateItems = 100_000;

    /// <summary>Ends in the main land, as a start from that save does.</summary>
    public static void Give(Pilot game, Progress progress)
    {
        if (progress == Progress.New)
        {
            return;
        }

        ViewTour.Of(game);
        if (progress == Progress.Late)
        {
            NearTheEnd();
        }

        LocalData.Instance.Save();
        GameStateManager.Instance.ChangeGS<GSBattle>();
        game.AwaitCurtain();
    }

    private static void NearTheEnd()
    {
        while (GameChapterLogic.Instance.mSectionId < ConfigData.barrier.barrier[^3].id)
        {
            GameChapterLogic.Instance.NotifyNextSection();
        }

        foreach (var soldier in ConfigData.soldier.soldier.OrderBy(row => row.lv).TakeLast(LateAntKinds))
        {
            PureAntManager.Instance.NotifyGetAntNoView(soldier.id, LateAntsOfAKind, showGetView: false);
        }

        foreach (var kind in Enum.GetValues<ESourceType>().Where(kind => kind != ESourceType.None))
        {
            LocalData.Instance.SetProperty(kind, kind == ESourceType.Coin ? BigInteger.Pow(10, 15) : LateItems, true);
        }
    }
}
