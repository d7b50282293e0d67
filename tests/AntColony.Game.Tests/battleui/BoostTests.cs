/*
 * Drives the attack and recovery boosters, the pick-one-of-three offer and the soldier deck, and
 * checks their outcome in model state, raised events and widgets. The booster tests enter a battle
 * first, then move TimeManager's clock or the saved end dates by hand and step the game so that it
 * reacts. Boosters, holdings and offers live in singletons, so a test sets the amounts, flags and
 * lists it relies on before it acts. The deck tests need no battle: they build a SoldierDeck
 * directly and judge many draws at once.
 */
using AntColony.Game.Tests.Meta;

namespace AntColony.Game.Tests.BattleUI;

/// <summary>The timed boosters, the pick-one-of-three offers and the draw of soldier cards.</summary>
public sealed class BoostTests
{
    private static BattleBufferLogic Boosters => BattleBufferLogic.Instance;

    /// <summary>
    /// With none of the potions held, the first activation can only be the free one. The second
    /// comes while the booster runs and is refused; the third comes after the end, finds neither a
    /// free use nor stock, and leads to the purchase tip.
    /// </summary>
    [Fact]
    public void ABoosterIsFreeOnceRunsHalfAMinuteAndEndsOnce() => Sandbox.Play(game =>
    {
        new Skirmish(game).Enter(9);
        List<string> hints = [];
        int removals = 0;
        EventManager.Instance.AddListener(ListenID.SET_HINT_DISPLAY, args => hints.Add((string)args[0]));
        // Only removals that carry 999 are counted, so the removal of something else cannot spoil
        // the count of one expected below.
        EventManager.Instance.AddListener(ListenID.BATTLE_BUFF_REMOVE, args => removals += (int)args[0] == 999 ? 1 : 0);
        Screens.SetAmount(ESourceType.AtkProp1, 0);

        Boosters.SetAtkBuf();
        var end = Boosters.Attack.End;
        Assert.True(Boosters.Attack.IsActive && LocalData.Instance.pIsFirstActAtkBuf);
        Assert.Equal(TimeSpan.FromSeconds(30), end - TimeManager.Instance.mNowDate);
        Boosters.SetAtkBuf();
        Assert.Equal(["无法重复激活"], hints);
        Assert.Equal(end, Boosters.Attack.End);

        // One second past the 30-second end. Moving the clock does not end the booster by itself;
        // the step that follows gives the game the chance to notice.
        TimeManager.Instance.mNowDate += TimeSpan.FromSeconds(31);
        game.Step(1);
        Assert.Equal((false, 1), (Boosters.Attack.IsActive, removals));

        Boosters.SetAtkBuf();
        game.Until(nameof(TipBuyPropView));
        Assert.Equal((false, 0f), (Boosters.Attack.IsActive, Time.Scale));
        Screens.View<TipBuyPropView>().Hide();
        // The tip stops the time while it is open, so hiding it has to set the scale back to 1 or
        // the battle would stay frozen.
        Assert.Equal(1f, Time.Scale);
    });

    [Fact]
    public void OnlyABoosterWhoseEndIsStillToComeIsRestored() => Sandbox.Play(game =>
    {
        new Skirmish(game).Enter(9);
        int removals = 0;
        EventManager.Instance.AddListener(ListenID.BATTLE_BUFF_REMOVE, _ => removals++);
        // The ends are all measured from this one moment. An end exactly at it counts as over,
        // just like one 5 seconds ago, while 15 or 20 seconds ahead counts as running; text that
        // is no date, or empty, counts as no booster.
        var now = TimeManager.Instance.mNowDate;

        // The end of the attack booster, of the recovery booster; then whether each is running.
        (string Attack, string Recovery, bool AttackRuns, bool RecoveryRuns)[] saves =
        [
            (LocalData.DateText(now.AddSeconds(-5)), LocalData.DateText(now.AddSeconds(15)), false, true),
            ("not a date", "", false, false),
            (LocalData.DateText(now.AddSeconds(20)), LocalData.DateText(now), true, false),
        ];
        // The saves are loaded one after another into the same singleton, so a later one must also
        // undo an earlier one: recovery runs after the first save and has to be off after the
        // second.
        foreach (var (attack, recovery, attackRuns, recoveryRuns) in saves)
        {
            (LocalData.Instance.pAtkBufDate, LocalData.Instance.pRecBufDate) = (attack, recovery);
            Boosters.InitBuffer();
            Assert.Equal((attackRuns, recoveryRuns), (Boosters.Attack.IsActive, Boosters.Recovery.IsActive));
        }

        // The third save is still loaded here, hence 20 seconds. Ends that had passed before
        // loading are dropped silently: no removal is announced for them, not even half a second
        // later.
        Assert.Equal(TimeSpan.FromSeconds(20), Boosters.Attack.End - now);
        game.Step(0.5);
        Assert.Equal(0, removals);
    });

