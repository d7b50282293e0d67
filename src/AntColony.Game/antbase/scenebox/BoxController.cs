namespace AntColony.AntBase;

/// <summary>Opens the box popup of the older main land.</summary>
public sealed class BoxController : MController<BoxModel>
{
    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.BOX_OPEN_VIEW, ShowView<BoxView>);
}
