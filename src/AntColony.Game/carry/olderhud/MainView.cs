/*
 * Turns clicks into events, so the screen needs no knowledge of most features behind its buttons.
 * OnCreate binds the layout, and listeners then drive it: SWITCH_OTHER_CHAPTER hands a chapter's
 * record to the three upgrade buttons, and REFRESH_RESOURCE_VAL makes them check their prices
 * against the currencies. Boosts are requested by event after a video, and their effect is left to
 * the listeners. The two leaving buttons hide the screen first, then announce where to go.
 */
namespace AntColony.Carry;

/// <summary>The screen of the separate main land: ways into the features, two boosts, and a chapter's upgrades.</summary>
[Panel("UI/View/Main/MainView", ELayerRoot.Basic, EViewDestroy.UnClear)]
public sealed class MainView : UIBoxBase
{
    private const string BoxEffect = "banyunjiemian_baoxiang";
    private const int BoostOn = 1;

    private static readonly (string Button, string Key)[] Entrances =
    [
        ("Left/BtnSign", ListenID.SIGN_OPEN_VIEW),
        ("Left/BtnBox", ListenID.BOX_OPEN_VIEW),
        ("Right/BtnGift", ListenID.GIFT_OPEN_VIEW),
        ("Right/BtnVip", ListenID.OPEN_VIP_VIEW),
        ("Right/BtnMap", ListenID.OPEN_CHAPTER_MAP),
        ("BtnSetting", ListenID.SETTING_OPEN_VIEW),
    ];

    private ChapterUpgradeButton[] mUpgrades = [];
    private UISourceNav mSourceNav = null!;
    private UITickTxt mTickGift = null!;
    private UITickTxt mTickDouble = null!;

    private static EventManager Bus => EventManager.Instance;

    public static bool IsOverUi(Vector2 screenPoint) => UiPointer.TopAt(screenPoint) is not null;

    public static void RefreshADBtnStatue()
    {
        Bus.Notify(ListenID.GET_WORK_ANT_DOUBLESPEED_INFO);
        Bus.Notify(ListenID.GET_WORK_ANT_DOUBLESOURCE_INFO);
    }

    /// <summary>Leaves only the buttons of the features that the player has reached.</summary>
    public void SetBtnStatue()
    {
        GameChapterLogic progress = GameChapterLogic.Instance;
        Child("Content/Left/BtnSign").SetActive(progress.HasReached(GlobalId.SignInLevel));
        Child("Content/ObjHatch").SetActive(progress.HasReached(GlobalId.HatchLevel));
        // Unlike its neighbours, the gift button is hidden here even when its level is reached;
        // past that level LimitGiftLogic is asked for the gift's information.
        Child("Content/Right/BtnGift").SetActive(false);
        if (progress.HasReached(GlobalId.LimitGiftLevel))
        {
            LimitGiftLogic.Instance.GetLimitGiftInfo();
        }

        Child("Content/Right/BtnVip").SetActive(progress.HasReached(GlobalId.VipLevel));
    }

    protected override void OnCreate()
    {
        mSourceNav = UISourceNav.BindTo(this, showAdd: false);
        mSourceNav.pIsShowBreathEft = true;
        Child("Content").SetActive(true);
        foreach ((string button, string key) in Entrances)
        {
            // The loop variables are fresh in each pass, so every handler keeps the key of its own
            // entrance.
            BindButton($"Content/{button}", () => Bus.Notify(key));
        }

        BindButton("Content/ObjBattle/BtnBattle", LeaveForBattle);
        BindButton("Content/ObjHatch/BtnHatch", LeaveForBase);
        mTickGift = BindCountdown("Content/Right/BtnGift");
        BindBoost("Content/Left/BtnTime", "ADclickMainSpeedDouble_message", ListenID.SET_WORK_ANT_DOUBLESPEED, "加速成功");
        mTickDouble =
            BindBoost("Content/Left/BtnDouble", "ADclickMainCoinDouble_message", ListenID.SET_WORK_ANT_DOUBLESOURCE, "增益成功");
        // Built here because each constructor looks up its parts in this view's layout; they hold
        // no chapter until SWITCH_OTHER_CHAPTER arrives.
        mUpgrades = [new(this, ChapterUpgrade.Recruit), new(this, ChapterUpgrade.Speed), new(this, ChapterUpgrade.Strength)];
    }

