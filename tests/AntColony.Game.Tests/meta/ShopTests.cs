/*
 * Drives the shop with simulated taps and host messages, then compares holdings, popups, raised
 * events and saved data with what the config tables promise. A typical test opens the shop, acts
 * through Push, Pay or Watch, drains the reward popups with ClosePopups, and reads Wealth before
 * and after. Sandbox.Play hands over a running game; tests that need their own folder, clock or
 * edition boot one inside Sandbox.Run. LocalData, HostCaller and ConfigData hold state that the
 * tests overwrite to reach a case, so arranging, opening and acting must keep their order.
 */
using AntColony.Game.Tests.Battle;
using static AntColony.Game.Tests.Meta.Shopper;

namespace AntColony.Game.Tests.Meta;

public sealed class ShopTests
{
    /// <summary>
    /// Stands for shop row 1: paying here traces shopID:1, and the expected gains are read from
    /// ConfigData.shop.GetById(1).
    /// </summary>
    private const string Starter = $"{Gifts}/Gift_New/BtnHint";
    /// <summary>
    /// Box2 goes with shopbox row 2, whose CostNum is paid in ESourceType.Energy, the amount that
    /// Wealth reports as diamonds.
    /// </summary>
    private const string GoldenEgg = $"{Page}/UIShopPetBox/Content/Box2";

    [Fact]
    public void APurchaseGrantsOnceAndOnlyWhenConfirmed() => Sandbox.Play(game =>
    {
        game.OpenShop();
        // With no pets owned, the pet count after the purchase must be exactly 1.
        PetModelLogic.ListPet.Clear();
        var before = Wealth;
        // Cancelling closes the request, so the success message "0" sent next has nothing to pay:
        // no popup and no change in wealth.
        game.Pay(Starter, confirm: false);
        Stage.Send("HostCaller", "OnAccomplish", "0");
        Assert.Empty(game.ClosePopups());
        Assert.Equal(before, Wealth);

        game.Step(2);
        // Even with the host's answer repeated, the pack may be granted just once, so the totals
        // below contain a single share.
        Answers.Repeat = 2;
        game.Pay(Starter);
        var after = (before.Coins + 20000, before.Diamonds + 500, before.Ants + 3, 1);
        Assert.Equal(after, Wealth);
        Assert.Equal(["GetAntView", "CaptiveGetView", "GetPropView", "SourceFlyView"], game.ClosePopups());
        // The request was closed by the grant, so one more success must leave the totals as they
        // are.
        Stage.Send("HostCaller", "OnAccomplish", "0");
        Assert.Equal(after, Wealth);
        Assert.False(game.Find(Starter).IsActive);
    });

