/*
 * Shows the wheel's popup when its open event arrives, while listening is enabled.
 */
namespace AntColony.Meta;

/// <summary>Opens the lucky wheel.</summary>
public sealed class TurnTableController : MController<TurnTableModel>
{
    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.TURNTABLE_OPEN_VIEW, ShowView<TurnTableView>);
}
