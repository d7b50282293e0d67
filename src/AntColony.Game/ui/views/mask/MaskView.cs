namespace AntColony.UI;

/// <summary>The one dim mask. It lies under the topmost masked view and moves down as those are hidden.</summary>
[Panel("UI/View/Mask/MaskView", ELayerRoot.Main, EViewDestroy.UnClear)]
public sealed class MaskView : UIBoxBase
{
    private const float ArmingSeconds = 0.5f;

    private readonly LinkedList<string> mLinkListView = [];
    private UIButton mBtnMask = null!;
    private SceneObject? mRTRoot;
    private string mRelativeView = "";
    private float mClickTime;

    /// <summary>Moves under the named view, which becomes the top of the stack.</summary>
    public void Refresh(string viewName)
    {
        mLinkListView.AddLast(viewName);
        mRelativeView = viewName;
        if (UIManager.Instance.FindView(viewName) is not { } view)
        {
            return;
        }

        if (!view.pIsShow)
        {
            OnUnRegisterEvent(viewName);
            return;
        }

        Owner.SetParent(view.Owner.Parent, keepWorld: true);
        Owner.SiblingIndex = Math.Max(0, view.Owner.SiblingIndex - 1);
        mClickTime = view.pMaskType == MaskType.ClickHide ? ArmingSeconds : 0;
        mBtnMask.Enabled = false;
        Owner.SetActive(false);
        RetakePlace();
        Owner.SetActive(true);
    }

    protected override void OnCreate()
    {
        mBtnMask = BindButton("Image", () => UIManager.Instance.HidePanel(mRelativeView));
        mBtnMask.IsNeedAnimation = false;
        mRTRoot = Owner.Parent;
    }

    protected override void OnShow()
    {
        UIManager.Instance.OnUnRegisterEvent += OnUnRegisterEvent;

        // A show renumbers its layer, which may move the view down: left where it was, the mask would lie over its view.
        UIManager.Instance.Renumbered += RetakePlace;
    }

    protected override void OnHide()
    {
        UIManager.Instance.OnUnRegisterEvent -= OnUnRegisterEvent;
        UIManager.Instance.Renumbered -= RetakePlace;
        mLinkListView.Clear();
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (Countdown.Elapses(ref mClickTime, Time.UnscaledDelta))
        {
            mBtnMask.Enabled = true;
        }
    }

    private void RetakePlace()
    {
        if (UIManager.Instance.FindView(mRelativeView) is { } view)
        {
            pSortingOrder = view.pSortingOrder - 1;
        }
    }

    private void OnUnRegisterEvent(string panelName)
    {
        // The list is empty when the mask was hidden while this view's hiding was being told, as by a scene switch.
        if (panelName == mRelativeView && mLinkListView.Count > 0)
        {
            mLinkListView.RemoveLast();
            CheckNext();
        }
        else
        {
            mLinkListView.Remove(panelName);
        }
    }

    private void CheckNext()
    {
        if (mLinkListView.Last is { } next)
        {
            mLinkListView.RemoveLast();
            Refresh(next.Value);
        }
        else
        {
            Owner.SetParent(mRTRoot, keepWorld: true);
            Hide();
        }
    }
}