    [Fact]
    public void AFailedPurchaseNamesItsCodeAndAnUnknownAnswerLeavesItPending() => Sandbox.Play(game =>
    {
        game.OpenShop();
        var starter = ConfigData.shop.GetById(1)!;
        // Both recorders keep filling as events are raised, so hints is cleared before each case,
        // while paid is left alone to prove that no failure raises PAY_CALLBACK.
        var (hints, paid) = (Arena.Record(ListenID.SET_HINT_DISPLAY), Arena.Record(ListenID.PAY_CALLBACK));
        var before = Wealth;
        (string Answer, string? Hint, bool Pending)[] cases =
        [
            ("1", "USER_CANCELED", false),
            ("-3", "SERVICE_TIMEOUT", false),
            ("8", "ITEM_NOT_OWNED", false),
            ("42", null, true),
            ("cancel", null, true),
            ("00", null, true),
            ("+1", null, true),
            (" 1", null, true),
            ("01", null, true),
        ];

        // The answer names its code though nothing was under way.
        Stage.Send("HostCaller", "OnAccomplish", "2");
        game.StepFrames(2);
        Assert.Equal(["SERVICE_UNAVAILABLE"], hints.Select(args => (string)args[0]));
        // A known code closes the request and names itself in one hint. Any other text gives no
        // hint and keeps the request pending. "+1", " 1" and "01" would all read as the number 1,
        // yet must not pass for the code "1".
        foreach (var (answer, hint, pending) in cases)
        {
            hints.Clear();
            // The request is set by hand for each case, because a recognised failure in the case
            // before has cleared it.
            HostCaller.Instance.PayAppId = (HostCaller.EPayType.Shop, starter.PayId);
            Stage.Send("HostCaller", "OnAccomplish", answer);
            game.StepFrames(2);
            Assert.Equal(hint is null ? [] : [hint], hints.Select(args => (string)args[0]));
            Assert.Equal(pending, HostCaller.Instance.PayAppId.Kind == HostCaller.EPayType.Shop);
            Assert.Empty(paid);
            Assert.Equal(before, Wealth);
        }

        // Two network messages go out but exactly one hint is expected, so only one of them may
        // speak.
        hints.Clear();
        Stage.Send("HostCaller", "OnNetwork", "1");
        Stage.Send("HostCaller", "OnNetwork", "0");
        game.StepFrames(2);
        Assert.Equal(["Store Service Failed"], hints.Select(args => (string)args[0]));

        // The answer that was not understood left the purchase open, so its success still pays.
        Stage.Send("HostCaller", "OnAccomplish", "0");
        game.ClosePopups();
        Assert.Equal(starter.PayId, (string)Assert.Single(paid)[0]);
        Assert.Equal(before.Ants + starter.GetAntNums, Wealth.Ants);
        // The count is 1 although many requests were opened above: failed and unknown answers do
        // not count as buying.
        Assert.Equal(1, ShopModel.ShopInfo.Of(starter.id).DayBuyNum);
    });

    [Fact]
    public void AnAnswerPaysTheRequestThatItAnswersAndANewOneWaitsForIt() => Sandbox.Play(game =>
    {
        game.OpenShop();
        var (hints, paid) = (Arena.Record(ListenID.SET_HINT_DISPLAY), Arena.Record(ListenID.PAY_CALLBACK));
        var before = Wealth;
        // Puts a request of another kind under way, so that the tap on the gift meets one that is
        // still unanswered.
        HostCaller.Instance.PayAppId = (HostCaller.EPayType.FirstCharge, "first");
        game.Push(Starter);
        game.StepFrames(2);
        Assert.Equal([HostCaller.TooSoon], hints.Select(args => (string)args[0]));
        // The refused tap must leave the open request untouched; overwriting it would pay the
        // wrong product when the answer arrives.
        Assert.Equal((HostCaller.EPayType.FirstCharge, "first"), HostCaller.Instance.PayAppId);

        // The answer to the pack's request pays the pack, not the gift tapped since.
        Stage.Send("HostCaller", "OnAccomplish", "0");
        game.StepFrames(2);
        Assert.Equal("first", (string)Assert.Single(paid)[0]);
        // PAY_CALLBACK was raised for "first" alone, and unchanged wealth shows that the tapped
        // gift was not granted with it.
        Assert.Equal(before, Wealth);
    });

