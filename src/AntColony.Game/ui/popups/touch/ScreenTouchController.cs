namespace AntColony.UI;

/// <summary>Opens the touch marker. The boot does not create this controller at present.</summary>
public sealed class ScreenTouchController : MController<ScreenTouchModel>
{
    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.SCREEN_TOUCH_VIEW, OpenView);

    private static void OpenView(object[] args) => ShowView<ScreenTouchView>();
}
