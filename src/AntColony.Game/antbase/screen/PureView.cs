/*
 * Runs the hatch screen from show to hide. OnShow resets the timers, switches from the battle
 * camera to the land camera, and has InitMainLand load the saved ants and fill in price and level.
 * While shown, OnUpdate counts down the merge time, routes touches, then advances the hatch
 * cooldown and automatic merging. OnHide puts the ants away and drops references to them, while
 * CommonHide also returns to the battle. PureBaseRoom.InitLandInfo must have found the land before
 * the first show.
 */
namespace AntColony.AntBase;

/// <summary>The screen of the hatch tab: the hatch button and the bars, over the land where the ants live.</summary>
[Panel("UI/View/Pure/PureView", ELayerRoot.Main, EViewDestroy.UnClear)]
public sealed partial class PureView : UIBoxBase
{
    public const float HatchCoolDown = 1;

    private const int StoreReport = 701;
    private const int HatchReport = 702;
    private const string MergingHint = "融合动画中...";

    private UISourceNav mSourceNav = null!;
    private UIHostNav mUIHostNav = null!;
    private UIReadyRight mUIReadyRight = null!;
    private UIButton mBtnStore = null!;
    private UIText mTxtEggCost = null!;
    private UIImage mImgCost = null!;
    private UiImage mImgFill = null!;
    private UIText mTxtFill = null!;
    private UiRect mRTStage = null!;

    /// <summary>Seconds until the hatch button works again.</summary>
    public static float EGGTIME { get; set; }

    /// <summary>Every saved ant has been placed, so automatic merging may begin.</summary>
    public static bool AUTO_READY { get; set; }

    private static PureAntManager Ants => PureAntManager.Instance;

    protected override void OnCreate()
    {
        mSourceNav = UISourceNav.BindTo(this, showAdd: true);
        mUIHostNav = Bind<UIHostNav>("UIHostNav");
        mUIHostNav.OnHostNav = OnHostNav;
        mUIHostNav.IsCanHostClick = IsCanHostClick;
        mUIReadyRight = Bind<UIReadyRight>("Content/Right");
        mUIReadyRight.mEBelongViewType = UIReadyRight.EBelongViewType.PureView;

        BindButton("Content/BtnDouble", Hatch, HatchReport);
        mTxtEggCost = BindText("Content/BtnDouble/Body/TxtCost");
        mImgCost = BindImage("Content/BtnDouble/Body/Image");
        mImgFill = Child<UiImage>("Content/BtnDouble/Body/ObjFill/ImgFill");
        mTxtFill = BindText("Content/BtnDouble/Body/ObjFill/TxtFill");

        BindButton("Content/BtnSetting", () => EventManager.Instance.Notify(ListenID.SETTING_OPEN_VIEW));
        mBtnStore = BindButton(
            "Content/Left/BtnStore", () => EventManager.Instance.Notify(ListenID.OPEN_ANTSTORE_VIEW), StoreReport);
        mRTStage = Child<UiRect>("Content/ObjStage");
        BindAutoSwitch();
    }

    protected override void OnShow()
    {
        EGGTIME = 0;
        Ants.pIsMerge = 0;
        mAutoTime = 0;
        // Cleared before InitMainLand loads the ants, so that a flag left from the last show
        // cannot start automatic merging too early.
        AUTO_READY = false;

        SceneLightLogic.Instance?.SetLightShadow(ShadowResolution.High);
        FogSetting.SetPureFog();
        SetBattleCamera(false);
        SetBtnStatue();
        InitMainLand();
        mSourceNav.Show();
        mUIHostNav.Show();
        mUIHostNav.ActiveSelect(UIHostNav.EHostType.Hatch);
    }

    protected override void OnHide()
    {
        SetRooms(false);
        PureBaseRoom.SetLandCamera(false);
        PureAntManager.UnlessQuitting?.HidePureAnt();
        mSourceNav.Hide();
        mUIHostNav.Hide();
        mUIReadyRight.Hide();
        mIsIgoreUI = false;

        // The ant that was held or awaits an answer is put away with the others.
        mPureAnt = mRecycleAnt = null;
        // Only the display stops. The period itself goes on, and OfferAutoMerge works out what is
        // left at the next show.
        mTxtAutoTime.NotifyStop();
    }

