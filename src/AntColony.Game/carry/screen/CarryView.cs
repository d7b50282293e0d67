/*
 * Runs the carry screen from opening to leaving. OnShow prepares both upgrades, then either loads
 * the workers for the food that is there or asks the loader for the next load. OnUpdate advances
 * the boost, the super ant button and the award ant. Popups are opened by events that
 * CarryController listens to. While the screen is open, IsOutCarryView is false, which stops
 * CarryOnLogic from counting online time.
 */
namespace AntColony.Carry;

/// <summary>The screen over the carry world. Its two upgrades are in the other half of this class.</summary>
[Panel("UI/View/Carry/CarryView", ELayerRoot.Main, EViewDestroy.UnClear)]
public sealed partial class CarryView : UIBoxBase
{
    private const float SuperSeconds = 30;
    private const float AwardSeconds = 30;
    private const float FewestOfflineMinutes = 10;
    private const float MostOfflineMinutes = 180;

    private UISourceNav mSourceNav = null!;
    private UIButton mBtnSuper = null!;
    private UIButton mBtnAward = null!;
    private UiImage mImgSuperFill = null!;
    private SceneObject mObjLight = null!;
    /// <summary>
    /// The point that the award button follows; null while there is none.
    /// </summary>
    private SceneObject? mTransAwardAnt;
    private float mSuperTimer;
    private float mAwardTimer;

    private static CarryItemLoader Loader => CarryItemLoader.Instance;

    private static CarryAntManager Workers => CarryAntManager.Instance;

    private static CarryOnLogic Online => CarryOnLogic.Instance;

