namespace AntColony.Carry;

/// <summary>Opens the two popups that pay for time.</summary>
public sealed class OffLineController : MController<OffLineModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.OPEN_OFFLINE_VIEW, ShowView<OffLineView>);
        Listen(enable, ListenID.HANG_OPEN_VIEW, ShowView<HangView>);
    }
}
