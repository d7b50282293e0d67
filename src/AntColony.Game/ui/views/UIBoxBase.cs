namespace AntColony.MVC;

/// <summary>The base of every view. A hidden view stays active, off-screen, until its destroy policy deletes it.</summary>
public abstract class UIBoxBase : UIBase
{
    /// <summary>Seconds from a show to the first <see cref="OnUpdate"/>.</summary>
    private const float UpdateHold = 0.5f;

    private Drawable[] mUIRendererList = [];
    private UiCanvas? mCanvas;
    private ViewFade? mFade;
    private float mAutoDestroy = -1;
    private float mTotalDestroyTime;
    private float mShowTimer;

    public enum MaskType
    {
        None,

        /// <summary>The shared mask lies under the view, and a tap on it hides the view.</summary>
        ClickHide,

        /// <summary>The shared mask lies under the view and only swallows touches.</summary>
        Mask,
    }

    /// <summary>Where a view stands while it is not shown.</summary>
    public static Vector3 OffScreen => new(10000);

    /// <summary>The parameters of the latest request to open the view.</summary>
    public object[] pParams { get; set; } = [];

    public ELayerRoot pELayerRoot { get; set; }

    public MaskType pMaskType { get; protected set; }

    public UiCanvas pCanvas => mCanvas ??= Owner.GetOrAdd<UiCanvas>();

    /// <summary>The order of the view's canvas and of the effects that were active in it when it was created.</summary>
    public int pSortingOrder
    {
        get => pCanvas.SortingOrder;
        set
        {
            pCanvas.SortingOrder = value;
            foreach (var drawable in mUIRendererList)
            {
                drawable.SortingOrder = value;
            }
        }
    }

    public override void Show()
    {
        if (mIsShow)
        {
            return;
        }

        mAutoDestroy = -1;
        mShowTimer = UpdateHold;
        mIsShow = true;
        ChangeListener(true);
        Owner.LocalPosition = Vector3.Zero;
        Owner.SiblingIndex = int.MaxValue;
        UIManager.Instance.RegisterPanel(this);
        OnShow();
        mFade?.Reset();
        EventManager.Instance.Notify(ListenID.REGISTER_VIEW, pPageName);
        EventManager.Instance.Notify(ListenID.VIEW_SORT_GUIDE, pPageName);
    }

    public override void Hide()
    {
        if (!mIsShow || !Owner.IsAlive())
        {
            return;
        }

        StopRoutines();
        mAutoDestroy = mTotalDestroyTime;
        mIsShow = false;
        ChangeListener(false);
        Owner.LocalPosition = OffScreen;
        OnHide();
        UIManager.Instance.UnRegisterPanel(this);
    }

    public override void Back()
    {
    }

    /// <summary>Starts the fade-in now; for views whose fade row leaves that to them.</summary>
    public void NotifyFade() => mFade?.Start();

    /// <summary>The view's work in the frame pump: the deletion countdown, the fade and <see cref="OnUpdate"/>.</summary>
    public void NotifyUpdate(float deltaTime)
    {
        if (!mIsShow && Countdown.Elapses(ref mAutoDestroy, deltaTime))
        {
            UIManager.Instance.DeleteUI(this);
            return;
        }

        mFade?.Step();
        if (mIsShow && mShowTimer > 0)
        {
            mShowTimer -= Time.UnscaledDelta;
        }
        else if (mIsShow)
        {
            OnUpdate(deltaTime);
        }
    }

    protected static void Listen(bool enable, string key, EventManager.EventHandler handler) =>
        EventManager.Instance.ChangeListener(enable, key, handler);

    protected sealed override void OnInit()
    {
        mUIRendererList = [.. Owner.GetAllInChildren<Drawable>().Where(drawable => drawable is not UiCanvas)];
        mTotalDestroyTime = PanelAttribute.Of(GetType()).KeepSeconds;
        mFade = ViewFade.For(this);
        UpdateManager.Instance.AddUpdateCallBack(NotifyUpdate);
    }

    /// <summary>Subscribes the view's bus keys while it is shown.</summary>
    protected virtual void ChangeListener(bool enable)
    {
    }

    /// <summary>Runs every frame while the view is shown, from half a second after the show on.</summary>
    protected virtual void OnUpdate(float deltaTime)
    {
    }
}