    [Fact]
    public void ABoosterShownWithLessThanASecondLeftCountsDownFromZeroAndEndsOnce() => Sandbox.Play(game =>
    {
        // The countdown starts with a length of 0 seconds, a length that nothing divides by.
        ShowTheColumnInBattle(game);
        int ends = 0;
        EventManager.Instance.AddListener(ListenID.BATTLE_BUFF_REMOVE, _ => ends++);
        Boosters.SetAtkBuf();
        // Half a second remains, which is 0 in whole seconds although the booster itself still
        // runs. Raising the refresh key makes the button take up this moved end.
        TimeManager.Instance.mNowDate = Boosters.Attack.End.AddSeconds(-0.5);
        Screens.Raise(ListenID.REFRESH_ATKBUF_UI);
        var countdown = game.Find("Sampler/Widget/BtnAtkBuf/TickTxt").Require<UITickTxt>();
        Assert.Equal(UITickTxt.ETickStatus.Start, countdown.mTickStatus);

        // Two seconds run well past the remaining half. The countdown must reach its End state,
        // show 00:00 and hide itself, giving the place back to the button's ordinary text, with a
        // single removal sent.
        game.Step(2);
        Assert.Equal((UITickTxt.ETickStatus.End, "00:00", false), (countdown.mTickStatus, countdown.Owner.Get<UiLabel>()!.Text,
            countdown.Owner.ActiveSelf));
        Assert.True(game.Find("Sampler/Widget/BtnAtkBuf/Text").ActiveSelf);
        Assert.Equal(1, ends);
    });

    [Fact]
    public void EachRefreshRedressesItsOwnButtonAndAHideStopsTheCountdowns() => Sandbox.Play(game =>
    {
        var column = ShowTheColumnInBattle(game);
        string Count(string button) => game.Find($"Sampler/Widget/{button}/TxtNum").Get<UiLabel>()!.Text;

        // The holding changes unannounced; only the key of that booster's own button writes it.
        (string Key, string Button, string Other)[] cases =
        [
            (ListenID.REFRESH_ATKBUF_UI, "BtnAtkBuf", "BtnRecBuf"),
            (ListenID.REFRESH_RECBUF_UI, "BtnRecBuf", "BtnAtkBuf"),
        ];
        foreach (var ((key, button, other), index) in cases.Select((entry, index) => (entry, index)))
        {
            // The number differs per round, 7 and then 8. In the second round the attack button
            // still shows x7 from the first, so it can be told from the x8 now held.
            var held = 7 + index;
            foreach (var prop in (ESourceType[])[ESourceType.AtkProp1, ESourceType.PowerRecProp1])
            {
                var save = LocalData.Instance;
                // Taking away the whole present amount and then adding the wanted one leaves
                // exactly that number, whatever was held before. Neither call refreshes the
                // display, so the buttons keep their old text until the key is raised.
                save.SetProperty(prop, save.GetProperty(prop), isAdd: false, needRefreshSource: false);
                save.SetProperty(prop, held, isAdd: true, needRefreshSource: false);
            }

            var otherBefore = Count(other);
            Screens.Raise(key);
            Assert.Equal((key, $"x{held}", otherBefore), (key, Count(button), Count(other)));
            // Guards the test itself: had the other button already shown the new number, its
            // staying unchanged would prove nothing.
            Assert.NotEqual($"x{held}", otherBefore);
        }

        Boosters.SetAtkBuf();
        var countdown = game.Find("Sampler/Widget/BtnAtkBuf/TickTxt").Require<UITickTxt>();
        Assert.Equal(UITickTxt.ETickStatus.Start, countdown.mTickStatus);
        // Hiding must leave the countdown in Stop and not in End, since the booster has not run
        // out.
        column.Hide();
        Assert.Equal(UITickTxt.ETickStatus.Stop, countdown.mTickStatus);
    });

