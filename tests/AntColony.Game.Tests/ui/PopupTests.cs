/*
 * Checks the popups that interrupt play: the queued reward popup and currency flight, the offers,
 * the confirm dialog, toasts and the soldier popup. Most facts raise an event or push entries into
 * GetQueueLogic, step the game until a view shows, tap by scene path and compare the views and
 * texts left. Queue facts call Init first, push their entries, and start the run with PopNext;
 * after that, closing one view brings on the next. State lives in singletons such as LocalData, so
 * a fact sets the amounts it depends on before it acts.
 */
using AntColony.Game.Tests.Meta;

namespace AntColony.Game.Tests.UI;

public class PopupTests
{
    private const string Coins = "Sampler/Widget/Source_1/Text";
    private const string Rewards = "GetPropView/Content/Scroll/Viewport/Content";

    [Fact]
    public void ABatchGivesOneRewardPopupThenAFlightAndOnlyThenTheBarChanges() => Sandbox.PlayBare(game =>
    {
        SetAmount(ESourceType.Coin, 0);
        CurrencyBar();
        game.Step(1);
        // The 150 coins are added without refreshing the bar, so the stored amount is ahead of the
        // shown one until the flight has ended.
        LocalData.Instance.SetProperty(ESourceType.Coin, 150, true, needRefreshSource: false);
        GetQueueLogic.Init();
        GetQueueLogic.PushGetProp([1], [100]);
        GetQueueLogic.PushFlight(ESourceType.Coin, ESourceType.Energy);
        GetQueueLogic.PushGetProp([2, 1], [5, 50]);
        GetQueueLogic.PopNext();
        game.Step(1.5);
        // The two reward pushes around the flight merge into one popup, and equal ids add up: id 1
        // gives 100 + 50 = 150, id 2 gives 5, and there is no third item.
        Assert.Equal(("150", "5"), (game.Text($"{Rewards}/Item0"), game.Text($"{Rewards}/Item1")));
        Assert.Null(game.TryFind($"{Rewards}/Item2"));

        Raise(ListenID.TIP_OPEN_VIEW, TipView.InitTipInfo("提示"));
        game.Until(nameof(TipView));
        game.Tap("TipView/Content/BtnClose");
        // Closing a tip that was not queued must not move the batch on: the reward popup stays and
        // no flight has begun.
        Assert.Equal(["MaskView", "GetPropView"], game.Views);

        // The list is the popup's own; the mask takes a tap beside it.
        Assert.Equal("GetPropView/Content/Scroll/Viewport", game.Tap($"{Rewards}/Item0"));
        Assert.Equal(["MaskView", "GetPropView"], game.Views);
        Assert.Equal("MaskView/Image", game.Tap(BesideTheRewards));
        game.Until(nameof(SourceFlyView));
        // The flying icons take no taps, so nothing is struck at the centre of one.
        Assert.Null(game.HitAt(game.RectOf(game.Find("SourceFlyView/Content/1")).Centre));
        game.Step(0.9);
        // After 0.9 seconds of flight the bar still reads the old amount. It changes only by the
        // time that the view has gone, at most a second later.
        Assert.Equal("0", game.Text(Coins));
        game.Until(() => game.Views.Count == 0, seconds: 1);
        Assert.Equal("150", game.Text(Coins));
        foreach (var (icon, slot) in new[] { (1, 1), (12, 2) })
        {
            // Bar and icon have different parents, so the slot's position is taken relative to the
            // page root before it is compared with the icon's local one. Each icon must end within
            // 2 units of its slot.
            var target = game.Find($"Sampler/Widget/Source_{slot}/Image").Position - UIManager.Instance.pUIPageRoot.Position;
            Assert.True(Vector3.Distance(target, game.Find($"SourceFlyView/Content/{icon}").LocalPosition) < 2);
        }
    });

