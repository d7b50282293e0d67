namespace AntColony.Dev.Gallery;

/// <summary>The carry world and its popups.</summary>
public sealed class CarryViewEntries : IViewEntries
{
    public IEnumerable<ViewEntry> Entries =>
    [
        ViewEntry.By<CarryView>(game => Enter(game, workers: 8)) with { Settle = 12, Then = ShowOffers },
        ViewEntry.By<TransportLeavesView>(_ =>
        {
            CarryAntManager.Instance.NotifyHideAntImmediate();
            CarryItemLoader.Instance.HideCarryItem();
            TransportLeavesView.Open(TransportLeavesView.EType.Leave);
        }) with { Settle = 0.5f, Reloads = true },
        ViewEntry.ByKey<CarryOffView>(ListenID.CARRY_OFF_OPEN_VIEW, true, 125f),
        ViewEntry.ByKey<CarryUniqueView>(ListenID.CARRY_UNIQUE_OPEN_VIEW),
        ViewEntry.ByKey<WorkAntShopView>(ListenID.WORKSHOP_OPEN_VIEW),
    ];

    /// <summary>Goes through the leaves into the carry world.</summary>
    public static void Enter(Pilot game, int workers)
    {
        LocalData.Instance.pCarryCruitLvl = workers;
        UIManager.Instance.HideAllPanel();
        TransportLeavesView.Open(TransportLeavesView.EType.Enter);
        game.Until(nameof(CarryView));
    }

    private static void ShowOffers(Pilot game)
    {
        game.Find("CarryView/Content/BtnSuperAnt").SetActive(true);
        CarryItemLoader.Instance.NotifyUniqueAwardAnt();
        game.Step(3);
    }
}