    /// <summary>
    /// Runs two games in turn over one folder. The second can know only what the first wrote while
    /// it was being played, and the text file "wealth" carries the expected totals across.
    /// </summary>
    [Fact]
    public void APurchaseAndTheCountsOfTheBoxesOutliveAnAbruptEnd()
    {
        using var data = new ScratchFolder();
        var folder = data.Path;
        Sandbox.Run(() =>
        {
            // Never closed, so nothing is saved on quitting.
            var game = Start(folder);
            game.OpenShop();
            // Pays for nine eggs at 400 each. The tenth push below then lacks the diamonds and
            // must bring no popup.
            Screens.SetAmount(ESourceType.Energy, 9 * 400);
            for (var draw = 0; draw < 9; draw++)
            {
                game.Push($"{GoldenEgg}/BtnHint");
                game.ClosePopups();
            }

            game.Push($"{GoldenEgg}/BtnHint");
            Assert.Empty(game.ClosePopups());
            game.Watch($"{Gifts}/Box/BtnAd");
            Assert.Equal(["ShopBoxView", "GetAntView"], game.ClosePopups());
            game.Pay(Starter);
            // Waits for the first popup and leaves it open, so the game stops in the middle of
            // showing the purchase.
            game.Until(nameof(GetAntView));
            File.WriteAllText(Path.Combine(folder, "wealth"), Wealth.ToString());
        });
        Sandbox.Run(() =>
        {
            using var game = Start(folder);
            Assert.Equal(File.ReadAllText(Path.Combine(folder, "wealth")), Wealth.ToString());
            game.OpenShop();
            Assert.False(game.Find(Starter).IsActive);
            // Nine draws of a cycle of ten are used, leaving 1. The draw below completes the
            // cycle, after which the text shows 10 again.
            Assert.Contains(" 1 ", game.Text($"{GoldenEgg}/TxtCount"));

            // Leave the guarantee as the only way to a top pet.
            ConfigData.shopbox.GetById(2)!.GetPetRate = [1];
            // Emptied so that Assert.Single below picks out the drawn pet. The egg itself is paid
            // from the diamonds that the starter pack brought before the restart.
            PetModelLogic.ListPet.Clear();
            game.Push($"{GoldenEgg}/BtnHint");
            Assert.Equal(3, ConfigData.pet.GetById(Assert.Single(PetModelLogic.ListPet).Id)!.PetDef);
            game.ClosePopups();
            Assert.Contains(" 10 ", game.Text($"{GoldenEgg}/TxtCount"));

            // The box gives an ant on every third ad, counting from the one that paid before the
            // restart: two without, then one with. Had the count been lost, the first ad here
            // would give an ant at once.
            foreach (var isAnt in new[] { false, false, true })
            {
                var (best, ants) = (PureBaseRoom.GetCurMaxPureSoldierLvl(), Wealth.Ants);
                game.Watch($"{Gifts}/Box/BtnAd");
                Assert.Equal(best + (isAnt ? 1 : 0), PureBaseRoom.GetCurMaxPureSoldierLvl());
                Assert.Equal(ants + (isAnt ? 1 : 0), Wealth.Ants);
                Assert.Equal(isAnt, game.ClosePopups().Contains(nameof(GetAntView)));
            }
        });
    }

    [Fact]
    public void TheAdBoxDrawsOnItsThirdAdAndGuaranteesItsPet() => Sandbox.Play(game =>
    {
        game.OpenShop();
        PetModelLogic.ListPet.Clear();
        // Leaves the box one draw short of its guarantee, so the draw made by the third ad is the
        // one that must give the fixed pet.
        ShopModel.ShopBoxInfo.Of(1).BuyCount = ConfigData.shopbox.GetById(1)!.HugeCount - 1;
        // The empty pet list is checked before each ad, which proves that the first two ads draw
        // nothing. The third draws and takes the counter from 2/3 back to 0/3.
        foreach (var count in new[] { "1/3", "2/3", "0/3" })
        {
            Assert.Empty(PetModelLogic.ListPet);
            game.Watch($"{Page}/UIShopPetBox/Content/Box1/BtnAd");
            Assert.StartsWith(count, game.Text($"{Page}/UIShopPetBox/Content/Box1/BtnAd/TxtAd"));

            // Each ad is kept at once, so a game that ends before the draw keeps what was watched.
            Assert.Contains(
                LocalData.Instance.pListShopBox,
                entry => entry.Contains("\"ShopBoxId\":1,") && entry.Contains($"\"WatchAdNums\":{count[0]}"));
        }

        Assert.Equal(ConfigData.global.Int(GlobalId.FirstBoxPet), Assert.Single(PetModelLogic.ListPet).Id);
    });