    /// <summary>
    /// A list of ten or fewer is at least as tall as the scroll area, also after a longer one, which its items size so that
    /// it scrolls.
    /// </summary>
    [Fact]
    public void AShortRewardListFillsTheScrollAreaAndALongOneFitsItsItems() => Sandbox.PlayBare(game =>
    {
        int[] many = [1, 2, 101, 102, 103, 104, 105, 106, 107, 108, 201, 202];
        // The second 3 matters: it opens after the list of 12, when a height or an enabled fitter
        // left over from the long list would show.
        foreach (var count in new[] { 3, 12, 3 })
        {
            game.Open(ListenID.GETPROP_OPEN_VIEW, nameof(GetPropView), many[..count], new int[count], null!);
            var content = game.Find(Rewards).Expect<UiRect>();
            var scroll = game.Find("GetPropView/Content/Scroll").Expect<UiRect>().Height;
            Assert.Equal(count > 10, content.Owner.Expect<UiFitter>().Enabled);
            // With 12 items the fitter is on and the content is over 100 taller than the scroll
            // area; with 3 it is off and the heights are equal.
            Assert.True(count > 10 ? content.Height > scroll + 100 : content.Height == scroll, $"{count}: {content.Height}");
            game.Step(0.5);
            game.Tap(BesideTheRewards);
            game.Step(0.5);
        }
    });

    /// <summary>
    /// The tips pushed for a batch run just after its reward popup is asked for, with any that they push, and are gone
    /// before a second reward popup of the batch.
    /// </summary>
    [Fact]
    public void TheTipsOfABatchRunAsItsRewardOpensAndAreThenGone() => Sandbox.PlayBare(game =>
    {
        List<string> seen = [];
        EventManager.Instance.AddListener(ListenID.GETPROP_OPEN_VIEW, _ => seen.Add("popup"));
        GetQueueLogic.Init();
        GetQueueLogic.PushGetProp([1], [100]);
        // This tip pushes another while it runs, so the tips must be run in a way that also picks
        // up entries added meanwhile.
        GetQueueLogic.PushGetPropTip(() =>
        {
            seen.Add("tip");
            GetQueueLogic.PushGetPropTip(() => seen.Add("added"));
        });
        // The second reward is pushed only when this entry runs, after the first popup has closed,
        // so it cannot merge with the first.
        GetQueueLogic.Push(nameof(TipView), () =>
        {
            GetQueueLogic.PushGetProp([2], [5]);
            Raise(ListenID.TIP_OPEN_VIEW, TipView.InitTipInfo("提示"));
        });
        GetQueueLogic.PopNext();
        // All three happen inside PopNext, before any frame is stepped: the request for the popup
        // first, then the tip, then the tip that it added.
        Assert.Equal(["popup", "tip", "added"], seen);

        game.Until(nameof(GetPropView));
        game.Step(1.5);
        game.Tap(BesideTheRewards);
        game.Until(nameof(TipView));
        game.Step(0.5);
        game.Tap("TipView/Content/BtnClose");
        game.Until(nameof(GetPropView));
        // Only "popup" is new: neither tip ran again for the second reward.
        Assert.Equal(["popup", "tip", "added", "popup"], seen);
    });

    /// <summary>The coin offer and the reward popup tell the error log as they show or take away the large feed.</summary>
    [Fact]
    public void TheCoinOfferAndTheRewardPopupLogTheLargeFeedInTheErrorLog() => Sandbox.PlayBare(game =>
    {
        List<string> lines = [];
        // Only error entries are kept; those of other levels add nothing to the list.
        Log.Written += entry => lines.AddRange(entry.Level == LogLevel.Error ? [entry.Text] : []);
        (Action Act, string[] Lines)[] cases =
        [
            (() => game.Open(ListenID.TIP_SOURECE_NOTENGOUGH, nameof(TipGoldView), (int)ESourceType.Coin), ["开启原生大图"]),
            (() => game.Tap("TipGoldView/Content/BtnClose"), ["关闭原生大图"]),
            (() => game.Open(ListenID.GETPROP_OPEN_VIEW, nameof(GetPropView), new[] { 1 }, new[] { 100 }, null!), []),
            (() => game.Step(0.5), []),
            (() => game.Tap(BesideTheRewards), ["隐藏大图"]),
        ];
        // The cases run in order on one game, and each tap needs the view that an earlier case
        // opened. Clearing the lines first ties each message to its own action.
        foreach (var (act, expected) in cases)
        {
            lines.Clear();
            act();
            Assert.Equal(expected, lines);
        }
    });

