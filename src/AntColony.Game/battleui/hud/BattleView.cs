/*
 * Runs the on-screen controls of a battle by passing events and frame time on to child widgets.
 * OnCreate binds them once; OnShow then resets them for the battle at hand, so state that a battle
 * leaves behind has to be undone there or in OnHide. The handlers registered in ChangeListener
 * turn battle events into effects, the clock, the wave marks and the reinforcement button. The
 * current wave is read from BattleManager at each use, and the wave markers are made anew for each
 * showing.
 */
namespace AntColony.BattleUI;

/// <summary>The screen over a running battle. It outlives the scene, so it never keeps one of the battle's managers.</summary>
[Panel("UI/View/Battle/BattleView", ELayerRoot.Main, EViewDestroy.Cache_1)]
public sealed class BattleView : UIBoxBase
{
    private const int PauseReport = 1306;
    private const int LastLevelWithLineTip = 10;
    private const int LastLevelWithAgeNotice = 2;
    private const int WarningSeconds = 10;
    private const float EffectSeconds = 3;

    private static readonly Color WarningColor = new(1, 0.25f, 0.2f, 1);

    private readonly List<BattleTopItem> mListTopItem = [];
    private UIPower mUIPower = null!;
    private UIDefMode mUIDefMode = null!;
    private UIBall mUIBall = null!;
    private UIBattleSourceCollect mSourceCollect = null!;
    private UIBVSkill mUIBVSkill = null!;
    private UIBVBottom mUIBVBottom = null!;
    private UIAdSoldier mUIAdSoldier = null!;
    private UIEffectLayer mUIEftProcessNor = null!;
    private UIEffectLayer mUIEftProcessSpe = null!;
    private SceneObject mRoundChangeEffect = null!;
    private UIText mTxtLvl = null!;
    private UIText mTxtTime = null!;
    private UITweenScale mTweenTime = null!;
    private SceneObject mObjWarning = null!;
    private UIButton mBtnPause = null!;
    private UIButton mBtnAge = null!;
    private SceneObject mOriginTopItem = null!;

    public UILineTip UILineTip { get; private set; } = null!;

    public UIEffectLayer ObjBossComeEft { get; private set; } = null!;

    /// <summary>The flash at the power bar.</summary>
    public UIEffectLayer UIEftEnergy { get; private set; } = null!;

    /// <summary>
    /// Falls back to wave 1 without a round manager. The total in ShowWaveMarkers falls back to 1
    /// as well, so no markers are drawn then.
    /// </summary>
    private static int Round => BattleManager.BattleRoundManager?.round ?? 1;

