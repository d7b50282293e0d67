/*
 * Ties the lineup view to an open and a close event, so callers raise those instead of handling
 * the view.
 */
namespace AntColony.AntBase;

/// <summary>Opens and closes the lineup screen.</summary>
public sealed class PopSoldierController : MController<PopSoldierModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.POPSOLDIER_OPEN_VIEW, ShowView<PopSoldierView>);
        Listen(enable, ListenID.POPSOLDIER_CLOSE_VIEW, HideView<PopSoldierView>);
    }
}
