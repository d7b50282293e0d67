namespace AntColony.AntBase;

/// <summary>Opens the popup of a power gain, or starts it again at a new place.</summary>
public sealed class PowerController : MController<PowerModel>
{
    private PowerView? mPowerView;
    private bool mIsLoaded;

    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.POWER_OPEN_VIEW, OpenView);

    private void OpenView(object[] args)
    {
        if (mPowerView.IsAlive())
        {
            mPowerView.Hide();
            mPowerView.pParams = args;
            mPowerView.Show();
        }
        else if (!mIsLoaded)
        {
            mIsLoaded = true;
            ShowView<PowerView>(args, view => (mPowerView, mIsLoaded) = (view, false));
        }
    }
}
