/*
 * Checks how UIManager loads, shows, orders, masks and deletes views, and how the loading screen
 * and the curtain hand over during a scene switch. Most facts show views directly or by event,
 * step the game, and compare game.Views, sorting orders or the time scale. Small private views at
 * the end of the class, all but LostView sharing one layout, stand in for real popups where only
 * mask and order matter. Time matters throughout: some delays run on game time and stop in a
 * pause, while the loading screen's own pause runs on real time.
 */
using System.Runtime.CompilerServices;

namespace AntColony.Game.Tests.UI;

public class ViewTests
{
    [Fact]
    public void TheMaskFollowsTheTopPopupAndTakesATapOnlyOnceArmed() => Sandbox.PlayBare(game =>
    {

        // Both ask for the mask in one frame, so the second may ask while it is still loading.
        UIManager.Instance.DeleteUI(View<MaskView>());
        // Both popups are created and loaded before either is shown, so the two Show calls, and
        // their requests for the mask, fall in the same frame.
        UIManager.Instance.Create<TipGoldView>(null);
        UIManager.Instance.Create<TipEnergyView>(null);
        game.Step(0.5);
        View<TipGoldView>().Show();
        View<TipEnergyView>().Show();
        game.Until(nameof(MaskView));
        // There is one mask for both popups, directly under the one shown last.
        Assert.Equal(["TipGoldView", "MaskView", "TipEnergyView"], game.Views);

        UIManager.Instance.Show<StaticTipView>();
        game.Until(nameof(StaticTipView));
        // The static tip neither takes the mask nor moves it.
        Assert.Equal(["StaticTipView", "TipGoldView", "MaskView", "TipEnergyView"], game.Views);
        View<StaticTipView>().Hide();

        // The tap strikes the mask but closes nothing yet; after another 1.1 seconds the same tap
        // closes the top popup.
        Assert.Equal("MaskView/Image", game.Tap(Corner));
        Assert.Contains("TipEnergyView", game.Views);
        game.Step(1.1);
        game.Tap(Corner);
        // The mask has moved under the remaining popup and must arm anew: a tap at once is
        // ignored, one after 0.6 seconds closes it.
        Assert.Equal(["MaskView", "TipGoldView"], game.Views);

        game.Tap(Corner);
        Assert.Equal(["MaskView", "TipGoldView"], game.Views);
        game.Step(0.6);
        game.Tap(Corner);
        Assert.Empty(game.Views);
    });

    [Fact]
    public void AHiddenViewIsDeletedAfterItsDelayOfGameTimeAndLoadedAnew() => Sandbox.PlayBare(game =>
    {
        UIManager.Instance.Show<LoadingView>();
        // The second request comes while the first is still loading and must not make a second
        // instance.
        UIManager.Instance.Show<LoadingView>();
        game.Until(nameof(LoadingView));
        game.Step(0.2);
        var first = View<LoadingView>();
        Assert.Single(UIManager.Instance.Views, view => view is LoadingView);

        first.Hide();
        TimeManager.Instance.GamePause();
        game.Step(2);
        // Two seconds of pause do not count towards the delay, so the hidden view is still there.
        // After the resume, 1.1 seconds are enough to delete it.
        Assert.True(first.Owner.IsActive);
        TimeManager.Instance.GameResume();
        game.Step(1.1);
        Assert.False(first.IsAlive());

        UIManager.Instance.Show<LoadingView>();
        game.Until(nameof(LoadingView));
        Assert.NotSame(first, View<LoadingView>());
    });

    [Theory]
    [InlineData("BtnSetting")]
    [InlineData("OtherLeft/BtnBattleSkill")]
    public void ATapWhileATappedPopupLoadsIsIgnoredAndTheNextOneCounts(string second) => Sandbox.PlayBare(game =>
    {
        game.Open(ListenID.OPEN_READY_VIEW, "ReadyView");

        // As on a slow machine, where a layout takes frames to arrive.
        LoaderMgr.FrameTimeLimit = 0;
        // With the cache empty the popup's layout has to load again, which opens the gap between
        // the two taps.
        LoaderMgr.ClearCache(LoaderMgr.ClearFlag.None);
        game.Press("ReadyView/Content/BtnSetting");
        Assert.DoesNotContain(nameof(SettingView), game.Views);
        // Press requires that the tap strikes the button, so it is the button's action that is
        // dropped, be it the same button or another.
        game.Press($"ReadyView/Content/{second}");
        game.Until(nameof(SettingView));
        game.Step(1);
        Assert.Equal(["ReadyView", "MaskView", "SettingView"], game.Views);
        Assert.Single(UIManager.Instance.Views, view => view is SettingView);

        View<SettingView>().Hide();
        game.Step(0.5);
        // Once the first popup has been and gone, taps open popups again; a block left behind by
        // the load would fail here.
        game.Press("ReadyView/Content/OtherLeft/BtnBattleSkill");
        game.Until(nameof(BattleSkillView));
    });

