/*
 * Shows GiftView whenever GIFT_OPEN_VIEW is raised while the listener is enabled.
 */
namespace AntColony.Meta;

/// <summary>Opens the limited gift.</summary>
public sealed class GiftController : MController<GiftModel>
{
    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.GIFT_OPEN_VIEW, ShowView<GiftView>);
}