    [Theory]
    [InlineData(EPlatform.HALVEN_ANDROID, "BtnBuy")]
    [InlineData(EPlatform.POVA_ANDROID, "BtnAd")]
    public void APotionBoughtWithDiamondsIsKeptAndOneWonByAnAdIsDrunkAtOnce(EPlatform edition, string button) => Sandbox.Run(() =>
    {
        // The edition is fixed at launch, so the test boots its own game. It decides whether the
        // tip offers the diamond button or the ad button.
        using var game = Pilot.Boot(launch => launch with { Edition = edition });
        ShowTheColumnInBattle(game);
        (LocalData.Instance.pIsFirstActAtkBuf, LocalData.Instance.pIsFirstActRecBuf) = (true, true);
        // With both free uses marked as taken and no potion in stock, a tap on the booster's
        // button can only open the purchase tip.
        Screens.SetAmount(ESourceType.AtkProp1, 0);
        int diamonds = Screens.Amount(ESourceType.Energy);
        game.Step(1);
        game.Tap("Sampler/Widget/BtnAtkBuf");
        game.Until(nameof(TipBuyPropView));
        game.Step(1);
        game.Watch($"{nameof(TipBuyPropView)}/Content/Layout/Item0/{button}");

        bool byAd = button == "BtnAd";
        var found = (
            Screens.Amount(ESourceType.AtkProp1), Boosters.Attack.IsActive, diamonds - Screens.Amount(ESourceType.Energy));
        // The tuple holds potions in stock, whether the booster runs, and diamonds spent. The ad
        // leaves no potion but a running booster at no cost; the purchase leaves one potion, no
        // running booster and 100 diamonds less.
        Assert.Equal(byAd ? (0, true, 0) : (1, false, 100), found);
        Assert.False(Boosters.Recovery.IsActive);
    });

    [Fact]
    public void EachOfferUsesUpAnEntryOfTheLevelsListAndAZeroIsSkipped() => Sandbox.Play(game =>
    {
        const string offer = nameof(GameBufView);
        new Skirmish(game).Enter(15);
        var model = GameBufModel.Instance;
        // Both lists are emptied so that the two entries queued here are the only offers and the
        // chosen buff is the only one held.
        model.ListGameBuf.Clear();
        model.ListRogueGroup.Clear();
        model.ListRogueGroup.Enqueue(0);
        model.ListRogueGroup.Enqueue(5);
        int steps = 0;
        void Ask() => Screens.Raise(ListenID.GAMEBUF_OPEN_VIEW, (Action)(() => steps++));

        // The entry 0 is used up without a view, and the callback runs straight away so that the
        // caller can go on.
        Ask();
        game.Step(0.5);
        Assert.Equal((1, false), (steps, game.Views.Contains(offer)));

        Ask();
        game.Until(offer);
        game.Step(1);
        Assert.True(BattleManager.BattleProperty.LockTiemr);
        // The second card's place is noted before the first tap, so that the later tap lands there
        // even while the offer is closing. It must neither add a second buff nor run the callback
        // again.
        var another = game.RectOf(game.Find($"{offer}/Content/Items/Item1/BtnClick")).Centre;
        game.Tap($"{offer}/Content/Items/Item0/BtnClick");
        game.Tap(another);
        game.Step(1);
        Assert.Equal((2, false, false), (steps, game.Views.Contains(offer), BattleManager.BattleProperty.LockTiemr));
        Assert.Single(model.ListGameBuf);
        Assert.Same(model.ListGameBuf, EventManager.Instance.Call(CallID.GET_EXTRA_GAMEBUF));

        // Both entries are used up by now, so the callback runs within the call itself, without an
        // offer.
        Ask();
        Assert.Equal(3, steps);
        for (var draw = 0; draw < 100; draw++)
        {
            var ids = BuffGroup.BuffRandom();
            Assert.True(ids.Distinct().Count() == 3 && ids.All(id => id is >= 1 and <= 9), string.Join(",", ids));
        }
    });

