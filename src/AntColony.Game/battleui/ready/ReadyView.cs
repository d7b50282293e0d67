/*
 * OnCreate builds five level nodes once, and OnShow refreshes them with a window of levels around
 * the current one. The view shows its navigation bars and side columns itself, so OnHide has to
 * hide the same parts. Showing it may also raise a rating request and the first-pack offer, whose
 * clock is a field of the view and so outlasts hiding. The player leaves through OnTab, for
 * another tab, or through StartBattle.
 */
namespace AntColony.BattleUI;

/// <summary>The home tab: the path of levels, the battle button and the ways into the other features.</summary>
[Panel("UI/View/Ready/ReadyView", ELayerRoot.Main, EViewDestroy.UnClear)]
public sealed class ReadyView : UIBoxBase
{
    private const int MAX = 5;
    private const int BattleReport = 101;
    private const float SecondsBetweenOffers = 300;

    private readonly List<UIReadyItem> mListNormalItem = [];
    private UISourceNav mSourceNav = null!;
    private UIHostNav mUIHostNav = null!;
    private UIText mTxtTitle = null!;
    private UIOtherLeft mUIOtherLeft = null!;
    private UIReadyRight mUIReadyRight = null!;
    // Real seconds since start-up when the first-pack offer was last armed; 0 while it never was.
    private float mPopFirstChargeRealTime;

    /// <summary>The level of the path's first node: the current level is in the middle, but for the game's two ends.</summary>
    public static int FirstLevelShown(int current, int lastOfGame) =>
        current < 4 ? 1 : current < lastOfGame - 2 ? current - 2 : lastOfGame - 4;

    protected override void OnCreate()
    {
        mSourceNav = UISourceNav.BindTo(this, showAdd: true);
        mUIHostNav = Bind<UIHostNav>("UIHostNav");
        mUIHostNav.OnHostNav = OnTab;
        BindButton("Content/BtnSetting", () => OpenWithFeed(ListenID.SETTING_OPEN_VIEW, "开启原生大图")); // not shown
        BindButton("BtnAge", () => OpenWithFeed(ListenID.AGE_OPEN_VIEW, "适龄提示--原生大图")); // not shown
        BindButton("Content/BtnBattle", StartBattle, BattleReport);

        var template = ItemTemplate("Content/Top/Item");
        for (int i = 0; i < MAX; i++)
        {
            var node = AddElement<UIReadyItem>(template, $"Item{i}");
            // The children 0 to 4 of Layout serve as position marks, so raising MAX needs more of
            // them in the prefab.
            node.Owner.Position = Child($"Content/Top/Layout/{i}").Position;
            mListNormalItem.Add(node);
        }

        mTxtTitle = BindText("Content/Text");
        mUIOtherLeft = Bind<UIOtherLeft>("Content/OtherLeft");
        mUIReadyRight = Bind<UIReadyRight>("Content/Right");
        // The column reads this when it is shown, so it is set before the first Show.
        mUIReadyRight.mEBelongViewType = UIReadyRight.EBelongViewType.ReadyView;
    }

    protected override void OnShow()
    {
        mSourceNav.Show();
        mTxtTitle.SetText(CurrentLevel.Chapter.nameStr);
        ShowPath();
        SceneLightLogic.Instance!.SetLightShadow(ShadowResolution.Medium);
        FogSetting.SetChapterFog(CurrentLevel.ChapterId);
        ActivityPopLogic.NotiyfyActivityPop();
        AskForRating();
        mUIHostNav.Show();
        mUIHostNav.ActiveSelect(UIHostNav.EHostType.Home);
        mUIReadyRight.Show();
        mUIOtherLeft.Show();
        OfferFirstCharge();
    }

    protected override void OnHide()
    {
        mSourceNav.Hide();
        mUIHostNav.Hide();
        mUIReadyRight.Hide();
        mUIOtherLeft.Hide();
    }

    protected override void OnDestroyUI() => mSourceNav.DestroyUI();

    private static void OpenWithFeed(string key, string logLine)
    {
        EventManager.Instance.Notify(key);
        SDKManager.Instance.ShowLargeFeed();
        Logger.Log(logLine);
    }

    private static void AskForRating()
    {
        if (GameChapterLogic.Instance.pIsShowGoodCommon)
        {
            // Clearing the flag before the event means one request each time the flag is raised.
            GameChapterLogic.Instance.pIsShowGoodCommon = false;
            EventManager.Instance.Notify(ListenID.GOODCOMMON_OPEN_VIEW);
        }
    }

    private void ShowPath()
    {
        // The last level of the last chapter counts as the end of the game. With 100 levels, level
        // 3 gives nodes 1 to 5, level 50 gives 48 to 52, and level 99 gives 96 to 100.
        int first = FirstLevelShown(CurrentLevel.Id, ConfigData.chapter.chapter[^1].level[^1]);
        foreach (var (index, node) in mListNormalItem.Index())
        {
            node.Refresh(first + index);
            node.Show();
        }
    }

    /// <summary>The first show only starts the clock; after that the pack is offered at most every five minutes.</summary>
    private void OfferFirstCharge()
    {
        // Below the required level the clock is not armed either, so the wait begins with the
        // first show at or after that level.
        if (!GameChapterLogic.Instance.HasReached(GlobalId.FirstChargeLevel))
        {
            return;
        }

        float now = Time.Real;
        // Shows at 100, 300 and 401 seconds arm the clock, do nothing (200 passed), and make the
        // offer (301 passed).
        if (mPopFirstChargeRealTime == 0)
        {
            mPopFirstChargeRealTime = now;
        }
        else if (now - mPopFirstChargeRealTime > SecondsBetweenOffers)
        {
            // The clock restarts even if the pack is already taken; that is checked only
            // afterwards.
            mPopFirstChargeRealTime = now;
            if (!LocalData.Instance.pIsGetFirstCharge)
            {
                EventManager.Instance.Notify(ListenID.FIRSTCHARGE_OPEN_VIEW);
            }
        }
    }

    private void OnTab(UIHostNav.EHostType tab)
    {
        // Home is this screen's own tab, which OnShow selects, so choosing it must leave the view
        // open.
        if (tab != UIHostNav.EHostType.Home)
        {
            Hide();
        }
    }

    private void StartBattle()
    {
        EventManager.Instance.Notify(ListenID.CLOSE_STATICTIP_VIEW);
        // The view is hidden before the battle is requested, so it is not left open behind what
        // the start event brings up.
        Hide();
        TavrikSdk.SendEvent("clickBattle_message");
        EventManager.Instance.Notify(ListenID.BATTLE_BTN_START);
    }
}
