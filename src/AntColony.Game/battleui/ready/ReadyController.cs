/*
 * Ties the events that open and close the pre-battle screen to showing and hiding ReadyView.
 */
namespace AntColony.BattleUI;

/// <summary>Opens and hides the pre-battle screen.</summary>
public sealed class ReadyController : MController<ReadyModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.OPEN_READY_VIEW, ShowView<ReadyView>);
        Listen(enable, ListenID.READY_CLOSE_VIEW, HideView<ReadyView>);
    }
}
