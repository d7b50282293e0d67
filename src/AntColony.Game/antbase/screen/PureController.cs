/*
 * Shows PureView when OPEN_PURE_VIEW is raised while the listener is enabled.
 */
namespace AntColony.AntBase;

/// <summary>Opens the base screen.</summary>
public sealed class PureController : MController<PureModel>
{
    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.OPEN_PURE_VIEW, ShowView<PureView>);
}
