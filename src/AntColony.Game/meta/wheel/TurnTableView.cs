/*
 * Lets the player spin for a prize and buy or earn more spins. Spin checks the cost, draws the row
 * at once and keeps it in mPrize while OnUpdate turns the arrow; GrantPrize hands it over when the
 * arrow stops, or when the popup hides or the app quits first. While mPrize is set, the buttons do
 * nothing. The counters and the draw belong to TurnTableModel, and RefreshButtons must run after
 * any change to them.
 */
namespace AntColony.Meta;

/// <summary>The lucky wheel.</summary>
[Panel("UI/View/TurnTable/TurnTableView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class TurnTableView : UIBoxBase
{
    private const string WheelAddress = "Assets/AddressableRes/Remote_UITextures/TurnTable/bg_zhuanpan03.png";
    private const float RingRadius = 180;

    private UISourceNav mSourceNav = null!;
    private AddressedPicture mTable = null!;
    private TurnTableRota mArrow = null!;
    private UIEffectLayer mEft = null!;
    private UIButton mBtnStart = null!;
    private UIButton mBtnAd = null!;
    private UIButton mBtnAdd = null!;
    private UIText mTxtStart = null!;
    private UIText mTxtPet = null!;
    private readonly List<TurnTableItem> mSlots = [];

    /// <summary>The prize that is paid for and not yet granted, while the arrow turns.</summary>
    private TurnItemCfg? mPrize;

    /// <summary>
    /// Whole degrees: 8 rows give 45, while 7 give 51 and leave 3 degrees over. The Max keeps an
    /// empty table from dividing by zero.
    /// </summary>
    private static int SlotDegrees => TurnTableRota.CYCLE / Math.Max(1, ConfigData.turnitem.turnitem.Length);

    protected override void OnCreate()
    {
        pMaskType = MaskType.Mask;
        mSourceNav = UISourceNav.BindTo(this, showAdd: true);
        mTable = new AddressedPicture(Child<UiPicture>("Table"));
        mArrow = Bind<TurnTableRota>("Content/ImgArrow");
        mEft = BindEffect("Content/Eft");
        mBtnStart = BindButton("Content/BtnTurnTableStart", WhileStill(Spin));
        mBtnAd = BindButton("Content/BtnTurnTableAd", WhileStill(RenewByAd));
        mBtnAdd = BindButton("Content/BtnTurnTableAdd", WhileStill(RenewByPaying));
        BindButton("Content/BtnTurnTableClose", WhileStill(Close));
        mTxtStart = BindText("Content/TxtStart");
        mTxtPet = BindText("Content/TxtPet");
        PlaceSlots();
    }

    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.TURNTABLE_CLOSE_VIEW, OnCloseKey);

    protected override void OnShow()
    {
        DornixLogic.PopNativeAd(DornixLogic.EDornixType.TurnTableView);
        DornixLogic.PopBanner(DornixLogic.EDornixType.TurnTableView);
        Child("Content").SetActive(false);
        // The content appears only when the wheel's picture has loaded, so the slots never show
        // without it.
        mTable.Show(WheelAddress, () => Child("Content").SetActive(true));
        mSourceNav.Show();
        mEft.Show(pSortingOrder);
        // Comes before RefreshButtons, which would otherwise show yesterday's counts.
        TurnTableModel.ResetOnNewDay();
        ShowPrices(TurnTableModel.Rules);
        RefreshButtons();
        mSlots.ForEach(slot => slot.Show());
        mArrow.ResetAngle();
        mArrow.Show();
    }

    protected override void OnUpdate(float deltaTime) => mArrow.Advance(deltaTime);

    protected override void OnHide()
    {
        // A popup closed in mid-turn still owes the drawn prize. Once the arrow has stopped,
        // mPrize is null and this does nothing.
        GrantPrize();
        mTable.Clear();
        mEft.Hide();
        mSourceNav.Hide();
        mSlots.ForEach(slot => slot.Hide());
        mArrow.Hide();
        Log.Info("关闭广告");
        SDKManager.Instance.HideBanner();
        SDKManager.Instance.HideLargeFeed();
    }

    protected override void OnDestroyUI() => mSourceNav.DestroyUI();

    protected override void OnAppQuit() => GrantPrize();

    /// <summary>
    /// The middle of a slot, clockwise from the top: with 8 rows, index 0 lies at 22.5 degrees and
    /// index 1 at 67.5. The first of these equals the target for which TurnTableRota adds a full
    /// turn.
    /// </summary>
    private static float AngleOfSlot(int index) => (index + 0.5f) * SlotDegrees;

    private static bool Pay(int item, int amount) =>
        LocalData.Instance.IsSourceEnough((ESourceType)item, amount, isShowTip: true);

    /// <summary>
    /// Tests mPrize at each click and not when the button is bound, so one wrapper serves for the
    /// life of the popup.
    /// </summary>
    private Action WhileStill(Action action) => () => (mPrize is null ? action : null)?.Invoke();

    /// <summary>
    /// Unlike the close button, this also works while the arrow turns; OnHide then grants the
    /// prize.
    /// </summary>
    private void OnCloseKey(object[] data) => Hide();

    private void Close()
    {
        SDKManager.Instance.HideBanner();
        SDKManager.Instance.HideLargeFeed();
        Log.Info("关闭原生大图");
        Hide();
    }

    private void PlaceSlots()
    {
        var template = ItemTemplate("Content/Center/Item");
        foreach (var (index, row) in ConfigData.turnitem.turnitem.Index())
        {
            var slot = AddElement<TurnTableItem>(template, $"Item{index}");
            // Sine gives x and cosine gives y because the angle runs clockwise from straight up:
            // 22.5 degrees on a radius of 180 is about (69, 166).
            var (sin, cos) = MathF.SinCos(AngleOfSlot(index) * Maths.ToRadians);
            slot.rectTransform.At = new Vector2(sin, cos) * RingRadius;
            slot.InitInfo(row);
            mSlots.Add(slot);
        }
    }

    private void ShowPrices(TurnConstCfg rules)
    {
        Log.Info($"config:{rules.Count}");
        mBtnStart.BindText("Text").SetText("x{0}", rules.CostNum);
        mBtnStart.BindImage("Image").SetItemIcon(rules.Cost);
        mBtnAd.ShowAdMark("Image");
        mBtnAd.BindText("Text").SetText("次数+{0}", rules.Count);
        mBtnAdd.BindText("Text").SetText("次数+{0}", rules.Count);
        mBtnAdd.BindText("TxtCost").SetText(rules.ResetCostNum);
        mBtnAdd.BindImage("TxtCost/ImgAddProp").SetItemIcon(rules.ResetCost);
    }

    private void RefreshButtons()
    {
        var canSpin = TurnTableModel.SpinsLeft > 0;
        // Renewal is offered only when no spins are left. A ResetCost of 0 selects the ad button
        // and any other value the paid one, so the two never show together.
        var canRenew = !canSpin && TurnTableModel.CanRenew;
        mBtnStart.Owner.SetActive(canSpin);
        mBtnAd.Owner.SetActive(canRenew && TurnTableModel.Rules.ResetCost == 0);
        mBtnAdd.Owner.SetActive(canRenew && TurnTableModel.Rules.ResetCost != 0);
        Child("Content/TxtOver").SetActive(!canSpin && !canRenew);
        mTxtStart.Owner.SetActive(canSpin || canRenew);
        mTxtStart.SetText("剩余抽奖次数：{0}", TurnTableModel.SpinsLeft);
        mTxtPet.Owner.SetActive(canSpin);
        mTxtPet.SetText("再抽{0}次必得宠物", TurnTableModel.SpinsToPet);
    }

    private void Spin()
    {
        // The cost is checked first, so a player who is short of it neither counts a spin nor
        // draws a row.
        if (Pay(TurnTableModel.Rules.Cost, TurnTableModel.Rules.CostNum) && TurnTableModel.Draw() is { } prize)
        {
            // Set before the launch, as GrantPrize needs it when the arrow stops and the buttons
            // are blocked by it.
            mPrize = prize;
            mBtnStart.Owner.SetActive(false);
            // Row ids count from 1 in table order, which PlaceSlots follows from 0. With 8 rows,
            // id 3 is index 2, at 112.5 degrees. Ids that skip or change order would stop the
            // arrow on the wrong slot.
            mArrow.Launch(AngleOfSlot(prize.id - 1), GrantPrize);
        }
    }

    /// <summary>Runs when the arrow stops, or sooner when the spin is cut short.</summary>
    private void GrantPrize()
    {
        if (mPrize is { } prize)
        {
            // Cleared before granting, so that a second call, such as hiding after the arrow has
            // stopped, grants nothing more. It also frees the buttons again.
            mPrize = null;
            TurnTableModel.Grant(prize);
            RefreshButtons();
        }
    }

    private void RenewByAd() => SDKManager.Instance.ShowFullFeedOrRewardByBms(() =>
    {
        TavrikSdk.SendEvent("ad_TurnNumber_reward");
        Renew();
    });

    private void RenewByPaying()
    {
        if (Pay(TurnTableModel.Rules.ResetCost, TurnTableModel.Rules.ResetCostNum))
        {
            Renew();
        }
    }

    private void Renew()
    {
        TurnTableModel.Renew();
        // An ad may end after the popup has closed. The spins are renewed all the same, and the
        // next showing refreshes the buttons itself.
        if (mIsShow)
        {
            RefreshButtons();
        }
    }
}
