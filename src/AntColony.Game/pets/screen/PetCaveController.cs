/*
 * Ties global events to the pet panels, so that a sender needs only a ListenID and no reference to
 * a view.
 */
namespace AntColony.Pets;

/// <summary>Opens the pet screen, its dialogs, and the older cave screens.</summary>
public sealed class PetCaveController : MController<PetCaveModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.PET_OPEN_VIEW, ShowView<PetView>);
        Listen(enable, ListenID.PETUP_OPEN_VIEW, ShowView<PetUpView>);
        Listen(enable, ListenID.PET_OPEN_SELL_VIEW, ShowView<PetSellView>);
        Listen(enable, ListenID.PETCAVE_OPEN_VIEW, ShowView<PetCaveView>);
        Listen(enable, ListenID.PETCAVE_OPENINFO_VIEW, ShowView<PetInfoView>);
        Listen(enable, ListenID.PETVIEW_OPEN_VIEW, ShowView<PetsView>);
        // PetsView has no listener of its own, whereas PetView and PetCaveView hide themselves on
        // their close events.
        Listen(enable, ListenID.PETVIEW_CLOSE_VIEW, HideView<PetsView>);
    }
}
