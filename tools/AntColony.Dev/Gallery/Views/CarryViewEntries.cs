/*
 * Lists the pictures of the carry world and its popups. The world is reached through Enter, which
 * sets the worker level, opens the leaves and waits for the view. Its entry first picks the food,
 * then brings out the offers once the world is up, and clears ants and items away at the end.
 */
namespace AntColony.Dev.Gallery;

/// <summary>The carry world and its popups.</summary>
public sealed class CarryViewEntries : IViewEntries
{
    private const int Melon = 4;

    public IEnumerable<ViewEntry> Entries =>
    [
        ViewEntry.By<CarryView>(ServeMelon) with { Settle = 12, Then = ShowOffers, Tidy = StopWork, Reloads = true },
        ViewEntry.By<TransportLeavesView>(_ => TransportLeavesView.Open(TransportLeavesView.EType.Leave))
            with { Settle = 0.65f, Reloads = true },
        ViewEntry.ByKey<CarryOffView>(ListenID.CARRY_OFF_OPEN_VIEW, true, 125f),
        ViewEntry.ByKey<CarryUniqueView>(ListenID.CARRY_UNIQUE_OPEN_VIEW),
        ViewEntry.ByKey<WorkAntShopView>(ListenID.WORKSHOP_OPEN_VIEW),
    ];

    /// <summary>Goes through the leaves into the carry world.</summary>
    public static void Enter(Pilot game, int workers)
    {
        // Set before the world opens, so that it starts with this level.
        LocalData.Instance.pCarryCruitLvl = workers;
        UIManager.Instance.HideAllPanel();
        TransportLeavesView.Open(TransportLeavesView.EType.Enter);
        game.Until(nameof(CarryView));
    }

    /// <summary>The largest food, which lasts through a visit in every language.</summary>
    private static void ServeMelon(Pilot game)
    {
        FoodsDataLogic.CheckFoodName(Melon);
        Enter(game, workers: 8);
    }

    private static void StopWork()
    {
        CarryAntManager.Instance.NotifyHideAntImmediate();
        // There may be no award ant, as when the offers were not shown.
        CarryItemLoader.Instance.AwardAnt?.Hide();
        CarryItemLoader.Instance.HideCarryItem();
    }

    private static void ShowOffers(Pilot game)
    {
        // The button is switched on by hand, so the picture does not depend on the game offering
        // it.
        game.Find("CarryView/Content/BtnSuperAnt").SetActive(true);
        CarryItemLoader.Instance.NotifyUniqueAwardAnt();
        game.Step(3);
    }
}
