/*
 * Ties the GETPROP_OPEN_VIEW event, which GetQueueLogic raises, to showing GetPropView.
 */
namespace AntColony.UI;

/// <summary>Opens the reward popup.</summary>
public sealed class GetPropController : MController<GetPropModel>
{
    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.GETPROP_OPEN_VIEW, ShowView<GetPropView>);
}