    /// <summary>
    /// A golden egg that gives an owned pet pays the pet's conversion and the egg's own drop. The one reward popup shows what
    /// was paid of each kind, both shares together; the hints name the conversion's share alone.
    /// </summary>
    [Fact]
    public void AnOwnedPetFromAnEggShowsWhatItPaysAndItsHintsTheConvertedShare() => Sandbox.Play(game =>
    {
        game.OpenShop();
        // Gives the player each pet still missing, so whichever pet the egg draws is already owned
        // and has to be converted.
        ConfigData.pet.pet.Where(pet => PetModelLogic.GetPetInfo(pet.id) is null).ToList()
            .ForEach(pet => PetModelLogic.PushNewPet(new PetModelLogic.PetNewInfo { Id = pet.id, Lvl = 1 }));
        int price = ConfigData.shopbox.GetById(2)!.CostNum;
        Screens.SetAmount(ESourceType.Energy, price);
        var (pet, shown, hints) = (default(PetModelLogic.PetNewInfo), Array.Empty<(int Kind, int Amount)>(), new List<int>());
        // These listeners keep the raw event arguments: the drawn pet, the popup's kinds paired
        // with their amounts, and the number in each hint.
        EventManager.Instance.AddListener(ListenID.CAPTIVE_OPEN_GETVIEW, args => pet = (PetModelLogic.PetNewInfo)args[0]);
        EventManager.Instance.AddListener(ListenID.GETPROP_OPEN_VIEW, args => shown = [.. ((int[])args[0]).Zip((int[])args[1])]);
        EventManager.Instance.AddListener(ListenID.SET_HINT_DISPLAY, args => hints.Add(Convert.ToInt32(args[2])));
        var before = ConfigData.item.item.ToDictionary(item => item.id, item => Screens.Amount((ESourceType)item.id));
        // The price is taken off the snapshot first, so any later difference is purely what the
        // egg paid out.
        before[(int)ESourceType.Energy] -= price;

        game.Push($"{GoldenEgg}/BtnHint");
        Assert.Equal([nameof(CaptiveGetView), nameof(GetPropView)], game.ClosePopups());
        var sale = PetLevel.Of(pet!)!;
        Assert.Equal(sale.SaleAmounts, hints);
        // Together these two checks cover each item in the table: a shown kind rose by exactly the
        // amount shown, and a kind not shown did not move. A payment missing from the popup would
        // fail the second.
        Assert.All(shown, item => Assert.Equal(before[item.Kind] + item.Amount, Screens.Amount((ESourceType)item.Kind)));
        Assert.All(ConfigData.item.item.Where(item => !shown.Any(paid => paid.Kind == item.id)),
            item => Assert.Equal(before[item.id], Screens.Amount((ESourceType)item.id)));
        var food = sale.SaleKinds[0];
        // The popup adds both shares together, so the total must exceed the conversion's share.
        // Equal numbers would mean that the egg added nothing.
        Assert.True(shown.Single(item => item.Kind == food).Amount > sale.SaleAmounts[0], "The egg dropped no food of its own.");
    });

    [Fact]
    public void TheLuckyBoxAntIsOneAboveTheBestWhateverTheRoom() => Sandbox.Play(game =>
    {
        game.OpenShop();
        // The best soldier owned, the room level, and the level of the ant that the box then gives: the top level caps it.
        (int Best, int Room, int Expected)[] cases = [(4, 1, 5), (4, 5, 5), (12, 5, 13), (30, 30, 31), (31, 30, 31), (1, 1, 2)];
        foreach (var (best, room, expected) in cases)
        {
            LocalData.Instance.pListPureAnts = [$"{best}|1"];
            // Room levels follow from the saved fuse count, so the count of the row below is
            // stored and the level worked out anew by InitBaseRoomLvl. Room 1 has no row 0 below
            // it, which makes its count 0.
            LocalData.Instance.pPureCount = ConfigData.fuse.GetById(room - 1)?.PureCount ?? 0;
            PureBaseRoom.InitBaseRoomLvl();
            // At a count of 0 the next box is one that gives an ant; without the reset most cases
            // would land on ads that give none.
            LocalData.Instance.pShopBoxTotalCount = 0;
            var before = Levels();
            game.Watch($"{Gifts}/Box/BtnAd");
            game.ClosePopups();
            var gained = Levels();
            // Removes one entry for each ant owned before, leaving just the new one. For best 31
            // the lists are [31] and then [31, 31], so a single 31 remains.
            before.ForEach(level => gained.Remove(level));
            Assert.Equal([expected], gained);
        }

        // Spreads each stack into one level per ant, so that a second ant of an owned level shows
        // up as an extra entry.
        static List<int> Levels() =>
            [.. PureAntManager.SavedAnts().SelectMany(ants => Enumerable.Repeat(ants.Soldier.lv, ants.Count))];
    });