    protected override void OnCreate()
    {
        BindWidgets();
        ObjBossComeEft = BindEffect("Effect/Boss");
        mRoundChangeEffect = ItemTemplate("Effect/cloud");
        mUIEftProcessSpe = BindEffect("Effect/ProcessSpecial");
        mUIEftProcessNor = BindEffect("Effect/ProcessNormal");
        UIEftEnergy = BindEffect("Effect/Energy");
        mTxtLvl = BindText("Content/Timer/Level");
        mTxtTime = BindText("Content/Timer/Time");
        mTweenTime = Child<UITweenScale>("Content/Timer/Time");
        mObjWarning = Child("Warning");
        mBtnPause = BindButton("Content/Pause", Pause, PauseReport);
        mOriginTopItem = ItemTemplate("Content/Top/Items/Item");
        mBtnAge = BindButton("BtnAge", () => EventManager.Instance.Notify(ListenID.AGE_OPEN_VIEW));
    }

    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.BATTLE_TIME_UPDATE, OnTimeUpdate);
        Listen(enable, ListenID.BATTLE_BOSS_COME, OnBossCome);
        Listen(enable, ListenID.BATTLE_ROUND_CHANGE, OnRoundChange);
        Listen(enable, ListenID.BATTLE_ROUND_STATUE, OnRoundStatue);
        Listen(enable, ListenID.BATTLE_DEFMODE_ARROW, OnDefModeArrow);
        Listen(enable, ListenID.OPEN_FINISH_VIEW, OnFinish);
    }

    protected override void OnShow()
    {
        ShowWidgets();
        mUIEftProcessNor.Show(pSortingOrder);
        mUIEftProcessSpe.Hide();
        mBtnPause.Show();
        mBtnAge.SetShown(CurrentLevel.Id <= LastLevelWithAgeNotice);
        // The boss effect is cleared before the check below, because OnBossCome shows it again at
        // once when the battle opens on a boss wave; hiding it later would undo that.
        ObjBossComeEft.Hide();
        if (BattleLogic.IsBossRound(CurrentLevel.ChapterId, CurrentLevel.Id, Round))
        {
            OnBossCome([]);
        }

        UIEftEnergy.Hide();
        ShowBattleInfo();
        ShowWaveMarkers();
        SDKManager.Instance.ShowBanner();
    }

    protected override void OnHide()
    {
        mListTopItem.ForEach(marker => marker.Hide());
        UIElement[] widgets = [mUIPower, mUIBall, mSourceCollect, UILineTip, mUIBVSkill, mUIBVBottom, mUIAdSoldier];
        Array.ForEach(widgets, widget => widget.Hide());
        Array.ForEach([ObjBossComeEft, mUIEftProcessNor, mUIEftProcessSpe, UIEftEnergy], layer => layer.Hide());
        mRoundChangeEffect.SetActive(false);
    }

    protected override void OnDestroyUI()
    {
        RemoveDynamicElements();
        mUIPower.DestroyUI();
        mSourceCollect.DestroyUI();
    }

    protected override void OnUpdate(float deltaTime)
    {
        mUIPower.OnUpdate(deltaTime);
        mUIBall.OnUpdate(deltaTime);
        if (UILineTip.pIsShow)
        {
            UILineTip.OnUpdate(deltaTime);
        }
    }

    private static void Pause()
    {
        // A tap before the battle runs or after it has ended does nothing, so neither the ads nor
        // BATTLE_PAUSE come outside BATTLING.
        if (BattleManager.BattleProperty.status == BattleStatus.BATTLING)
        {
            DornixLogic.PopNativeAd(DornixLogic.EDornixType.BattleBtnPause);
            DornixLogic.PopBanner(DornixLogic.EDornixType.BattleBtnPause);
            EventManager.Instance.Notify(ListenID.BATTLE_PAUSE);
        }
    }

    private void BindWidgets()
    {
        mUIPower = Bind<UIPower>("UIPower");
        mUIDefMode = Bind<UIDefMode>("UIDefMode");
        mUIDefMode.Hide();
        mUIBall = Bind<UIBall>("UIBall");
        mSourceCollect = Bind<UIBattleSourceCollect>("UISourceCollect");
        // Both counters are made once here; on each showing the collector displays just the one
        // whose id equals SOURCETYPE.
        mSourceCollect.InitSourcesId([(int)ESourceType.Energy, (int)ESourceType.Coin]);
        UILineTip = Bind<UILineTip>("UILineTip");
        mUIBVSkill = Bind<UIBVSkill>("UIBVSkill");
        mUIBVSkill.InitInfo(this);
        mUIBVBottom = Bind<UIBVBottom>("bottom");
        mUIBVBottom.InitInfo(this);
        mUIAdSoldier = Bind<UIAdSoldier>("UIAdSoldier");
    }

    private void ShowWidgets()
    {
        mUIPower.Show();
        mUIBall.Show();
        // The balls need the power image as a flight target, this view for its flash, and the
        // sorting order, so this has to happen before the first drop is handled.
        mUIBall.SetPowerImg(this, mUIPower.ImgPower.Owner, pSortingOrder);
        mSourceCollect.SetShown(GameChapterLogic.Instance.GetGameMode() == GameMode.Welfare);
        UILineTip.SetShown(CurrentLevel.Id <= LastLevelWithLineTip);
        UILineTip.InitInfo(this);
        mUIBVSkill.Show();
        mUIBVBottom.Show();
        mUIAdSoldier.Show();
    }

    private void ShowBattleInfo()
    {
        mTxtLvl.SetText("关卡{0}", CurrentLevel.Id);
        mTweenTime.Stop();
        // A stopped tween can leave the text at a scale in between, so the scale is set back to 1
        // by hand.
        mTxtTime.Owner.LocalScale = Vector3.One;
        TavrikSdk.SendEvent($"enterBattle_{CurrentLevel.Id}_message");
        mObjWarning.SetActive(false);
        mTxtTime.SetText(CurrentLevel.Row.time);
    }

    private void ShowWaveMarkers()
    {
        mListTopItem.Clear();
        int total = BattleManager.BattleRoundManager?.totalRound ?? 1;
        // On the last or only wave there is nothing ahead to mark, so the row stays empty. With
        // Round 1 of 3 the loop makes markers 1, 2 and 3; with Round 3 of 3 it is not reached.
        if (Round >= total)
        {
            return;
        }

        for (int round = Round; round <= total; round++)
        {
            var marker = AddElement<BattleTopItem>(mOriginTopItem, $"TopItem{round}");
            marker.InitInfo(round);
            marker.Show();
            mListTopItem.Add(marker);
        }
    }

    private void OnTimeUpdate(object[] args)
    {
        // Rounded up, so that a started second still counts: 10.4 seconds left show as 11 in
        // white, while 9.2 show as 10 in the warning colour with the warning on.
        int seconds = (int)MathF.Ceiling(args.At<float>(0));
        mTxtTime.SetText(seconds);
        mTxtTime.SetColor(seconds <= WarningSeconds ? WarningColor : Color.White);
        mObjWarning.SetActive(seconds <= WarningSeconds);
        // Gets the same rounded seconds, so the button appears just when the clock reads its
        // threshold.
        mUIAdSoldier.NotifyShowAdBtn(seconds);
    }

    private void OnBossCome(object[] args)
    {
        // The lettering exists once for each language.
        ObjBossComeEft.Owner.Expect("Type").ShowOnlyChild(LanguageArt.Code);
        ObjBossComeEft.Show(pSortingOrder);
        RunAfter(EffectSeconds, ObjBossComeEft.Hide);
    }

    private void OnRoundChange(object[] args)
    {
        mRoundChangeEffect.SetActive(true);
        RunAfter(EffectSeconds, () => mRoundChangeEffect.SetActive(false));
    }

    private void OnRoundStatue(object[] args)
    {
        if (args.At<bool>(0))
        {
            // Success marks the waves before the current one, not the current one itself: with
            // Round 3, markers 1 and 2 get the pass mark.
            mListTopItem.FindAll(marker => marker.RoundId < Round).ForEach(marker => marker.ShowPass());
        }
        else
        {
            // A battle shown on its last wave has no markers, so the search may find nothing; the
            // mark is then skipped.
            mListTopItem.Find(marker => marker.RoundId == Round)?.ShowFail();
        }
    }

    private void OnDefModeArrow(object[] args)
    {
        // ShowDefArrow relies on DefModeLogic being there, so it is called in defence mode only.
        if (BattleManager.BattleProperty.GameMode == GameMode.DefMode)
        {
            mUIDefMode.ShowDefArrow();
        }
    }

    private void OnFinish(object[] args) => mBtnPause.Hide();
}