    protected override void OnDestroyUI()
    {
        RemoveDynamicElements();
        mSourceNav.DestroyUI();
    }

    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.REFRESH_EGG_PAY_COST, RefreshNum);
        Listen(enable, ListenID.IGNORE_UI_TOUCH, SetIgnoreUIStatue);
        Listen(enable, ListenID.PURE_CLOSE_VIEW, CloseView);
    }

    protected override void OnUpdate(float deltaTime)
    {
        // Counted down before touches are routed, so a merge with 0.01 seconds left no longer
        // refuses a touch in a frame of 0.016 seconds.
        Ants.pIsMerge = Math.Max(Ants.pIsMerge - deltaTime, 0);
        // A refused touch skips the rest of the frame, so neither the hatch cooldown nor automatic
        // merging advances in it.
        if (!RouteTouch())
        {
            return;
        }
        EGGTIME = Math.Max(EGGTIME - deltaTime, 0);
        StepAutoMerge(deltaTime);
    }

    private static void SetBattleCamera(bool enabled) =>
        Stage.FindByTag(Camera.MainTag)?.Get<Camera>()?.Enabled = enabled;

    private static void SetRooms(bool shown)
    {
        if (PureBaseRoom.mTransLand.IsAlive())
        {
            PureBaseRoom.mTransLand.Expect("Rooms").SetActive(shown);
        }
    }

    private static void Hatch()
    {
        DornixLogic.PopNativeAd(DornixLogic.EDornixType.BtnHatch);
        DornixLogic.PopBanner(DornixLogic.EDornixType.BtnHatch);
        // The button only tests the cooldown and does not start it; the ad calls above run on
        // either outcome.
        if (EGGTIME <= 0)
        {
            Ants.NotifyEggAnt();
        }
    }

    /// <summary>
    /// A refused tab click also shows the merging hint, through RefuseDuringMerge.
    /// </summary>
    private static bool IsCanHostClick() => !RefuseDuringMerge();

    /// <summary>Shows the hint and answers true while a merge is under way.</summary>
    private static bool RefuseDuringMerge()
    {
        if (Ants.pIsMerge > 0)
        {
            Toast.Show(MergingHint);
        }
        return Ants.pIsMerge > 0;
    }

    private void InitMainLand()
    {
        PureBaseRoom.SetLandCamera(true);
        // Slot 1 must have been filled by InitLandInfo, or this lookup throws. Its stand point,
        // seen through the land camera, decides where the stage element sits on the screen.
        Vector3 firstStand = PureBaseRoom.pDicStageTrans[1].Position;
        mRTStage.At = ExtendFunc.GetUIAdjustPosByWorldPos(firstStand, Vector2.Zero, PureBaseRoom.mCamera);
        SetRooms(true);
        Ants.LoadDataAnt();
        RefreshNum([]);
        SetBtnStatue();
    }

    private void SetBtnStatue()
    {
        mBtnStore.SetShown(GameChapterLogic.Instance.HasReached(GlobalId.AntStoreLevel));
        mUIReadyRight.Show();
        OfferAutoMerge();
    }

    /// <summary>
    /// Serves both as the listener for REFRESH_EGG_PAY_COST, which SetBaseRoomLvl raises after a
    /// level change, and as a direct call with an empty array; the arguments are not read.
    /// </summary>
    private void RefreshNum(object[] objs)
    {
        mTxtEggCost.SetSimpleTxt(PureBaseRoom.GetPayCost(out int costType).ToString());
        mImgCost.SetItemIcon(costType, nativeSize: true);
        mTxtFill.SetSimpleTxt($"Lv{PureBaseRoom.mRoomLvl}");
        int level = PureBaseRoom.mRoomLvl;
        if (ConfigData.fuse.GetById(level, showTip: false) is { } row)
        {
            // The bar shows progress within the level, not the total. If level 1 ends at 10
            // hatches and level 2 at 30, then 15 hatches at level 2 give (15 - 10) / (30 - 10) =
            // 0.25. Level 1 counts from 0.
            int previous = level > 1 ? ConfigData.fuse.GetById(level - 1, showTip: false)?.PureCount ?? 0 : 0;
            mImgFill.Fill = (float)(LocalData.Instance.pPureCount - previous) / (row.PureCount - previous);
        }
    }

    private void OnHostNav(UIHostNav.EHostType navId)
    {
        // Hatch is this screen's own tab, so selecting it, as OnShow does, must not close the
        // screen.
        if (navId != UIHostNav.EHostType.Hatch)
        {
            CommonHide();
        }
    }

    private void CloseView(object[] objs) => CommonHide();

    /// <summary>
    /// Leaves for the battle. OnHide turns only the land camera off, so the battle camera has to be
    /// turned on again here, before BATTLE_REFRESH is raised.
    /// </summary>
    private void CommonHide()
    {
        Hide();
        UIShootTxtManager.Instance.NotifyHideAll();
        SetBattleCamera(true);
        EventManager.Instance.Notify(ListenID.BATTLE_REFRESH);
    }
}