    [Fact]
    public void MidnightRestocksOnlyTheDailyRows() => Sandbox.Run(() =>
    {
        // Starts at 23:58, so midnight falls within the 125 seconds waited for below, while the
        // purchases still happen on the old day.
        using var game = Pilot.Boot(new PilotOptions { Now = PilotOptions.DefaultNow.Date.AddDays(1).AddMinutes(-2) });
        game.OpenShop();
        var day = TimeManager.Instance.mNowDate.Date;
        game.Pay(Starter);
        game.ClosePopups();
        var daily = game.Find(Gifts).Children[1];
        game.Tap(game.RectOf(daily.Expect("BtnHint")).Centre);
        // Gives the row's ad time to finish and pay before the popups are closed.
        game.Step(3.5);
        game.ClosePopups();
        Assert.False(daily.IsActive);

        game.Until(() => daily.IsActive, seconds: 125);
        Assert.Equal(day.AddDays(1), TimeManager.Instance.mNowDate.Date);
        // The starter pack was bought on the same day as the daily row but must stay hidden after
        // midnight.
        Assert.False(game.Find(Starter).IsActive);
    });

    /// <summary>
    /// A diamond row shows its own picture; one without a picture of its own keeps the layout's, not its item's icon.
    /// </summary>
    [Theory]
    [InlineData("diamonds")]
    [InlineData("")]
    public void ADiamondRowShowsOnlyItsOwnPicture(string picture) => Sandbox.Play(game =>
    {
        // The picture has to be in the table before the shop opens and fills its rows from it.
        ConfigData.shop.GetById(ShopView.FreeDiamondsId)!.Icon = picture;
        game.OpenShop();
        string? Shown(string row) => game.Find($"{Page}/UIShopDias/Content/{row}/ImgIcon").Get<UiImage>()!.ShownSprite?.Name;
        // For the empty picture the neighbouring row DiaItem supplies the expected sprite name.
        Assert.Equal(picture.Length > 0 ? picture : Shown("DiaItem"), Shown("DiaItem0"));
        Assert.NotEqual(ConfigData.item.GetById((int)ESourceType.Energy)!.iconId, Shown("DiaItem0"));
    });

    [Fact]
    public void ALateAdPaysTheRowThatItWasWatchedFor() => Sandbox.Play(game =>
    {
        game.OpenShop();
        var before = Wealth;
        // Holds the ad's answer back beyond the time that Watch waits, so another row is requested
        // before the ad pays.
        Answers.Delay = 3;
        game.Watch($"{Page}/UIShopDias/Content/DiaItem0/BtnBuy");
        Screens.SetAmount(ESourceType.Energy, 1200);
        Screens.Raise(ListenID.SHOP_ITEM_BUY, 13);
        game.Step(4);
        // Only the diamonds may differ from the start; coins, ants and pets must be as they were.
        Assert.Equal(before with { Diamonds = 1200 }, Wealth);
    });

    [Fact]
    public void EveryPetOfTheDayIsSoldOnce() => Sandbox.Play(game =>
    {
        game.OpenShop();
        var row = ConfigData.shop.GetById(ShopView.SHOPPETID)!;
        // Covers each pet exactly once, so a balance of 0 at the end shows that each was charged a
        // single time.
        Screens.SetAmount(ESourceType.Energy, row.CostNum * row.PetId.Length);
        foreach (var _ in row.PetId)
        {
            game.Push($"{Page}/UIShopPet/Content/PetItem/BtnHint");
            game.ClosePopups();
        }

        // Sorting the saved list leaves the order of sale free; the comparison still fails on a
        // missing or repeated pet.
        Assert.Equal(row.PetId, LocalData.Instance.pListShopPet.Order());
        Assert.Equal(0, Wealth.Diamonds);
        Assert.False(game.Find($"{Page}/UIShopPet").IsActive);
    });