    [Fact]
    public void ACardIsDrawnFromTheBestPoolMostOftenAndEmptyPoolsAreNeverAsked() => Sandbox.Run(() =>
    {
        // Pools high, medium and low; then the soldiers that every draw may give.
        (int[] High, int[] Medium, int[] Low, int[] Drawn)[] cases =
        [
            ([], [7], [], [7]),
            ([], [], [9], [9]),
            ([], [7, 8], [9], [7, 8, 9]),
            ([1], [], [], [1]),
            ([1], [], [9], [1, 9]),
        ];
        foreach (var (high, medium, low, drawn) in cases)
        {
            var deck = new SoldierDeck(high, medium, low, lineup: []);
            for (var draw = 0; draw < 20; draw++)
            {
                int soldier = deck.Draw();
                Assert.Contains(soldier, drawn);
                // The same soldier is put back twice on purpose: the second time must not add a
                // duplicate, so the count stays at the sum of the three pools.
                deck.PutBack(soldier);
                deck.PutBack(soldier);
                Assert.Equal(high.Length + medium.Length + low.Length, deck.Count);
            }
        }

        // Soldier 3 is in the lineup and is left out of the deck, which makes 7 - 1 = 6. Only 1
        // and 2 remain in the high pool, so a draw of 2 or less came from there.
        var weighted = new SoldierDeck([1, 2, 3], [4, 5], [6, 7], lineup: [3]);
        Assert.Equal(6, weighted.Count);
        int fromHigh = 0;
        for (var draw = 0; draw < 2000; draw++)
        {
            int soldier = weighted.Draw();
            fromHigh += soldier <= 2 ? 1 : 0;
            weighted.PutBack(soldier);
        }

        // Draws are random, so a band is checked: 1700 to 1900 of 2000 means that 85 to 95 percent
        // came from the high pool.
        Assert.InRange(fromHigh, 1700, 1900);
    });

    [Theory]
    [InlineData(17)]
    [InlineData(23)]
    [InlineData(60)]
    public void APoolOfManySoldiersIsShuffledAndDrawnToTheLast(int size) => Sandbox.Run(() =>
    {
        // Coin tosses contradict each other now and then, and a long pool is shuffled again as each of its soldiers
        // comes back, so a sort that checked its answers would throw in some of these deals.
        int[] low = [.. Enumerable.Range(100, size)];
        HashSet<string> orders = [];
        for (var seed = 0; seed < 200; seed++)
        {
            Rng.Seed(seed);
            var deck = new SoldierDeck([1, 2, 3], [4, 5], low, lineup: [1]);
            // The second deal draws from pools refilled through PutBack, so it tests the
            // reshuffling as well as the first shuffle.
            for (var deal = 0; deal < 2; deal++)
            {
                List<int> drawn = [.. Enumerable.Range(0, deck.Count).Select(_ => deck.Draw())];
                // Sorted, a full deal must hold each soldier exactly once, without soldier 1, who
                // is in the lineup. The long pool's numbers start at 100, which lets the next line
                // pick out its order alone.
                Assert.Equal([2, 3, 4, 5, .. low], drawn.Order());
                orders.Add(string.Join(",", drawn.Where(soldier => soldier >= 100)));
                drawn.ForEach(deck.PutBack);
            }
        }

        Assert.True(orders.Count > 300, $"{orders.Count} orders of the long pool in 400 deals");
    });

    /// <summary>Enters a battle and shows the boost column beside it.</summary>
    private static UIReadyLeft ShowTheColumnInBattle(Pilot game)
    {
        new Skirmish(game).Enter(9);
        var column = Screens.Widget<UIReadyLeft>("views/Common/UIReadyLeft");
        column.Show();
        return column;
    }
}