    /// <summary>A view without its layout stops the game on the screen that names it, once however often it is shown.</summary>
    [Fact]
    public void AMissingLayoutOrChildIsLoggedByName() => Sandbox.Play(game =>
    {
        for (var attempt = 0; attempt < 2; attempt++)
        {
            UIManager.Instance.Show<LostView>();
            game.Step(0.5);
            Assert.Contains(Sandbox.TakeErrors(), error => error.Text.Contains("UI/View/Nowhere/LostView"));
            Assert.Null(UIManager.Instance.GetUIPage<LostView>());
            // The text equals the bare name on the second round too, so a repeated failure does
            // not list the view twice.
            Assert.Equal(nameof(LostView), game.Text("LoadFailureScreen/Content/Names"));
        }

        var widget = Widget<UIElement>("views/kit/button");
        Assert.Null(widget.GetElement<UIText>("Nothing"));
        // Looking for a missing child with GetElement gives null and logs nothing. BindText below
        // gives an object that can still be called, and the error names the missing path.
        Assert.Empty(Sandbox.TakeErrors());
        widget.BindText("Nothing/Here").SetText("确定");
        Assert.Contains(Sandbox.TakeErrors(), error => error.Text.Contains("Widget lacks the child \"Nothing/Here\""));
    });

    [Fact]
    public void ALanguageChangeReachesShownCachedAndInactiveTextsAndSparesNumbers() => Sandbox.PlayBare(game =>
    {
        ViewTour.Speak("zh");
        Raise(ListenID.TIP_SOURECE_NOTENGOUGH, (int)ESourceType.Coin);
        game.Until(nameof(TipGoldView));
        // Hidden but not yet deleted, this view covers the cached case; the cancel button that the
        // next dialog leaves out covers the inactive one.
        View<TipGoldView>().Hide();
        Raise(ListenID.TIP_OPEN_VIEW, TipView.InitTipInfo("道具不足", showBtnCancel: false));
        game.Until(nameof(TipView));
        var number = game.Find("TipGoldView/Content/TxtNum").Require<UIText>();
        number.SetText("确定");
        // The number replaces a translatable text. If the label still remembered the earlier text,
        // the language change would overwrite the 12.
        number.SetText(12);

        ViewTour.Speak("en");
        Assert.Equal("Not enough items", game.Text("TipView/Content/Text"));
        Assert.Equal("Not enough coins", game.Text("TipGoldView/Content/Title"));
        // The font size follows the language even where the text does not: 54 in English, 60 in
        // Chinese.
        Assert.Equal(("12", 54), (number.GetText(), number.board.FontSize));
        game.Find("TipView/Content/Layout/BtnCancel").SetActive(true);
        Assert.Equal("Cancel", game.Text("TipView/Content/Layout/BtnCancel"));

        ViewTour.Speak("zh");
        // The size is back at exactly 60, so it is worked out from a fixed base and does not
        // shrink with each change.
        Assert.Equal(("道具不足", 60), (game.Text("TipView/Content/Text"), number.board.FontSize));
    });

    [Fact]
    public void ListEntriesAreReusedByNameAndDestroyedTogether() => Sandbox.Play(game =>
    {
        var list = Widget<UIElement>("views/kit/cell");
        var template = list.ItemTemplate("Icon");
        UIImage[] entries = [.. Enumerable.Range(0, 3).Select(i => list.AddElement<UIImage>(template, $"Item{i}"))];
        // Asking again for a name that is in the list returns the existing entry, not a copy.
        Assert.Same(entries[1], list.AddElement<UIImage>(template, "Item1"));

        list.RemoveDynamicElements(false, 0);
        list.RemoveDynamicElements(true, 0);
        game.StepFrames();
        // Item0 lives on, while Item1 and Item2 are gone. The same call with 1 in place of 0, as
        // in FillAndEmpty, takes all three.
        Assert.Equal([true, false, false], entries.Select(entry => entry.IsAlive()));
    });