    [Fact]
    public void AnEditionWithoutAStoreGivesItsGiftForAnAd() => Sandbox.Run(() =>
    {
        using var game = Pilot.Boot(launch => launch with { Edition = EPlatform.POVA_ANDROID });
        game.OpenShop();
        var ants = Wealth.Ants;
        game.Watch(Starter);
        // The gift for an ad holds two ants, where the paid starter pack adds three.
        Assert.Equal(ants + 2, Wealth.Ants);
        Assert.False(game.Find($"{Page}/UIShopPet").IsActive);
        Assert.False(game.Find($"{Page}/UIShopDias").IsActive);
    });

    [Fact]
    public void AnEditionThatIsOfferedNoRowsStillOpensTheShopWithItsBoxes() => Sandbox.Run(() =>
    {
        using var game = Pilot.Boot(launch => launch with { Edition = EPlatform.MPova_ANDROID });
        game.OpenShop();
        // Each gift row is hidden, but the box in the same section must still work, which the ad
        // below checks.
        Assert.All(game.Find(Gifts).Children.Where(child => child.Name == "Gift_New"), gift => Assert.False(gift.IsActive));
        var (best, ants) = (PureBaseRoom.GetCurMaxPureSoldierLvl(), Wealth.Ants);
        game.Watch($"{Gifts}/Box/BtnAd");
        Assert.Equal(["ShopBoxView", "GetAntView"], game.ClosePopups());
        // The new ant has to be one level above the best owned, just as in an edition that does
        // offer rows.
        Assert.Equal((best + 1, ants + 1), (PureBaseRoom.GetCurMaxPureSoldierLvl(), Wealth.Ants));
        Assert.True(game.Find($"{Page}/UIShopPetBox").IsActive);
    });

    /// <summary>
    /// All that a draw or a pack gives is the player's, and on disk, while its first popup shows, so a game that ends then
    /// keeps it: the golden egg's drop, the lucky box's ant while the box opens, and both soldiers of the first pack.
    /// </summary>
    [Theory]
    [InlineData("golden egg")]
    [InlineData("lucky box")]
    [InlineData("first pack")]
    public void WhatADrawOrAPackGivesIsKeptThoughTheGameEndsAtItsFirstPopup(string grant)
    {
        using var data = new ScratchFolder();
        var folder = data.Path;
        Sandbox.Run(() =>
        {
            // Never closed, so nothing is saved on quitting.
            var game = Start(folder);
            Screens.Empty(game);
            switch (grant)
            {
                case "golden egg":
                    game.OpenShop();
                    Screens.SetAmount(ESourceType.Energy, ConfigData.shopbox.GetById(2)!.CostNum);
                    break;
                case "lucky box":
                    game.OpenShop();
                    // A count of 0 makes this box one that gives an ant, which the expected number
                    // of ants below relies on.
                    LocalData.Instance.pShopBoxTotalCount = 0;
                    break;
                default:
                    game.Open<FirstChargeView>(ListenID.FIRSTCHARGE_OPEN_VIEW);
                    break;
            }

            // Taken after the diamonds and the count are set, so that the setup itself is not
            // mistaken for part of the grant.
            var (before, owned) = (Holdings(), Wealth.Ants);
            var ants = grant switch { "golden egg" => 0, "lucky box" => 1, _ => FirstChargeModel.Pack.SoldierNum.Sum() };
            game.Push(grant switch
            {
                "golden egg" => $"{GoldenEgg}/BtnHint",
                "lucky box" => $"{Gifts}/Box/BtnAd",
                _ => "FirstChargeView/Content/BtnAd",
            });
            string[] popups = ["ShopBoxView", "GetAntView", "CaptiveGetView"];
            // Stops at whichever of these popups comes first and leaves it open. Closing it would
            // let a later save hide a grant that was not yet on disk.
            game.Until(() => game.Views.Intersect(popups).Any());
            Assert.NotEqual(before, Holdings());
            Assert.Equal(owned + ants, Wealth.Ants);
            File.WriteAllText(Path.Combine(folder, "holdings"), Holdings());
        });
        Sandbox.Run(() =>
        {
            using var game = Start(folder);
            Assert.Equal(File.ReadAllText(Path.Combine(folder, "holdings")), Holdings());
        });

        // Puts item amounts, saved ant stacks and pets into one text that can be compared across
        // two games. Their order counts too, so a reload that shuffled ants or pets would fail.
        static string Holdings() => string.Join(
            " ",
            [
                .. ConfigData.item.item.Select(item => $"{item.id}:{Screens.Amount((ESourceType)item.id)}"),
                .. PureAntManager.SavedAnts().Select(ants => $"ant {ants.Soldier.id}x{ants.Count}"),
                .. PetModelLogic.ListPet.Select(pet => $"pet {pet.Id}"),
            ]);
    }

