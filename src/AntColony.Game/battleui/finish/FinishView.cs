/*
 * Presents the win held by FinishModel, in stages. OnShow takes the win and starts the banner;
 * when the banner rests, its callback scales the info panel up, and Settle then shows the buttons
 * and rewards. A card offer may follow after a short delay. Until the screen hides, it listens for
 * rewards that grow and redraws them. The only payment it makes itself is the extra one for an ad;
 * both ways out go through BattleExit.
 */
namespace AntColony.BattleUI;

/// <summary>The win screen. It shows a win that is paid and saved already; the rewards and buttons follow its banner.</summary>
[Panel("UI/View/Finish/FinishView", ELayerRoot.Pop, EViewDestroy.UnClear)]
public sealed class FinishView : UIBoxBase
{
    private const int DoubleReport = 1601;
    private const int CloseReport = 1602;
    private const int NextReport = 1603;
    /// <summary>
    /// How many times the reward is paid again on top of the win's own payment: 50 coins already
    /// paid bring 100 more.
    /// </summary>
    private const int ExtraRewardsForAd = 2;
    private const float CardFlopDelay = 0.7f;

    private readonly List<UIWinItem> mListItem = [];
    private UIWinSkel mUIWinSkel = null!;
    private UITweenScale mTweenScale = null!;
    private UIButton mBtnClose = null!;
    private UIButton mBtnNext = null!;
    private UIButton mBtnDouble = null!;
    private SceneObject mObjOrigin = null!;
    private int currentLevel;
    /// <summary>
    /// True once the rewards have been drawn; until then OnRewardsGrew can skip its redraw, because
    /// Settle reads the latest amounts anyway.
    /// </summary>
    private bool mIsSettled;

    private static FinishModel Model => FinishModel.Instance;

    protected override void OnCreate()
    {
        pMaskType = MaskType.Mask;
        mUIWinSkel = Bind<UIWinSkel>("UIWinSkel");
        // The lambda reads mTweenScale only when the banner ends, so the field may be assigned
        // after it.
        mUIWinSkel.CallBack = () => mTweenScale.Replay(Settle);
        mTweenScale = Child<UITweenScale>("UIWinInfo");
        mBtnClose = BindButton("UIWinInfo/Btns/BtnClose", Close, CloseReport);
        mBtnNext = BindButton("UIWinInfo/Btns/BtnNext", () => Leave(nextGame: true), NextReport);
        mBtnDouble = BindButton("UIWinInfo/Btns/BtnDouble", AskForDouble, DoubleReport);
        mObjOrigin = ItemTemplate("UIWinInfo/Layout/Items/Item");
    }

    protected override void OnShow()
    {
        // Has to come before LevelWon is read, since it pays a win on the spot, and so sets the
        // level, if none is waiting to be shown.
        Model.TakeForShowing();
        Model.RewardsGrew += OnRewardsGrew;
        (currentLevel, mIsSettled) = (Model.LevelWon, false);
        TavrikSdk.SendEvent($"lv_{currentLevel}");
        TavrikSdk.SendEvent($"finish_{currentLevel}_message");
        DornixLogic.PopNativeAd(DornixLogic.EDornixType.BattleDone);
        mBtnClose.Hide();
        mBtnNext.Hide();
        mBtnDouble.Hide();
        mBtnDouble.ShowAdMark("ImgAd");
        // Keeps the panel invisible until the banner's callback replays the scaling.
        mTweenScale.Owner.LocalScale = Vector3.Zero;
        mTweenScale.Stop();
        mUIWinSkel.Show();
        dornixAdCallback.isFinishView = true;
        if (SDKManager.Instance.rewardedVideo == 0)
        {
            SDKManager.Instance.EndShowFullFree();
        }
        else
        {
            Logger.Log("激励模式～～～～～");
        }
    }

    protected override void OnHide()
    {
        // The model outlives this screen, so a handler left behind would keep redrawing a hidden
        // one, and would run twice after the next show.
        Model.RewardsGrew -= OnRewardsGrew;
        dornixAdCallback.isFinishView = false;
        mUIWinSkel.Hide();
        mListItem.ForEach(item => item.Hide());
        mListItem.Clear();
        Logger.Log("关闭结算---关闭所有广告");
        SDKManager.Instance.HideBanner();
        SDKManager.Instance.HideLargeFeed();
    }

    protected override void OnDestroyUI() => RemoveDynamicElements();

    private void Settle()
    {
        // The buttons come before the level check, so the screen can be left even when the level
        // has no configuration and shows no rewards.
        mBtnClose.Show();
        mBtnNext.Show();
        UiLayout.Rebuild(Child("UIWinInfo/Btns"));
        if (ConfigData.barrier.GetById(currentLevel) is not { } level)
        {
            return;
        }

        mIsSettled = true;
        ShowRewards();
        RunAfter(CardFlopDelay, () => OfferCardFlop(level));
    }

    // Balls of a welfare level that arrive late are paid as they arrive, and the shown rewards follow.
    private void OnRewardsGrew()
    {
        if (mIsSettled)
        {
            ShowRewards();
        }
    }

    private static void OfferCardFlop(BarrierCfg level)
    {
        if (level.id >= ConfigData.global.Int(GlobalId.CardFlopLevel) && level.CardStatue != 0 && BMSCenter.IsOpenCardView())
        {
            EventManager.Instance.Notify(ListenID.CARD_OPEN_VIEW);
        }
    }

    private void ShowRewards()
    {
        mListItem.ForEach(item => item.Hide());
        mListItem.Clear();
        foreach (var (kind, amount) in Model.Rewards)
        {
            var item = AddElement<UIWinItem>(mObjOrigin, $"Item{mListItem.Count}");
            item.Refresh(kind, amount);
            item.Show();
            // The item is active but its content is not, so the layout can place it before
            // anything is seen; the content appears once the row has been rebuilt.
            item.ShowContent(false);
            mListItem.Add(item);
        }

        UiLayout.Rebuild(Child("UIWinInfo/Layout/Items"));
        mListItem.ForEach(item => item.ShowContent(true));
    }

    private void AskForDouble()
    {
        TavrikSdk.SendEvent("ADclickBattleDouble_message");
        SDKManager.Instance.ShowFullFeedOrRewardByBms(GrantDouble);
    }

    private void GrantDouble()
    {
        TavrikSdk.SendEvent("ad_level");
        mBtnDouble.Hide();
        Model.Grant(ExtraRewardsForAd, refreshBars: false);
        if (Model.Rewards.Count > 0)
        {
            // The kinds travel as one bit each: kinds 1 and 3 give 2 | 8 = 10. An int shift uses
            // only the low five bits of its count, so bits are distinct for kinds 0 to 31.
            EventManager.Instance.Notify(
                ListenID.OPEN_SOURCEFLY_VIEW, Model.Rewards.Keys.Aggregate(0, (mask, kind) => mask | (1 << kind)));
        }
        else
        {
            EventManager.Instance.Notify(ListenID.REFRESH_RESOURCE_VAL);
        }

        // Grant changes only the record in memory, so the extra reward is written here.
        LocalData.Instance.Save();
    }

    private void Close()
    {
        Logger.Log("关闭banner");
        Leave(nextGame: false);
    }

    private void Leave(bool nextGame)
    {
        BattleExit.Leave(this, nextGame);
        SDKManager.Instance.HideBanner();
    }
}
