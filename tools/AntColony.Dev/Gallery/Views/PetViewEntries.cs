/*
 * Supplies the pet screens and fills the save with pets for them to list. Prepare runs once,
 * before any entry is opened, and the entries that need a particular pet pass the same Epic object
 * that Prepare added.
 */
namespace AntColony.Dev.Gallery;

/// <summary>The pet screens and the capture.</summary>
public sealed class PetViewEntries : IViewEntries
{
    /// <summary>
    /// One shared instance: a change made to it by one view is seen by the entries after it.
    /// </summary>
    private static readonly PetModelLogic.PetNewInfo Epic = new() { Id = 7, Lvl = 5 };

    public IEnumerable<ViewEntry> Entries =>
    [
        ViewEntry.ByKey<PetView>(ListenID.PET_OPEN_VIEW),
        ViewEntry.ByKey<PetView>(ListenID.PET_OPEN_VIEW) with { Variant = "attributes", Then = ChooseSecond },
        ViewEntry.ByKey<PetUpView>(ListenID.PETUP_OPEN_VIEW, Epic) with { Settle = 2.4f },
        ViewEntry.ByKey<PetSellView>(ListenID.PET_OPEN_SELL_VIEW, Epic),
        ViewEntry.ByKey<CaptiveView>(ListenID.CAPTIVE_OPEN_VIEW, 5, 10) with { Reloads = true },
        ViewEntry.ByKey<CaptiveGetView>(ListenID.CAPTIVE_OPEN_GETVIEW, Epic, null!),
        ViewEntry.ByKey<PetCaveView>(ListenID.PETCAVE_OPEN_VIEW),
        ViewEntry.ByKey<PetsView>(ListenID.PETVIEW_OPEN_VIEW, PetsView.EPageType.Store),
        ViewEntry.ByKey<PetInfoView>(ListenID.PETCAVE_OPENINFO_VIEW),
    ];

    public void Prepare()
    {
        // The id doubles as the level, so pet 9 has level 9; with Epic, six pets are pushed.
        foreach (var id in (int[])[1, 2, 3, 4, 9])
        {
            PetModelLogic.PushNewPet(new PetModelLogic.PetNewInfo { Id = id, Lvl = id });
        }

        PetModelLogic.PushNewPet(Epic);
    }

    private static void ChooseSecond(Pilot game)
    {
        // The list must be on screen for this path to be found, so it runs as Then, after the view
        // has settled.
        game.Tap("PetView/UIPetPop/Scroll/Viewport/Content/Item2");
        game.Step(0.5);
    }
}