    /// <summary>
    /// A row's items show their popup, then fly when coins or diamonds are among them and otherwise refresh the currencies
    /// at once. A row whose items are none, or begin with 0, sends nothing.
    /// </summary>
    [Fact]
    public void ARowsItemsFlyOrRefreshTheCurrenciesAndARowWithoutItemsSendsNothing() => Sandbox.PlayBare(game =>
    {
        // One row is rewritten for each case and handed straight to GetShopProp, so neither a tap
        // nor a payment adds events of its own.
        var row = ConfigData.shop.GetById(999)!;
        var (refreshes, flights) = (Arena.Record(ListenID.REFRESH_RESOURCE_VAL), Arena.Record(ListenID.OPEN_SOURCEFLY_VIEW));
        (int[] Kinds, int Refreshes, string[] Popups, int[] Flights)[] cases =
        [
            ([], 0, [], []),
            ([0], 0, [], []),
            ([201], 1, [nameof(GetPropView)], []),
            ([1, 2], 0, [nameof(GetPropView), nameof(SourceFlyView)], [6]),
        ];
        foreach (var (kinds, refreshed, popups, flown) in cases)
        {
            refreshes.Clear();
            flights.Clear();
            (row.GetSourcesId, row.GetSourcesNums) = (kinds, [.. kinds.Select(_ => 10)]);
            HostCaller.Instance.GetShopProp(row);
            Assert.Equal(refreshed, refreshes.Count);
            Assert.Equal(popups, game.ClosePopups());
            Assert.Equal(flown, flights.Select(args => (int)args[0]));
        }
    });

    /// <summary>
    /// The trace lines that the shop and the first pack write to the engine's error log: as the shop is made, as a row is
    /// bought for money or for the diamonds' video, and as the pack opens and is closed.
    /// </summary>
    [Fact]
    public void TheShopAndThePackTraceWhatThePlayerDoesInTheErrorLog() => Sandbox.Play(game =>
    {
        List<string> lines = [];
        // Attached before the first case, because making the shop already writes a line that is
        // checked.
        Log.Written += entry => lines.AddRange(entry.Level == LogLevel.Error ? [entry.Text] : []);
        (Action Act, string[] Lines)[] cases =
        [
            (game.OpenShop, ["openType:3"]),
            (() => game.Pay(Starter, confirm: false), ["shopID:1"]),
            (() => game.Watch($"{Page}/UIShopDias/Content/DiaItem0/BtnBuy"), ["GetDiamond", "shopID:3", "吊起激励", "隐藏大图"]),
            (() => game.Open<FirstChargeView>(ListenID.FIRSTCHARGE_OPEN_VIEW), ["开启原生大图"]),
            (() => game.Push("FirstChargeView/Content/BtnBack"), ["关闭原生大图"]),
        ];
        // The cases build on one another: the shop must be open before a row is bought, and the
        // pack before its back button is pushed.
        foreach (var (act, expected) in cases)
        {
            lines.Clear();
            act();
            // Besides clearing the screen, this waits until a second passes without a popup, so
            // lines written late still count towards their own case.
            game.ClosePopups();
            Assert.Equal(expected, lines);
        }
    });