    [Fact]
    public void ListEntriesDestroyedAllTogetherAreLetGo() => Sandbox.Play(game =>
    {
        var list = Widget<UIElement>("views/kit/cell");
        var template = list.ItemTemplate("Icon");
        // Each round uses the same three names, so an old entry kept under its name would show up
        // as alive.
        for (var rebuild = 0; rebuild < 3; rebuild++)
        {
            var entries = FillAndEmpty(list, template);
            // The frames let the destruction finish before the collector runs; until then the
            // engine may still hold the entries.
            game.StepFrames();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Assert.Equal([false, false, false], entries.Select(entry => entry.IsAlive));
        }
    });

    /// <summary>Fills the list with three entries and destroys them all; only weak references to them leave.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] FillAndEmpty(UIElement list, SceneObject template)
    {
        // The strong references stay in this method's frame. Were it inlined, they could linger in
        // the caller and keep the entries alive through the collection.
        UIImage[] entries = [.. Enumerable.Range(0, 3).Select(i => list.AddElement<UIImage>(template, $"Item{i}"))];
        list.RemoveDynamicElements(true, 1);
        return [.. entries.Select(entry => new WeakReference(entry))];
    }

    [Fact]
    public void TheCurtainWaitsForTheLoadingScreensPause() => Sandbox.PlayBare(game =>
    {
        Raise(ListenID.LOADING_OPEN_VIEW);
        game.Until(nameof(LoadingView));
        Raise(ListenID.LOADING_FILL_VAL, 100);
        Raise(ListenID.SWITCH_GAMESCENE, 1);
        Raise(ListenID.MASKING_OPEN_VIEW);
        game.Step(2.4);
        // After 2.4 seconds the loading screen is still up beside the curtain; four seconds later
        // only the curtain is left.
        Assert.Equal(["LoadingView", "MaskingView"], game.Views);
        game.Step(4);
        Assert.Equal(["MaskingView"], game.Views);

        // This event lets the curtain go: within a second its page is deleted, not just hidden.
        Raise(ListenID.LIGHTMAP_OVER);
        game.Step(1);
        Assert.Null(UIManager.Instance.GetUIPage<MaskingView>());
    });

    [Fact]
    public void ACurtainOpenedAgainKeepsItsCourseStartsNoLoadUnaskedAndWaitsForTheScene() => Sandbox.PlayBare(game =>
    {
        List<string> heard = [];
        EventManager.Instance.AddListener(ListenID.LOADING_CLOSE_VIEW, _ => heard.Add("closed"));
        EventManager.Instance.AddListener(ListenID.LOADING_START, _ => heard.Add("load"));
        Raise(ListenID.SWITCH_GAMESCENE, 1);
        Raise(ListenID.MASKING_OPEN_VIEW);
        game.Until(nameof(MaskingView));
        game.Step(0.6);
        // Opened again halfway through its course. A restart would delay "closed" past the check
        // 0.6 seconds later, and a second run would add another.
        Raise(ListenID.MASKING_OPEN_VIEW);
        game.Step(0.6);
        Assert.Equal(["closed"], heard);
        game.Step(3);
        // Even after three more seconds no load was started, and the curtain stays, since nothing
        // has said that the scene is ready.
        Assert.Equal(["closed"], heard);
        Assert.Equal(["MaskingView"], game.Views);
    });

    [Fact]
    public void TheFirstSwitchGetsTheLoadingScreenWhichHoldsTheGameOnlyOnceFull() => Sandbox.PlayBare(game =>
    {
        var run = new LoadingModel();
        // The first answer is 1 and the later ones are 2.
        Assert.Equal([1, 2, 2], Enumerable.Range(0, 3).Select(_ => run.GetLoadingType()));
        Assert.Equal(2, EventManager.Instance.Call<int>(CallID.GET_LOADING_TYPE));

        ExtendFunc.luangage = EditorLuangage.JAPANESE;
        Raise(ListenID.LOADING_OPEN_VIEW);
        game.Until(nameof(LoadingView));
        var titles = View<LoadingView>().Owner.Expect("1/ObjTitles").Children;
        // The titles are children named by language code, and just the one for the current
        // language is active.
        Assert.Equal(["ja"], titles.Where(title => title.ActiveSelf).Select(title => title.Name));

        var fill = View<LoadingView>().Owner.Expect("1/ObjFill/Fill").Expect<UiImage>();
        Raise(ListenID.LOADING_FILL_VAL, 99);
        // At 99 the game still runs at scale 1. At 100 the percentage gives way to a message and
        // the scale drops to 0. Rounding keeps float error out of the comparison.
        Assert.Equal(("99%", 0.99f, 1f), (game.Text("LoadingView/1/ObjFill/Text"), MathF.Round(fill.Fill, 4), Time.Scale));
        Raise(ListenID.LOADING_FILL_VAL, 100);
        Assert.Equal(("まもなくスタート！", 1f, 0f), (game.Text("LoadingView/1/ObjFill/Text"), MathF.Round(fill.Fill, 4), Time.Scale));

        // The pause counts real time from half a second after the screen was shown.
        game.Step(2.3);
        // The game is still held after 2.3 seconds and released by 2.7. Step moves real time on
        // even while the scale is 0.
        Assert.Equal(0, Time.Scale);
        game.Step(0.4);
        Assert.Equal(1, Time.Scale);
    });

