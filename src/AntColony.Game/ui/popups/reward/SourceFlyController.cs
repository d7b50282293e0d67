/*
 * Ties the OPEN_SOURCEFLY_VIEW event, raised by GetQueueLogic.PushFlight's queued action, to
 * showing SourceFlyView.
 */
namespace AntColony.UI;

/// <summary>Opens the currency flight.</summary>
public sealed class SourceFlyController : MController<SourceFlyModel>
{
    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.OPEN_SOURCEFLY_VIEW, ShowView<SourceFlyView>);
}