    /// <summary>
    /// The shop opened for a section scrolls to where that section lies, also when it is hidden; for any other, to the top.
    /// (The pet boxes lie at the bottom, where the page springs back from the end.)
    /// </summary>
    [Fact]
    public void TheShopScrollsToTheSectionThatItWasOpenedFor() => Sandbox.Play(game =>
    {
        game.OpenShop();
        var page = game.Find(Page).Expect<UiRect>();
        (int Section, string? Shown, bool DiamondsOn)[] cases =
        [
            (1, "UIShopGifts", true), (3, "UIShopDias", true), (4, null, true), (2, null, true), (3, "UIShopDias", false),
        ];
        foreach (var (section, shown, diamonds) in cases)
        {
            // The page is hidden first so that each case opens it afresh for its section.
            UIManager.Instance.GetUIPage<ShopView>()!.Hide();
            game.StepFrames(2);
            // A value of 0 switches the diamond section off. The last case still expects the page
            // to scroll to where that section lies.
            BMSManager.Instance.data!.shop = diamonds ? 1 : 0;
            game.Open<ShopView>(ListenID.SHOP_OPEN_VIEW, section);
            float at = shown is null ? 0 : Math.Abs(game.Find($"{Page}/{shown}").Expect<UiRect>().At.Y);
            Assert.Equal(shown is null || diamonds, game.Find($"{Page}/{shown ?? "UIShopGifts"}").IsActive);
            // A section lying at 0 could not be told from a page that had not scrolled at all.
            Assert.True(shown is null || at > 0, $"{shown} lies at the top.");
            Assert.Equal(at, page.At.Y, 0.01f);
        }
    });

    [Fact]
    public void ProductsAreDistinctAndNoTradeReturnsItsPrice() => Sandbox.Play(game =>
    {
        // Rows with an empty PayId are left out, as they would otherwise clash with one another.
        string[] products = [FirstChargeModel.Pack.PayId, .. ConfigData.shop.shop.Select(row => row.PayId).Where(id => id != "")];
        Assert.Distinct(products);

        // Buying the cheapest ant and recycling it turns coins into 100 diamonds.
        var coinsPerDiamond = ConfigData.fuse.fuse.Min(row => row.coin) / 100.0;
        // Values everything in coins: kind 1 as it is, kind 2 at the rate above, anything else as
        // nothing. If the cheapest ant cost 500 coins, a diamond would be worth 5 and 300 diamonds
        // 1500.
        double Worth(int kind, int amount) => kind switch { 1 => amount, 2 => amount * coinsPerDiamond, _ => 0 };
        var sale = ConfigData.petsource.petsource[0];
        var bestPet = sale.SellGetType.Zip(sale.HSellGetNum, Worth).Sum();
        // The return must be strictly below the price, since even an equal trade could be repeated
        // for free. A row that sells pets is charged with the sale value worked out above.
        Assert.All(ConfigData.shop.shop.Where(row => row.CostType > 0), row => Assert.True(
            row.GetSourcesId.Zip(row.GetSourcesNums, Worth).Sum() + (row.PetId.Length > 0 ? bestPet : 0)
            < Worth(row.CostType, row.CostNum)));
        foreach (var box in ConfigData.shopbox.shopbox.Where(box => box.CostNum > 0))
        {
            // Samples each drop group 200 times and keeps the richest result, because a single
            // draw need not show the most that a group gives.
            var bestDrop = box.DropGroup.SelectMany(id => Enumerable.Repeat(id, 200))
                .Max(id => DropGroup.DropCount(id).Sum(drop => Worth(drop.Key, drop.Value)));
            Assert.True(bestDrop + (box.PetId.Length > 0 ? bestPet : 0) < Worth(box.CostType, box.CostNum));
        }
    });
}
