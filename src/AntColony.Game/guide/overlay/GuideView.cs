namespace AntColony.Guide;

/// <summary>
/// Shows one tutorial step over its page, and lets through only the clicks that the step allows. Parameter: the step's id.
/// </summary>
[Panel("UI/View/Guide/GuideView", ELayerRoot.Broadcast, EViewDestroy.Cache_1)]
public sealed partial class GuideView : UIBoxBase
{
    private const int FinishOnTarget = 1;
    private const int FinishAfterLastPage = 2;
    private const int FirstLevelWithoutAgeNotice = 3;
    private const float LeastDelay = 0.1f;

    private static readonly int[] MERGE_LIST = [9999];
    private static readonly int[] LINE_GUIDE = [2, 3, 101, 302, 403, 603];

    private SceneObject mObjLock = null!;
    private SceneObject mObjUnLock = null!;
    private SceneObject mObjEvent = null!;
    private GuideMaskCtl mMaskCtl = null!;
    private SpeechBubbles mBubbles = null!;
    private UIButton mBtnReadyAge = null!;
    private UIButton mBtnBattleAge = null!;
    private SceneObject? mRootParent;
    private NoviceCfg mNovice = new();
    private int mContentIndex;
    private float mDealyTimer;

    /// <summary>The last merge step shown, which the base finishes when the pair has merged.</summary>
    public static int MERGE_GUIDE { get; private set; } = 999;

    /// <summary>The step asks for a drag over the field: all input passes, and the first press finishes it.</summary>
    public bool IsLineStep => LINE_GUIDE.Contains(mNovice.id);

    private bool IsMergeStep => MERGE_LIST.Contains(mNovice.id);

    private UIBoxBase? Page => UIManager.Instance.FindView(mNovice.ViewName);

    /// <summary>Begins the step of the parameters with its delay.</summary>
    public void RefreshUI()
    {
        // Over a page that is hidden or gone, a step that only the page can end would hold the player under the mask for good.
        if (ConfigData.novice.GetById(pParams.At<int>(0)) is not { } step
            || (step.ViewName != "" && WaitsForItsPage(step)
                && UIManager.Instance.FindView(step.ViewName) is not { pIsShow: true }))
        {
            Hide();
            return;
        }

        mNovice = step;
        mBtnReadyAge.SetShown(step.ViewName == "ReadyView");
        mBtnBattleAge.SetShown(step.ViewName == nameof(BattleView) && CurrentLevel.Id < FirstLevelWithoutAgeNotice);
        if (IsMergeStep)
        {
            MERGE_GUIDE = step.id;
            EventManager.Instance.Notify(ListenID.IGNORE_UI_TOUCH, true);
        }

        mMaskCtl.Owner.SetActive(!IsLineStep);
        mObjEvent.SetActive(!IsLineStep);
        mObjLock.Expect<UiHitArea>().Enabled = !IsLineStep;
        SetWaiting(true);
        Logger.Warning($"任务Id{step.id}");
        Owner.SetParent(Page?.Owner.Parent ?? mRootParent, keepWorld: true);
        SortAbovePage();
        mDealyTimer = Math.Max(LeastDelay, step.DealyShow);
        if (step.StoryTipId > 0)
        {
            EventManager.Instance.Notify(ListenID.STORY_OPEN_TIP_VIEW, step.StoryTipId);
        }
    }

    protected override void OnCreate()
    {
        mRootParent = Owner.Parent;
        mObjLock = Child("ObjLock");
        mObjUnLock = Child("ObjUnLock");
        mObjEvent = Child("ObjUnLock/Event");
        mMaskCtl = Child<GuideMaskCtl>("ObjUnLock/GuideMask");
        mBubbles = Bind<SpeechBubbles>("ObjUnLock/ObjBubble");
        mBtnReadyAge = BindButton("BtnReadyAge");
        mBtnBattleAge = BindButton("BtnBattleAge");
        mBtnReadyAge.IsNeedAnimation = mBtnBattleAge.IsNeedAnimation = false;
        BindPointers();
    }

    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.CLICK_GUIDE_TARGET, ClickTarget);
        Listen(enable, ListenID.SHOW_MERGEANT_EFFECT, MergeTouch);
        Listen(enable, ListenID.VIEW_REMOVE_GUIDE, LeaveWithPage);
    }

    protected override void OnHide()
    {
        mDealyTimer = 0;
        ReleaseEffect();
        if (IsMergeStep)
        {
            EventManager.Instance.Notify(ListenID.IGNORE_UI_TOUCH, false);
        }
    }

    protected override void OnButtonClick(SceneObject go) => EventManager.Instance.Notify(ListenID.AGE_OPEN_VIEW);

    protected override void OnFrame()
    {
        if (Countdown.Elapses(ref mDealyTimer, Time.UnscaledDelta))
        {
            SetWaiting(false);
            ActiveGuide();
        }
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (IsLineStep && (Pointer.WentDown || Pointer.IsDown))
        {
            FinishGuide();
        }
    }

    /// <summary>Only a press on a control of the step's page ends the step; a press elsewhere is swallowed.</summary>
    private static bool WaitsForItsPage(NoviceCfg step) =>
        !LINE_GUIDE.Contains(step.id) && step.Finish == FinishOnTarget && step.ClickTarget != "";

    private void SetWaiting(bool isWaiting)
    {
        mObjLock.SetActive(isWaiting);
        mObjUnLock.SetActive(!isWaiting);
    }

    private void SortAbovePage()
    {
        if (Page is { } page)
        {
            pSortingOrder = page.pSortingOrder + 1;
        }

        Array.ForEach(mListFinger, drawable => drawable.SortingOrder = pSortingOrder + 1);
    }

    /// <summary>
    /// A step that only a press on its page's control can end goes, unfinished, with its page: its mask would swallow every
    /// tap over the screens that follow.
    /// </summary>
    private void LeaveWithPage(object[] args)
    {
        if (args.At<string>(0) == mNovice.ViewName && WaitsForItsPage(mNovice) && Page is not { pIsShow: true })
        {
            Hide();
        }
    }

    private void ActiveGuide()
    {
        mContentIndex = 0;
        mBubbles.SetShown(mNovice.Contents.Length > 0);
        if (mNovice.Contents is [var first, ..])
        {
            mBubbles.Place(mNovice.BubbleType, mNovice.BubblePos, mNovice.TxtPos);
            mBubbles.Say(first);
        }

        var target = mNovice.ClickTarget == "" ? null : Page?.Owner.Find(mNovice.ClickTarget)?.Get<UiRect>();
        mMaskCtl.NotifyMask(mNovice.Finish != FinishOnTarget, mNovice.IsDrak, target, mNovice.Size);
        ShowPointers(target);
    }

    private void ClickTarget(object[] args)
    {
        if (mNovice.Finish == FinishAfterLastPage && mContentIndex + 1 < mNovice.Contents.Length)
        {
            mBubbles.Say(mNovice.Contents[++mContentIndex]);
        }
        else
        {
            FinishGuide();
        }
    }

    private void FinishGuide()
    {
        if (!IsMergeStep)
        {
            int id = mNovice.id;
            Hide();
            EventManager.Instance.Notify(ListenID.FINISH_TASK_ID, id);
        }
    }
}
