/*
 * Supplies screens of the ant base by raising their keys with made-up arguments. An entry that
 * changes the save undoes it in Tidy, which runs even when the entry has failed.
 */
namespace AntColony.Dev.Gallery;

/// <summary>The screens of the ant base that nothing in play opens.</summary>
public sealed class SpareBaseViewEntries : IViewEntries
{
    /// <summary>
    /// Arguments given to ByKey are evaluated when the entries are read, not when the view opens.
    /// </summary>
    public IEnumerable<ViewEntry> Entries =>
    [
        ViewEntry.ByKey<PopSoldierView>(ListenID.POPSOLDIER_OPEN_VIEW) with
        {
            Then = PickTwo,
            Tidy = () => LocalData.Instance.pListRoomStage.Clear(),
        },
        ViewEntry.ByKey<GetNewHighView>(ListenID.OPEN_GETNEWHIGH_VIEW, 12, 10, Vector3.Zero, Vector3.Zero) with { Settle = 2 },
        ViewEntry.ByKey<GetMulAntView>(ListenID.OPEN_GETMULANT_VIEW, 1),
        ViewEntry.ByKey<TrainAntView>(ListenID.OPEN_TRAINANT_VIEW),
        ViewEntry.ByKey<TrainView>(ListenID.TRAIN_OPEN_VIEW, (int)ESoldierType.CloseAnt),
        ViewEntry.By<PowerView>(_ => ShowGain()) with { Settle = 0.25f },
        ViewEntry.ByKey<SceneBoxView>(ListenID.OPEN_SCENEBOX_VIEW, (int)ESourceType.Coin, 12_500UL),
        ViewEntry.ByKey<BoxView>(ListenID.BOX_OPEN_VIEW),
    ];

    /// <summary>
    /// Called from within the entry's action, so the root's position is read at the moment of
    /// opening.
    /// </summary>
    private static void ShowGain() =>
        EventManager.Instance.Notify(ListenID.POWER_OPEN_VIEW, UIManager.Instance.pUIPageRoot.Position, 128);

    private static void PickTwo(Pilot game)
    {
        // Both taps rely on the room entries OFF1 and OFF3 being in the list; a failed tap ends
        // this entry, and Tidy still clears pListRoomStage.
        game.Tap("PopSoldierView/Content/Scroll/Viewport/Content/OFF1/Info/BtnGo");
        game.Tap("PopSoldierView/Content/Scroll/Viewport/Content/OFF3/Info/BtnGo");
        game.Step(1);
    }
}
