/*
 * Listens for the events that open and close the tutorial's panels, and answers whether a line
 * step is on screen. A living GuideView is reused: it is hidden, given the new arguments and shown
 * again. Otherwise one is created, and Present stores it.
 */
namespace AntColony.Guide;

/// <summary>Opens the tutorial's overlay on the step that was picked, and the age notice.</summary>
public sealed class GuideController : MController<GuideModel>
{
    private GuideView? mView;
    private bool mIsLoad;

    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.OPEN_GUIDE_VIEW, OpenView);
        Listen(enable, ListenID.CLOSE_GUIDE_VIEW, HideView<GuideView>);
        Listen(enable, ListenID.AGE_OPEN_VIEW, ShowView<AgeView>);
        Provide(enable, CallID.GET_GUIDELINE_STATUE, IsLineStepShown);
    }

    private object IsLineStepShown(object[] args) => mView.IsAlive() && mView.pIsShow && mView.IsLineStep;

    private void OpenView(object[] args)
    {
        if (mView.IsAlive())
        {
            mView.Hide();
            mView.pParams = args;
            Present(mView);
        }
        else if (!mIsLoad)
        {
            // Until Present clears this, further open requests are dropped together with their
            // arguments.
            mIsLoad = true;
            UIManager.Instance.Create<GuideView>(Present, args);
        }
    }

    private void Present(GuideView view)
    {
        (mView, mIsLoad) = (view, false);
        view.Show();
        view.RefreshUI();
    }
}