    protected override void OnShow()
    {
        Child("Effect").ShowOnlyChild(null);
        mSourceNav.Show();
        this.ShowAdMark("Content/Left/BtnTime/Ad");
        this.ShowAdMark("Content/Left/BtnDouble/Ad");
    }

    protected override void OnHide()
    {
        mSourceNav.Hide();
        mTickGift.NotifyStop();
        mTickDouble.NotifyStop();
        // When UnlessQuitting yields null the notification is skipped, so hiding does not fail on
        // it.
        EventManager.UnlessQuitting?.Notify(ListenID.MAIN_STAY_STATIC, false);
    }

    protected override void OnDestroyUI()
    {
        Array.ForEach(mUpgrades, upgrade => upgrade.Destroy());
        mSourceNav.DestroyUI();
    }

    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.SECENBOX_STATUE, ShowSceneBox);
        Listen(enable, ListenID.SECENBOX_OPEN_EFFECT, OpenSceneBox);
        Listen(enable, ListenID.SWITCH_OTHER_CHAPTER, SwitchChapter);
        Listen(enable, ListenID.REFRESH_RESOURCE_VAL, RefreshAntAtbBtn);
    }

    /// <summary>
    /// Switches the first child of the tagged box, not the box itself; without a tagged object
    /// nothing happens.
    /// </summary>
    private static void ShowSceneBox(object[] args) =>
        Stage.FindByTag(TagDefine.SCENEBOX)?.Children[0].SetActive(args.At<bool>(0));

    private static void OpenSceneBox(object[] args)
    {
        if (Stage.FindByTag(TagDefine.SCENEBOX) is not { } box)
        {
            return;
        }

        box.Children[0].Get<Animator>()?.Play("box");
        // The effect arrives through a callback and may be null. It is parented before ResetLocal,
        // so that the reset places it relative to the box's Effect child, and activated last, so
        // that it does not appear at its earlier place.
        GameSpawnManager.Instance.SpawnEffect(BoxEffect, effect =>
        {
            if (effect is not null)
            {
                effect.SetParent(box.Expect("Effect"));
                effect.ResetLocal();
                effect.SetActive(true);
            }
        });
    }

    private void SwitchChapter(object[] args)
    {
        ChapterAntInfo chapter = GameChapterLogic.Instance.GetChapterAntInfo(args.At<int>(0));
        Array.ForEach(mUpgrades, upgrade => upgrade.Show(chapter));
        // A chapter without a row in the transport table gets an empty title, while its upgrades
        // are still shown.
        BindText("Content/Top/Text").SetText(ConfigData.transport.GetById(chapter.pChapterId)?.nameStr ?? "");
    }

    private void RefreshAntAtbBtn(object[] args) => Array.ForEach(mUpgrades, upgrade => upgrade.RefreshAffordable());

    private UITickTxt BindCountdown(string button)
    {
        var countdown = Bind<UITickTxt>($"{button}/TickTxt");
        // Starts hidden, because BindBoost takes a visible countdown to mean that its boost is
        // running.
        countdown.Hide();
        return countdown;
    }

    /// <summary>Binds a boost that a video switches on, and answers its countdown.</summary>
    private UITickTxt BindBoost(string button, string report, string key, string successHint)
    {
        UITickTxt countdown = BindCountdown(button);
        BindButton(button, () =>
        {
            // The refusal comes before the report and the video, so a running boost costs the
            // player no second video.
            if (countdown.pIsShow)
            {
                Toast.Show("无法重复激活");
                return;
            }

            TavrikSdk.SendEvent(report, "");
            SDKManager.Instance.ShowFullFeedOrRewardByBms(() =>
            {
                // Only the video's callback sends the switch-on value; if the SDK does not call
                // back, nothing is switched.
                Bus.Notify(key, BoostOn);
                Toast.Show(successHint);
            });
        });
        return countdown;
    }

    private void LeaveForBattle()
    {
        TavrikSdk.SendEvent("clickexplore_message", "");
        Hide();
        // The box recheck and TRANSPORT_RELEASE come before the change of state, so they are sent
        // while the old state is still in place.
        SceneBoxLogic.Instance.NotifyRecheckBox();
        Bus.Notify(ListenID.TRANSPORT_RELEASE);
        GameStateManager.Instance.ChangeGS<GSBattle>();
    }

    private void LeaveForBase()
    {
        Hide();
        Bus.Notify(ListenID.OPEN_PURE_VIEW);
    }
}
