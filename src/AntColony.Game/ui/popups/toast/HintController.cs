namespace AntColony.UI;

/// <summary>Queues the toasts and feeds them to their view.</summary>
public sealed class HintController : MController<HintModel>
{
    private HintView? mHintView;

    // The view is asked for once; the toasts raised while it loads wait in the queue.
    private bool mIsLoaded;

    public override void Reset() => mIsLoaded = false;

    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.SET_HINT_DISPLAY, OpenView);
        Listen(enable, ListenID.GET_HINT_DISPLAY, GetHint);
    }

    private void OpenView(object[] obj)
    {
        _model.EnqueueHint(obj);
        if (mHintView is not null)
        {
            mHintView.Show();
            GetHint([]);
        }
        else if (!mIsLoaded)
        {
            mIsLoaded = true;
            UIManager.Instance.Create<HintView>(view =>
            {
                mHintView = view;
                view.Show();
                GetHint([]);
            });
        }
    }

    private void GetHint(object[] obj)
    {
        if (mHintView is not null && _model.IsHasHint())
        {
            var (key, args) = _model.DequeueHint();
            mHintView.ShowHint(key, args);
        }
    }
}