    [Fact]
    public void TheLoadingScreensPictureGoesUpWhenItArrivesEvenAfterTheScreenWasHidden() => Sandbox.PlayBare(game =>
    {
        Raise(ListenID.LOADING_OPEN_VIEW);
        game.Until(nameof(LoadingView));
        game.Step(0.2);
        var view = View<LoadingView>();
        var picture = view.Owner.Expect("1/RawImage");
        Assert.True(picture.ActiveSelf);
        Assert.NotNull(picture.Expect<UiPicture>().Texture);
        Assert.Null(Stage.Find("TavrikLogo"));

        // Shown again, the screen is hidden before its picture has come back from the loader.
        view.Hide();
        // Emptying the cache makes the next Show load the picture again, so that Hide can come
        // before it arrives.
        LoaderMgr.ClearCache(LoaderMgr.ClearFlag.None);
        view.Show();
        view.Hide();
        Assert.False(picture.ActiveSelf);
        game.Step(0.5);
        // The picture's object is switched on by the load's completion, whatever the state of the
        // view by then.
        Assert.True(picture.ActiveSelf);
        Assert.NotNull(picture.Expect<UiPicture>().Texture);
    });

    [Fact]
    public void APopupWhoseCloseBeginsASceneSwitchTakesTheMaskAwayCleanly() => Sandbox.PlayBare(game =>
    {
        // The batch goes on as the offer closes, and its next entry hides every view, the mask too, before the mask hears of it.
        GetQueueLogic.Init();
        GetQueueLogic.Push(nameof(TipGoldView), () => Raise(ListenID.TIP_SOURECE_NOTENGOUGH, (int)ESourceType.Coin));
        // This entry hides all panels as soon as it runs, which happens inside the tap that closes
        // the offer.
        GetQueueLogic.Push(nameof(LoadingView), UIManager.Instance.HideAllPanel);
        GetQueueLogic.PopNext();
        game.Until(nameof(TipGoldView));
        game.Step(1);
        Assert.Equal(["MaskView", "TipGoldView"], game.Views);

        game.Tap("TipGoldView/Content/BtnClose");
        Assert.Empty(game.Views);
        // The list of linked views must be empty as well, or a later show would work from a view
        // that is no longer up.
        Assert.Empty(UIManager.Instance.LinkedShowView);
    });