    protected override void OnCreate()
    {
        mSourceNav = UISourceNav.BindTo(this, showAdd: false);
        mBtnSpeed = BindButton("Content/BtnCarrySpeed", OnSpeedClick);
        mBtnCruit = BindButton("Content/BtnCarryCruit", OnRecruitClick);
        mBtnSuper = BindButton("Content/BtnSuperAnt", OnSuperClick);
        mImgSuperFill = Child<UiImage>("Content/BtnSuperAnt/Image/ImgFill");
        mBtnAward = BindButton("Content/BtnCarryAward", OnAwardClick);
        mObjLight = BindButton("Content/BtnCarryOn", OnOnlineClick).Child("Light");
        BindButton("Content/BtnCarryShop", () => EventManager.Instance.Notify(ListenID.WORKSHOP_OPEN_VIEW));
        BindButton("Content/BtnCarryClose", OnCloseClick);
    }

    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.CARRY_CLOSE_VIEW, OnCloseKey);
        Listen(enable, ListenID.AWARD_ANT_PACK_POINT, ShowAwardButton);
        Listen(enable, ListenID.AWARD_BTN_STATUE, HideAwardButton);
        Listen(enable, ListenID.REFRESH_RESOURCE_VAL, RecolourRecruit);
    }

    protected override void OnShow()
    {
        Online.IsOutCarryView = false;
        mSourceNav.Show();
        InitSpeed();
        // Comes before the offline offer below, whose popup multiplies by the recruit level that
        // this call puts in range.
        InitRecruit();
        mBtnSuper.Owner.SetActive(false);
        mImgSuperFill.Fill = 1;
        HideAwardButton([]);
        CaveRoadPointLogic.Instance.InitInfo();
        // The offline reward is offered only when food is there on opening; otherwise the next
        // load is fetched and nothing is offered.
        if (Loader.HasFood())
        {
            Workers.LoadWorkAnt();
            OfferOfflineReward();
        }
        else
        {
            Loader.GetNextCarryRes();
        }

        mBtnSuper.ShowAdMark("Image/ImageAD");
    }

    protected override void OnUpdate(float deltaTime)
    {
        DecaySpeed(deltaTime);
        FlipSuperButton(deltaTime);
        SendAwardAnt(deltaTime);
        // The minutes are rounded up, so with a cap of 30 the light goes on just after minute 29.
        mObjLight.SetActive(Online.GetOnMintues() >= ConfigData.global.Int(GlobalId.OnlineMinutesCap));
    }

    protected override void OnHide()
    {
        Online.IsOutCarryView = true;
        mSourceNav.Hide();
    }

    protected override void OnDestroyUI() => mSourceNav.DestroyUI();

    private static void OfferOfflineReward()
    {
        var away = ExtendFunc.TimeSince(ref LocalData.Instance.pCarryOffDate);
        // With no time recorded, away is null and the comparison is false, so nothing opens. An
        // absence of 9 minutes is too short, and one of 500 is passed on as 180.
        if (away?.TotalMinutes >= FewestOfflineMinutes)
        {
            EventManager.Instance.Notify(
                ListenID.CARRY_OFF_OPEN_VIEW, true, Math.Min((float)away.Value.TotalMinutes, MostOfflineMinutes));
        }
    }

    private static void OnOnlineClick()
    {
        // Needs at least one full minute counted, though the popup then receives the minutes
        // rounded up: 61 seconds go in as 2.
        if (Online.IsCanOpenAward())
        {
            EventManager.Instance.Notify(ListenID.CARRY_OFF_OPEN_VIEW, false, Online.GetOnMintues());
        }
        else
        {
            Toast.Show("尚未能领取");
        }
    }

    private void OnCloseKey(object[] data) => Hide();

    /// <summary>The button comes and goes every half minute; while it is there its fill drains, empty as it goes.</summary>
    private void FlipSuperButton(float deltaTime)
    {
        mSuperTimer += deltaTime;
        // The timer runs whether the button is shown or hidden, but only a shown button has a fill
        // to drain: after 7.5 seconds it stands at 0.75.
        if (mBtnSuper.Owner.ActiveSelf)
        {
            mImgSuperFill.Fill = 1 - mSuperTimer / SuperSeconds;
        }

        if (mSuperTimer >= SuperSeconds)
        {
            mSuperTimer = 0;
            mBtnSuper.Owner.SetActive(!mBtnSuper.Owner.ActiveSelf);
        }
    }

    private void OnSuperClick()
    {
        if (Loader.HasFood())
        {
            SDKManager.Instance.ShowFullFeedOrRewardByBms(CallSuperAnts);
        }
    }

    /// <summary>Tops the super ants up to a full squad.</summary>
    private void CallSuperAnts()
    {
        TavrikSdk.SendEvent("ad_superWorkAnt_reward");
        // Hiding the button and clearing the timer together start a full hidden period, so it
        // returns 30 seconds after the reward.
        mBtnSuper.Owner.SetActive(false);
        mSuperTimer = 0;
        var squad = ConfigData.global.Int(GlobalId.SuperWorkerCount);
        // For a squad of 5 with 2 recorded, 3 are missing. The clamp gives 0 when the record is
        // already at or above the squad.
        var missing = Math.Clamp(squad - LocalData.Instance.pCarrySuperWorkAnt, 0, squad);
        if (missing > 0)
        {
            Workers.NotifySuperWorkAnt(missing);
        }

        LocalData.Instance.pCarrySuperWorkAnt = squad;
    }

    private void SendAwardAnt(float deltaTime)
    {
        // The wait must be unbroken: as soon as the award is not allowed or the food is gone, the
        // timer falls back to 0.
        mAwardTimer = LocalData.Instance.pCanCarryUniqueAward && Loader.HasFood() ? mAwardTimer + deltaTime : 0;
        if (mAwardTimer >= AwardSeconds)
        {
            mAwardTimer = 0;
            Loader.NotifyUniqueAwardAnt();
        }

        if (mTransAwardAnt is not null)
        {
            // Recomputed on each update, because the ant moves in the world while the button lives
            // in the interface.
            mBtnAward.rectTransform.At = ExtendFunc.GetUIAdjustPosByWorldPos(mTransAwardAnt.Position, Vector2.Zero, Camera.Main);
        }
    }

    private void ShowAwardButton(object[] data)
    {
        // Without an award ant this is null, and the button is shown but not moved.
        mTransAwardAnt = Loader.AwardAnt?.Owner.Expect("Pack");
        mBtnAward.Owner.SetActive(true);
    }

    private void HideAwardButton(object[] data)
    {
        mTransAwardAnt = null;
        mBtnAward.Owner.SetActive(false);
    }

    private void OnAwardClick()
    {
        HideAwardButton([]);
        Loader.AwardAnt?.NotifyBack();
        EventManager.Instance.Notify(ListenID.CARRY_UNIQUE_OPEN_VIEW);
    }

    private void OnCloseClick()
    {
        // Leaving is refused while the workers are still loading, super ants are being called or
        // the next load is under way.
        if (!Workers.LoadFinish() || Workers.IsCallSuper() || Loader.IsNext)
        {
            Toast.Show("请稍后操作");
        }
        else if (Loader.HasFood() || !Loader.HasCarryFood() || Workers.IsAllAntBack())
        {
            // Reached when food is left, when the loader has no carry food, or when the ants are
            // all back. Otherwise pieces are still on their way, and the player is told to collect
            // first.
            Hide();
            FoodsDataLogic.SaveData();
            Workers.NotifyHideAntImmediate();
            Loader.AwardAnt?.Hide();
            TransportLeavesView.Open(TransportLeavesView.EType.Leave);
        }
        else
        {
            Toast.Show("请领取结算奖励后再返回");
        }
    }
}