    [Fact]
    public void AFlightOfNoCurrencyEndsAtOnce() => Sandbox.PlayBare(game =>
    {
        var ended = false;
        Raise(ListenID.OPEN_SOURCEFLY_VIEW, 8, () => { ended = true; });
        // The callback is the only sign that the flight is over, and the queue's next step would
        // wait on it, so it must come within half a second.
        game.Until(() => ended, seconds: 0.5);
        Assert.Empty(game.Views);
    });

    /// <summary>The offer's amount is on disk when it flies, after a video or, with the ads switched off, at once.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOffersRewardIsSaved(bool adsOff) => Sandbox.PlayBare(game =>
    {
        if (adsOff)
        {
            SDKManager.Instance.SetBmsInit(new Addown { rewardedVideo = 0, switchAD = 0 });
        }

        SetAmount(ESourceType.Energy, 0);
        // Zero is written to disk first, so an amount read back later can only have been saved by
        // the offer.
        LocalData.Instance.Save();
        Raise(ListenID.TIP_SOURECE_NOTENGOUGH, (int)ESourceType.Energy);
        game.Until(nameof(TipEnergyView));
        var offered = int.Parse(game.Text("TipEnergyView/Content/TxtNum"));
        game.Tap("TipEnergyView/Content/BtnSure");
        game.Until(nameof(SourceFlyView));

        // Wiping the amount in memory makes the check depend on what Load reads from disk. The
        // offer must also be above zero, or an unsaved reward would compare as equal.
        LocalData.Instance.pEnergy = 0;
        LocalData.Instance.Load();
        Assert.True(offered > 0);
        Assert.Equal(offered, LocalData.Instance.GetProperty(ESourceType.Energy));
    });

    [Fact]
    public void TheConfirmDialogHidesBeforeItsActionAndBlocksWhatIsUnderIt() => Sandbox.PlayBare(game =>
    {
        var cancelled = false;
        var second = TipView.InitTipInfo("取消", actionCancel: () => cancelled = true, showBtnSure: false);
        // The first dialog's action opens the second in the same view. If the view hid itself
        // after running the action, it would take the second dialog away with it.
        Raise(ListenID.TIP_OPEN_VIEW, TipView.InitTipInfo("提示", () => Raise(ListenID.TIP_OPEN_VIEW, second)));
        game.Until(nameof(TipView));
        game.StepFrames();
        Assert.Equal("TipView/Blocker", game.HitAt(Corner));
        game.Tap("TipView/Content/Layout/BtnSure");
        // The second message is there right after the tap, with no frame stepped between.
        Assert.Equal("Cancel", game.Text("TipView/Content/Text"));
        // The sure button is hidden in this dialog, and the close button runs the cancel action.
        game.Tap("TipView/Content/BtnClose");
        Assert.True(cancelled);
        Assert.Empty(game.Views);
    });

    [Fact]
    public void ToastsRaisedWhileTheirViewLoadsWaitAndFollowOneAnother() => Sandbox.Play(game =>
    {
        Assert.Null(UIManager.Instance.GetUIPage<HintView>());
        for (var i = 0; i < 5; i++)
        {
            Toast.Show("{0}", i);
        }

        game.Until(() => UIManager.Instance.GetUIPage<HintView>() is { pIsShow: true });
        var items = game.Find("HintView/Layout/Content").Children;
        List<string> Shown() => [.. items.Where(item => item.ActiveSelf).Select(item => item.GetInChildren<UiLabel>()!.Text)];
        // Samples the texts of the active toasts once as the view first shows and then after each
        // step. The limit of 100 samples ends the loop if a toast never comes.
        var started = new List<List<string>> { Shown() };
        while (Shown().Count < 5 && started.Count < 100)
        {
            game.StepFrames();
            started.Add(Shown());
        }

        Assert.Equal(["0"], started[0]);
        Assert.Equal(["0", "1", "2", "3", "4"], started[^1]);
        // Neighbouring samples may differ by one toast at most, so the five that waited are not
        // let out together.
        Assert.All(started.Zip(started.Skip(1)), pair => Assert.InRange(pair.Second.Count - pair.First.Count, 0, 1));
    });

    [Fact]
    public void AToastRaisedAsTheirViewFirstShowsIsShownAtOnce() => Sandbox.Play(game =>
    {
        var raised = false;
        EventManager.Instance.AddListener(ListenID.REGISTER_VIEW, page =>
        {
            // The event comes for other views as well, so the name is matched. The flag is set
            // before the toast is raised, so a repeat of the event adds no third one.
            if (!raised && page is [nameof(HintView)])
            {
                raised = true;
                Toast.Show("{0}", "second");
            }
        });

        Toast.Show("{0}", "first");
        game.Until(() => UIManager.Instance.GetUIPage<HintView>() is { pIsShow: true });
        var shown = game.Find("HintView/Layout/Content").Children.Where(item => item.ActiveSelf);
        Assert.Equal(["first", "second"], shown.Select(item => item.GetInChildren<UiLabel>()!.Text));
    });

    [Fact]
    public void ToastsRunWhileTheGameIsPausedAndLetTapsThrough() => Sandbox.PlayBare(game =>
    {
        TimeManager.Instance.GamePause();
        for (var i = 0; i < 12; i++)
        {
            Toast.Show("{0}", i);
            game.StepFrames(3);
        }

        game.Step(0.4);
        var items = game.Find("HintView/Layout/Content").Children;
        var shown = items.Where(item => item.ActiveSelf).ToList();
        // Twelve toasts were raised but only ten are visible, the newest, "11", being last in the
        // list.
        Assert.Equal(10, shown.Count);
        Assert.Equal("11", shown[^1].GetInChildren<UiLabel>()!.Text);
        Assert.Null(game.HitAt(game.RectOf(shown[^1]).Centre));
        game.Step(2.1);
        // Every toast leaves though the game is paused, so their timing cannot hang on game time.
        Assert.DoesNotContain(items, item => item.ActiveSelf);
    });

    /// <summary>
    /// The message that comes with a bought soldier stands clear of the card that presents it, whether the soldier came from
    /// the ant store or from a purchase in the shop.
    /// </summary>
    [Theory]
    [InlineData(nameof(AntStoreView))]
    [InlineData(nameof(ShopView))]
    public void TheMessageOfABoughtSoldierStandsClearOfItsCard(string seller) => Sandbox.PlayBare(game =>
    {
        if (seller == nameof(ShopView))
        {
            game.OpenShop();
            game.Pay($"{Shopper.Gifts}/Gift_New/BtnHint");
        }
        else
        {
            LocalData.Instance.SetProperty(ESourceType.Coin, 1_000_000, true);
            game.Open(ListenID.OPEN_ANTSTORE_VIEW, nameof(AntStoreView));
            // The best soldier stands at the top of the list.
            var best = game.Find("AntStoreView/Content/Scroll/Viewport/Content").Children.First(row => row.Name != "Item");
            game.Press($"AntStoreView/Content/Scroll/Viewport/Content/{best.Name}/BtnBuy");
        }

        game.Until(nameof(GetAntView));
        game.Step(0.5);
        // Single also fails when no toast or more than one is active, so the message compared is
        // the only one there.
        var message = Assert.Single(game.Find("HintView/Layout/Content").Children, toast => toast.ActiveSelf);
        var (back, card) = (game.RectOf(message.Find("Back")!), game.RectOf(game.Find("GetAntView/Content")));
        Assert.False(back.Overlaps(card), $"The message at {back}, the card at {card}");
    });

    /// <summary>
    /// The soldier popup's OK lies over a buy button of a scrolling list beneath it. A second tap that follows the OK at once
    /// is the rest of a double tap and orders nothing; the same tap half a second later is an ordinary one, and orders.
    /// </summary>
    [Theory]
    [InlineData(nameof(AntStoreView), "Content/Scroll/Viewport/Content/Item2/BtnBuy")]
    [InlineData(nameof(ShopView), "Content/Scroll/Viewport/Content/UIShopGifts/Content/Gift_New/BtnHint")]
    public void ADoubleTapOnTheSoldiersOkBuysNothingBeneathIt(string seller, string buy) => Sandbox.PlayBare(game =>
    {
        SetAmount(ESourceType.Coin, 1_000_000);
        if (seller == nameof(ShopView))
        {
            game.OpenShop();
        }
        else
        {
            game.Open(ListenID.OPEN_ANTSTORE_VIEW, seller);
        }

        Raise(ListenID.OPEN_GETANT_VIEW, 1);
        game.Until(nameof(GetAntView));
        game.Step(1);
        var point = PointOverBoth(game, "GetAntView/Content/BtnClose2", $"{seller}/{buy}");
        var before = Shopper.Wealth;
        // An order shows in one of two ways: a host dialog opens, or the player's wealth changes.
        // Checking both lets one test serve the two sellers.
        bool Ordered() => game.HostDialog is not null || Shopper.Wealth != before;

        Assert.StartsWith("GetAntView/Content/BtnClose2", game.Tap(point));
        // The popup no longer takes the pointer, so this tap does reach the buy button. It is the
        // button's action that must be held back, not the strike.
        Assert.StartsWith($"{seller}/{buy}", game.Tap(point));
        game.Step(0.5);
        Assert.False(Ordered(), "The second half of the double tap ordered");
        Assert.DoesNotContain(nameof(GetAntView), game.Views);

        // Same point, half a second later: now the order must go through, which shows that the
        // guard wears off.
        Assert.StartsWith($"{seller}/{buy}", game.Tap(point));
        game.Step(0.5);
        Assert.True(Ordered(), "A tap after the pause ordered nothing");
        game.CloseHostDialogs();
    });

    /// <summary>
    /// The point of the window where the pointer strikes the first object and, beneath it, the second, as far into the
    /// second as may be: a pressed button shrinks, and a tap at its edge would let go outside it.
    /// </summary>
    private static Vector2 PointOverBoth(Pilot game, string above, string below)
    {
        var area = game.RectOf(game.Find(above));
        // Tries the centres of a 10 by 10 grid over the upper object, from 5% to 95% of its width
        // and height. A point counts if the upper object is struck first and the lower one is
        // among the hits; those nearest the lower one's centre come first.
        var points =
            from y in Enumerable.Range(0, 10)
            from x in Enumerable.Range(0, 10)
            let point = area.Min + (area.Size * new Vector2(x + 0.5f, y + 0.5f) / 10)
            let hits = UiPointer.HitsAt(Display.FromWindow(point))
            where hits.FirstOrDefault()?.Path.EndsWith(above) == true
            let struck = hits.FirstOrDefault(hit => hit.Path.EndsWith(below))
            where struck is not null
            orderby Vector2.Distance(point, game.RectOf(struck).Centre)
            select point;
        // With no shared point the test could prove nothing, so it stops with the two paths in the
        // message.
        return points.Any() ? points.First() : throw new PilotException($"Nowhere does {above} lie over {below}.");
    }
}
