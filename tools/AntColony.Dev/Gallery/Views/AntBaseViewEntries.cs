/*
 * Lists the pictures of the ant base and of the views that open above it. Prepare hands out the
 * ants that live in the base, among them the kind that HoldAnAnt picks up. Entries made by
 * OverBase open the base first and then send the event of their own view.
 */
namespace AntColony.Dev.Gallery;

/// <summary>The ant base, its reveals and its album.</summary>
public sealed class AntBaseViewEntries : IViewEntries
{
    private const int HatchesMade = 34;
    private const int PairedSoldier = 7;

    /// <summary>
    /// The same view may be listed twice: the normal birth is caught at a Settle of 0.95 for the
    /// egg and at 3 for what follows. Variant tells such entries apart.
    /// </summary>
    public IEnumerable<ViewEntry> Entries =>
    [
        ViewEntry.ByKey<PureView>(ListenID.OPEN_PURE_VIEW) with { Settle = 2.5f },
        ViewEntry.ByKey<PureView>(ListenID.OPEN_PURE_VIEW) with { Then = HoldAnAnt, Variant = "holding" },
        OverBase<GetBirthAntView>(ListenID.OPEN_BIRTH_NORMAL_VIEW, 6, true) with { Settle = 3 },
        OverBase<GetBirthAntView>(ListenID.OPEN_BIRTH_NORMAL_VIEW, 6, true) with { Settle = 0.95f, Variant = "egg" },
        OverBase<GetBirthHighView>(ListenID.OPEN_BIRTH_HIGH_VIEW, 10) with { Settle = 3 },
        OverBase<GetNewAntView>(ListenID.OPEN_GETNEWANT_VIEW, 31),
        OverBase<GetAntView>(ListenID.OPEN_GETANT_VIEW, 9),
        OverBase<PicView>(ListenID.PIC_OPEN_VIEW) with { Settle = 2 },
        OverBase<PicItemInfoView>(ListenID.PIC_ANTITEM_INFO, 8),
    ];

    public void Prepare()
    {
        LocalData.Instance.pPureCount = HatchesMade;
        PureBaseRoom.SetBaseRoomLvl();
        // The paired soldier is listed twice, so that the base receives two of its kind.
        foreach (int soldier in new[] { 2, 3, 4, 5, PairedSoldier, PairedSoldier, 8, 9 })
        {
            PureAntManager.Instance.NotifyGetAntNoView(soldier, 1, showGetView: false);
        }
    }

    private static void HoldAnAnt(Pilot game)
    {
        // A soldier whose model has not been seen yet is placed once the model has loaded.
        static bool IsPaired(PureAntController each) => each.AntInfo.pSoldierId == PairedSoldier;
        game.Until(() => PureAntManager.Instance.pListWork.Any(IsPaired));
        PureAntController ant = PureAntManager.Instance.pListWork.Last(IsPaired);
        // Aims one unit above the ant's position rather than at its feet.
        game.Hold(game.ToWindow(ant.Owner.Position + Vector3.UnitY));
        game.Step(1);
    }

    private static ViewEntry OverBase<T>(string key, params object[] args)
        where T : UIBoxBase => ViewEntry.By<T>(game =>
        {
            EventManager.Instance.Notify(ListenID.OPEN_PURE_VIEW);
            // The base must be up before the second event, so that the new view opens over it.
            game.Until(nameof(PureView));
            EventManager.Instance.Notify(key, args);
        });
}