    [Fact]
    public void ASwitchThatBeginsWhileTheLoadingScreenHoldsTheGameStillArrives() => Sandbox.PlayBare(game =>
    {
        Raise(ListenID.LOADING_OPEN_VIEW);
        game.Until(nameof(LoadingView));
        Raise(ListenID.LOADING_FILL_VAL, 100);
        Assert.Equal(0, Time.Scale);

        // The switch hides the loading screen in its pause; the curtain counts game time.
        var hasArrived = false;
        GameStateManager.Instance.ChangeGS<GSBattle>(() => hasArrived = true);
        game.Until(() => hasArrived);
        // Arrival needs the scale back at 1: with it stuck at 0 the curtain would never finish and
        // the callback would not come.
        Assert.Equal(1, Time.Scale);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheInterfaceStartsOnlyUnderAUiCameraThatHoldsTheCanvas(bool hasCanvas) => Sandbox.Run(() =>
    {
        var camera = new SceneObject("UICamera") { Tag = TagDefine.UICAMERA };
        camera.Add<Camera>();
        _ = new SceneObject("EventSystem") { Tag = TagDefine.EVENTSYSTEM };
        if (!hasCanvas)
        {
            // Without a canvas under the camera, Init must refuse instead of going on with a
            // missing root.
            Assert.Throws<InvalidOperationException>(UIManager.Instance.Init);
            return;
        }

        // The canvas is made as a child of the tagged camera. Init then creates one root for each
        // layer, and their order is checked as well as their names.
        new SceneObject("Canvas", camera).Add<UiCanvas>();
        UIManager.Instance.Init();
        Assert.Equal(
            ["Basic", "Main", "Pop", "Tip", "Broadcast", "Stroy", "Touch", "Loading"],
            UIManager.Instance.pUIPageRoot.Children.Select(root => root.Name));
    });

    [Fact]
    public void APopupsOrderCountsTheViewsShownBeforeItAndTheMaskStaysUnderTheTopMaskedOne() => Sandbox.PlayBare(game =>
    {
        Open<PlainP>(game);
        Open<MaskedQ>(game);
        Open<PlainR>(game);
        // Numbers follow the order of showing, and the mask takes one of its own just before the
        // popup that needs it: P 201, mask 202, Q 203, R 204.
        Assert.Equal((201, 202, 203, 204), (Order<PlainP>(), Order<MaskView>(), Order<MaskedQ>(), Order<PlainR>()));

        // A hidden popup leaves the others where they are, until the next show numbers them afresh.
        View<MaskedQ>().Hide();
        Assert.Equal((201, 204), (Order<PlainP>(), Order<PlainR>()));
        Open<PlainS>(game);
        // Showing S closes the gap that Q and its mask left: R moves from 204 to 202, and S gets
        // 203.
        Assert.Equal((201, 202, 203), (Order<PlainP>(), Order<PlainR>(), Order<PlainS>()));

        // The masked popup beneath closes, and a show below the other one moves it down: the mask goes along.
        View<MaskedQ>().Show();
        Open<MaskedB>(game);
        View<MaskedQ>().Hide();
        View<PlainP>().Hide();
        // Hiding and showing P puts it last, so R, S, mask, B and P count from 201 to 205. P has
        // no mask, so the mask stays at 203, just under B at 204.
        View<PlainP>().Show();
        game.Step(0.1);
        Assert.Equal((203, 204), (Order<MaskView>(), Order<MaskedB>()));
        Assert.Equal(["PlainR", "PlainS", "MaskView", "MaskedB", "PlainP"], game.Views);
    });

    private static void Open<T>(Pilot game)
        where T : UIBoxBase, new()
    {
        UIManager.Instance.Show<T>();
        game.Until(typeof(T).Name);
        game.Step(0.1);
    }

    private static int Order<T>()
        where T : UIBoxBase => View<T>().pSortingOrder;

    /// <summary>
    /// No layout exists at this path, so each attempt to show the view fails to load.
    /// </summary>
    [Panel("UI/View/Nowhere/LostView", ELayerRoot.Pop, EViewDestroy.Clear)]
    private sealed class LostView : UIBoxBase;

    /// <summary>
    /// The plain and masked popups share a layout but are separate types, because views are looked
    /// up by type and one type could not be open twice.
    /// </summary>
    [Panel("UI/View/Common/GoodCommonView", ELayerRoot.Pop, EViewDestroy.Clear)]
    private sealed class PlainP : UIBoxBase;

    [Panel("UI/View/Common/GoodCommonView", ELayerRoot.Pop, EViewDestroy.Clear)]
    private sealed class PlainR : UIBoxBase;

    [Panel("UI/View/Common/GoodCommonView", ELayerRoot.Pop, EViewDestroy.Clear)]
    private sealed class PlainS : UIBoxBase;

    [Panel("UI/View/Common/GoodCommonView", ELayerRoot.Pop, EViewDestroy.Clear)]
    private sealed class MaskedQ : UIBoxBase
    {
        /// <summary>
        /// The mask type is set on creation, before the first show, when the mask is placed.
        /// MaskedB uses the other kind, so the order is checked for both.
        /// </summary>
        protected override void OnCreate() => pMaskType = MaskType.ClickHide;
    }

    [Panel("UI/View/Common/GoodCommonView", ELayerRoot.Pop, EViewDestroy.Clear)]
    private sealed class MaskedB : UIBoxBase
    {
        protected override void OnCreate() => pMaskType = MaskType.Mask;
    }
}
