/*
 * Checks that packs, bundles and store ants are paid for correctly, by money or by ads. A typical
 * test notes Wealth or an ant count, opens a view by its event, pays or watches through the view's
 * button, and compares the new wealth and the saved purchase lists. Answers is set before the
 * purchase, because it governs the reply the purchase gets. Several tests also change rows of the
 * config tables, which they do before opening the view that reads them.
 */
using static AntColony.Game.Tests.Meta.Shopper;

namespace AntColony.Game.Tests.Meta;

/// <summary>The first-purchase pack, the ant bundles and the ant store.</summary>
public sealed class PackTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstPackIsHadForMoneyOrAnAd(bool pays) => Sandbox.PlayBare(game =>
    {
        var before = Wealth;
        game.Open<FirstChargeView>(ListenID.FIRSTCHARGE_OPEN_VIEW);
        // Set ahead of both routes. The totals below are exact, so a prize paid a second time
        // would fail them.
        Answers.Repeat = 1;
        if (pays)
        {
            game.Pay("FirstChargeView/Content/BtnBuy");
        }
        else
        {
            game.Watch("FirstChargeView/Content/BtnAd");
        }

        Assert.Equal((before.Coins + 10000, before.Diamonds + 300, before.Ants + 2, before.Pets), Wealth);
        // Two ant popups stand for the two ants of the pack, beside one for the props and one for
        // the flying goods.
        Assert.Equal(["GetAntView", "GetAntView", "GetPropView", "SourceFlyView"], game.ClosePopups());
        Assert.True(LocalData.Instance.pIsGetFirstCharge);
        Assert.DoesNotContain(nameof(FirstChargeView), game.Views);
    });

    [Fact]
    public void ALatePaymentBuysWhatItWasForThoughItsPopupHasClosed() => Sandbox.PlayBare(game =>
    {
        var ants = Wealth.Ants;
        // The answer comes later than the steps below, which close the pack and open the bundle
        // while the payment is still pending.
        Answers.Delay = 5;
        game.Open<FirstChargeView>(ListenID.FIRSTCHARGE_OPEN_VIEW);
        game.Pay("FirstChargeView/Content/BtnBuy");
        game.Push("FirstChargeView/Content/BtnBack");
        game.Open<AntWelfareGold>(ListenID.ANTWELFATE_GOLD_OPEN_VIEW);
        // Pressed while the pack's payment is still open. The checks below show that it buys no
        // bundle: the ants rise by the pack's 2 and the bundle list stays empty.
        game.Push("AntWelfareGold/Content/BtnHint");
        game.Until(() => LocalData.Instance.pIsGetFirstCharge);
        game.ClosePopups();
        Assert.Equal(ants + 2, Wealth.Ants);
        Assert.Empty(LocalData.Instance.pListBuyAntWelfareId);

        game.Pay("AntWelfareGold/Content/BtnHint");
        game.Push("AntWelfareGold/Content/BtnBack");
        // Longer than the delay of 5, so the answer arrives after the bundle has closed. Its 3
        // ants and the pack's 2 make the 5 expected.
        game.Step(6);
        Assert.Equal(ants + 5, Wealth.Ants);
        Assert.Equal([AntWelfareModel.GoldId], LocalData.Instance.pListBuyAntWelfareId);
    });

    [Fact]
    public void ABundleBoughtForMoneyIsKeptAsBoughtThoughTheGameEndsAtOnce()
    {
        using var data = new ScratchFolder();
        Sandbox.Run(() =>
        {
            // Never closed, so nothing is saved on quitting.
            var game = Start(data.Path);
            Screens.Empty(game);
            game.Open<AntWelfareGold>(ListenID.ANTWELFATE_GOLD_OPEN_VIEW);
            game.Pay("AntWelfareGold/Content/BtnHint");
            // Waits for the purchase to show in memory only; the second run then proves that it
            // had reached the disk by that moment.
            game.Until(() => LocalData.Instance.pListBuyAntWelfareId.Count > 0);
        });
        Sandbox.Run(() =>
        {
            using var game = Start(data.Path);
            Assert.Equal([AntWelfareModel.GoldId], LocalData.Instance.pListBuyAntWelfareId);
        });
    }

    [Theory]
    [InlineData(nameof(AntWelfareVip), ListenID.ANTWELFATE_VIP_OPEN_VIEW, AntWelfareModel.VipId, 3, 1)]
    [InlineData(nameof(AntWelfareGold), ListenID.ANTWELFATE_GOLD_OPEN_VIEW, AntWelfareModel.GoldId, 4, 3)]
    public void ABundleIsEarnedWithItsLastAd(string view, string key, int id, int ads, int ants) => Sandbox.PlayBare(game =>
    {
        var before = Wealth.Ants;
        Screens.Raise(key);
        game.Step(1);
        // The checks stand before each ad, so nothing may be paid early. The VIP bundle shows 0/3,
        // 1/3 and 2/3 with the ants unchanged, and the third ad pays.
        for (var watched = 0; watched < ads; watched++)
        {
            Assert.Equal($"{watched}/{ads}", game.Text($"{view}/Content/BtnAd/TxtAd"));
            Assert.Equal(before, Wealth.Ants);
            game.Watch($"{view}/Content/BtnAd");
        }

        Assert.Equal(before + ants, Wealth.Ants);
        Assert.Equal([id], LocalData.Instance.pListBuyAntWelfareId);
        Assert.DoesNotContain(view, game.Views);
    });

    /// <summary>
    /// The trace lines that the bundles write to the engine's log as an ad is asked for and as they close.
    /// </summary>
    [Fact]
    public void TheBundlesTraceTheirAdsAndTheirClosingInTheEngineLog() => Sandbox.PlayBare(game =>
    {
        List<string> lines = [];
        Log.Written += entry => lines.AddRange(entry.Level == LogLevel.Info ? [entry.Text] : []);
        (Action Act, string[] Lines)[] cases =
        [
            (() => game.Open<AntWelfareVip>(ListenID.ANTWELFATE_VIP_OPEN_VIEW), []),
            (() => game.Watch("AntWelfareVip/Content/BtnAd"), ["吊起激励vip"]),
            (() => game.Push("AntWelfareVip/Content/BtnBack"), ["关闭广告", "banner开关：0"]),
            (() => game.Open<AntWelfareGold>(ListenID.ANTWELFATE_GOLD_OPEN_VIEW), []),
            (() => game.Push("AntWelfareGold/Content/BtnBack"), ["关闭原生"]),
        ];
        foreach (var (act, expected) in cases)
        {
            // The handler keeps adding to this one list, so it is emptied before each act to leave
            // just that act's lines. The order of the cases matters, as each works on the view
            // opened before it.
            lines.Clear();
            act();
            game.Step(1);
            Assert.Equal(expected, lines);
        }
    });

    /// <summary>
    /// The squad bundle names its ants in its info slots, each as wide as its name needs from where the name stands; with
    /// more ants than slots no slot is filled.
    /// </summary>
    [Theory]
    [InlineData(new[] { 13, 14, 15 }, true)]
    [InlineData(new[] { 14, 15 }, true)]
    [InlineData(new[] { 13, 14, 15, 16 }, false)]
    public void TheSquadsInfoSlotsNameItsAntsAtTheWidthOfTheirNames(int[] ants, bool filled) => Sandbox.PlayBare(game =>
    {
        // The row is changed before the view opens, so that the slots are filled from these ants.
        ConfigData.shop.GetById(AntWelfareModel.GoldId)!.GetAntIds = ants;
        const string Info = "AntWelfareGold/Content/ItemInfo";
        game.Open<AntWelfareGold>(ListenID.ANTWELFATE_GOLD_OPEN_VIEW);
        var names = ants.Select(id => ConfigData.soldier.GetById(id)!.DisplayName()).ToArray();
        var slots = game.Find(Info).Children;
        // With two ants this is every slot from the third on. When nothing is to be filled it is
        // all of them, and the loop below then takes no pairs.
        var unfilled = slots.Skip(filled ? ants.Length : 0).ToArray();
        Assert.All(unfilled, slot =>
        {
            Assert.True(slot.IsActive, $"{slot.Name} is hidden.");
            Assert.DoesNotContain(game.Text($"{Info}/{slot.Name}/TxtName"), names);
        });
        foreach (var (slot, soldier) in slots.Zip(ants).Take(filled ? ants.Length : 0))
        {
            var name = game.Find($"{Info}/{slot.Name}/TxtName");
            Assert.True(slot.IsActive, $"{slot.Name} is hidden.");
            Assert.Equal(ConfigData.soldier.GetById(soldier)!.DisplayName(), name.Expect<UiLabel>().Text);
            Assert.Equal(ConfigData.soldier.GetById(soldier)!.lv.ToString(), game.Text($"{Info}/{slot.Name}/Image/Txt"));
            // The width runs from the slot's edge past the name's offset, whichever side that lies
            // on, to the end of the text.
            float wide = Math.Abs(name.Expect<UiRect>().At.X) + name.Expect<UiLabel>().PreferredWidth;
            Assert.Equal(wide, slot.Expect<UiRect>().Width, 0.01f);
        }
    });

    [Theory]
    [InlineData(nameof(FirstChargeView), ListenID.FIRSTCHARGE_OPEN_VIEW, "Content/Layout/Item0/RawImage/TxtAnt")]
    [InlineData(nameof(AntWelfareVip), ListenID.ANTWELFATE_VIP_OPEN_VIEW, "Content/Layout/Item0/RawImage/TxtAnt")]
    [InlineData(nameof(CardView), ListenID.CARD_OPEN_VIEW, "Content/CardsNode/Card3/ObjFace/RawImage/TxtAnt")]
    public void AnAntCellNamesItsSoldierOnOneLineAsWideAsItsText(string view, string key, string cell) => Sandbox.PlayBare(game =>
    {
        game.Open(key, view);
        game.Step(1);
        string text = game.Text($"{view}/{cell}");
        // One line, with some text before the closing count of one; the check below requires that
        // text to begin with a soldier's name.
        Assert.Matches(@"^[^\n]+x1$", text);
        var names = ConfigData.soldier.configDataAdapter.Select(soldier => ExtendFunc.Language(soldier.nameStr));
        Assert.Contains(names, text.StartsWith);
        var label = game.Find($"{view}/{cell}");
        Assert.Equal(label.Expect<UiLabel>().PreferredWidth, label.Expect<UiRect>().Width, 0.01f);
    });

    [Fact]
    public void TheAntStoreSellsForCoinsOrForAds() => Sandbox.PlayBare(game =>
    {
        // The room level serves as fuse id and soldier id alike, and the row's name counts from
        // zero, hence best - 1.
        var best = PureBaseRoom.mRoomLvl;
        var price = ConfigData.fuse.GetById(best)!;
        var owned = PureAntManager.SavedCount(best);
        var row = $"AntStoreView/Content/Scroll/Viewport/Content/Item{best - 1}";

        // Saved when the table still asked for more ads.
        price.ad = 2;
        // One entry is not JSON and the other holds 5 ads where the price is now 2. The row must
        // still open, showing 1/2, so one more ad earns the ant.
        LocalData.Instance.pListStore = ["junk", $$"""{"AntId":{{best}},"AdCount":5}"""];
        game.Open<AntStoreView>(ListenID.OPEN_ANTSTORE_VIEW);
        Assert.Equal("1/2", game.Text($"{row}/BtnAD/TxtAd"));
        game.Watch($"{row}/BtnAD");
        game.ClosePopups();
        game.Watch($"{row}/BtnAD");
        Assert.Equal(owned + 1, PureAntManager.SavedCount(best));
        // The first ad completed the count and paid the ant, and the second began a new count at
        // 1. The unreadable entry is no longer in the list.
        Assert.Equal([$$"""{"AntId":{{best}},"AdCount":1}"""], LocalData.Instance.pListStore);

        // Enough for one purchase with a single coin over, so the second press meets the gold tip
        // instead of a sale. One ant from ads and one from coins make owned + 2.
        Screens.SetAmount(ESourceType.Coin, price.coin + 1);
        game.Push($"{row}/BtnBuy");
        game.ClosePopups();
        game.Push($"{row}/BtnBuy");
        game.Until(nameof(TipGoldView));
        Assert.Equal((owned + 2, 1), (PureAntManager.SavedCount(best), Wealth.Coins));
    });
}
