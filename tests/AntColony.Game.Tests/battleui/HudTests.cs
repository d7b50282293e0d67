/*
 * Plays whole battles through the pointer and checks the cards, power, clock, skills, banners,
 * health bars and collected resources on screen. Nearly every test starts with Fight, which grants
 * soldiers, enters a level and skips to its first wave; a few drive Skirmish themselves to look at
 * the moments before that. Input goes through Pilot's taps, presses and drags or through raised
 * events, and results are read from BattleProperty, the views and the save. Time passes in
 * explicit steps, so the order of input, step and check matters.
 */
using AntColony.Game.Tests.Meta;

namespace AntColony.Game.Tests.BattleUI;

/// <summary>The battle screen, played through the pointer.</summary>
public sealed class HudTests
{
    private static BattleProperty Battle => BattleManager.BattleProperty;

    /// <summary>
    /// Reads the cards afresh on every use, so a copy kept in a variable still holds the earlier
    /// deal. The order matters, as index 0 is compared with the first slot.
    /// </summary>
    private static int[] Cards =>
        [.. Screens.View<BattleView>().Owner.GetAllInChildren<BattleCardItem>().Select(card => card.pSoldierId)];

    [Fact]
    public void PowerIsSpentAndReturnsAndStandsStillInThePause() => Sandbox.Play(game =>
    {
        Fight(game, level: 24);
        var (full, dealt) = (Battle.PowerLeft, Cards[0]);
        // A drag of two pixels is short enough to place a single soldier, so the power lost equals
        // the cost of that one card.
        game.Drag([new(270, 640), new(272, 640)], seconds: 0.1);
        Assert.Single(Skirmish.Soldiers);
        Assert.Equal(full - ConfigData.soldier.GetById(dealt)!.power, Battle.PowerLeft);

        // The long drag spends more power, which leaves room below the full amount for power to
        // return. Three seconds then bring 2 to 4, about one a second.
        game.Drag([new(100, 680), new(440, 680)], seconds: 0.3);
        int spent = Battle.PowerLeft;
        game.Step(3);
        Assert.InRange(Battle.PowerLeft - spent, 2, 4);

        game.Press("BattleView/Content/Pause");
        game.Until(nameof(BattlePauseView));
        var frozen = (Battle.PowerLeft, Battle.LeftTime);
        game.Step(3);
        Assert.Equal(frozen, (Battle.PowerLeft, Battle.LeftTime));
        game.Press("BattlePauseView/Content/ObjInfo/BtnBattleContinue");
        // After continuing, both values must move again, power up and time down. That shows the
        // standstill came from the pause.
        game.Step(1.5);
        Assert.True(Battle.PowerLeft > frozen.PowerLeft && Battle.LeftTime < frozen.LeftTime);
    });

    [Fact]
    public void AUsedCardIsReplacedWhenFourKindsAreOwned() => Sandbox.Play(game =>
    {
        // Three kinds are granted so that the player owns four. One kind is then outside the three
        // dealt cards and can replace the used one.
        Fight(game, level: 3, 2, 3, 4);
        int[] dealt = Cards;
        game.Drag([new(200, 640), new(340, 640)], seconds: 0.3);
        game.Step(2);
        // The two unused cards move one slot to the left and keep their order; the newcomer takes
        // the last slot.
        Assert.Equal(dealt[1..], Cards[..2]);
        Assert.DoesNotContain(Cards[2], dealt);
    });

    [Fact]
    public void AUsedCardLeavesForTheRightOfTheBarsMiddleAndSlidesBackIntoTheLastSlot() => Sandbox.Play(game =>
    {
        Fight(game, level: 3, 2, 3, 4);
        var bar = Screens.View<BattleView>().Child<UiRect>("bottom/ItemContainer");
        var used = bar.Owner.Children[0].Get<BattleCardItem>()!;
        float width = used.rectTransform.Width;
        // Three cards leave four equal gaps in the bar, so the centre of slot i lies at i + 1 gaps
        // and i + 0.5 card widths.
        float spacing = (bar.Width - (3 * width)) / 4;
        game.Drag([new(200, 640), new(340, 640)], seconds: 0.3);
        Assert.Equal(2, used.Slot);
        // The card already belongs to the last slot, 2, but stands where a slot 4 would be: 5 gaps
        // and 4.5 widths. After the slide it is at slot 2's own place, 3 gaps and 2.5 widths.
        Assert.Equal((spacing * 5) + (width * 4.5f), used.Owner.LocalPosition.X, 0.01f);

        game.Step(2);
        Assert.Equal((spacing * 3) + (width * 2.5f), used.X, 0.01f);
    });

    [Fact]
    public void TheLineupIsDealtFirstAndTheAdCardStaysWhileTheOthersAreReplaced() => Sandbox.Play(game =>
    {
        const string cards = "BattleView/bottom/ItemContainer";
        // The entries are out of order on purpose. Ordered by the first number of each pair, the
        // second numbers give the deal 2, 3, 4.
        LocalData.Instance.pListRoomStage = ["3|4", "1|2", "2|3"];
        Fight(game, level: 15, 2, 3, 4, 5, 6, 7);
        Assert.Equal([2, 3, 4], Cards);

        List<int> selected = [];
        EventManager.Instance.AddListener(ListenID.BATTLE_ACTOR_SELECTED, args => selected.Add((int)args[0]));
        Screens.Raise(ListenID.BATTLE_ACTIVE_ADCARD);
        var (first, divisor, step) =
            ConfigData.global.Ints(GlobalId.AdCardSoldier) is [var b, var d, var k, ..] ? (b, d, k) : default;
        // The division drops its remainder, so the step is added once for each full divisor
        // contained in level 15, and the result is capped at the highest soldier level. With a
        // divisor of 4, for example, it is added three times.
        int helper = Math.Min(first + (15 / divisor * step), PureBaseRoom.mSoldierMaxLvl);
        Assert.Equal([helper, 3, 4], Cards);

        game.Press($"{cards}/Item1/Content/BtnClick");
        game.Drag([new(200, 640), new(340, 640)], seconds: 0.3);
        // This tap comes straight after the middle card was used, while the cards are still being
        // rearranged. It must not select soldier 4; the selection has gone back to the ad card and
        // stays there.
        game.Tap($"{cards}/Item2/Content/BtnClick");
        game.Step(2);
        Assert.Equal([helper, 3], selected[..2]);
        Assert.Equal((helper, false), (selected[^1], selected.Contains(4)));
        // The ad card keeps its slot while soldier 4 moves up beside it. The new last card is none
        // of the three that were there before.
        Assert.Equal([helper, 4], Cards[..2]);
        Assert.DoesNotContain(Cards[2], (int[])[helper, 3, 4]);
    });

    /// <summary>
    /// With a divisor of 0 the first number stands alone: 2 stays 2, and 99 is still capped at the
    /// highest soldier level. Two numbers are too few for a card; the expected 0 marks that case.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 0, 5 }, 2)]
    [InlineData(new[] { 99, 0, 0 }, 99)]
    [InlineData(new[] { 2, 3 }, 0)]
    public void TheAdCardTakesItsSoldierFromThreeNumbersAndADivisorOfNoughtAddsNothing(int[] numbers, int soldier) =>
        Sandbox.Play(game =>
        {
            Fight(game, level: 15, 2, 3);
            // The row is changed in memory once the battle is running, so the ad card has to read
            // it when it is called up.
            ConfigData.global.GetById(GlobalId.AdCardSoldier)!.IntValues = numbers;
            List<int> appeared = [];
            EventManager.Instance.AddListener(ListenID.BATTLE_ACTIVE_ADSOLDIERAPPEAR, args => appeared.Add((int)args[0]));
            int[] dealt = Cards;
            Screens.Raise(ListenID.BATTLE_ACTIVE_ADCARD);
            if (soldier == 0)
            {
                // With too few numbers the event must change nothing: the deal stays as it was and
                // no soldier is announced.
                Assert.Equal(dealt, Cards);
                Assert.Empty(appeared);
                return;
            }

            int expected = Math.Min(soldier, PureBaseRoom.mSoldierMaxLvl);
            Assert.Equal([expected], appeared);
            Assert.Equal(expected, Cards[0]);
        });

    [Fact]
    public void ReinforcementsAreOfferedFromLevelSixteenOnceTimeRunsShort() => Sandbox.Play(game =>
    {
        const string button = "BattleView/UIAdSoldier/BtnAdSoldier";
        foreach (var (level, isOffered) in new[] { (15, false), (16, true), (18, true) })
        {
            Fight(game, level);
            Assert.False(Controls.IsInReach(game, button), $"Level {level} offers reinforcements from the start.");
            // AddGameTime takes a difference, so adding 8 minus the time left puts the clock at 8
            // seconds, whatever the level's length.
            Battle.AddGameTime(8 - Battle.LeftTime);
            game.Step(2);
            Assert.True(isOffered == Controls.IsInReach(game, button), $"Level {level}: offered {!isOffered}.");
        }
    });

    [Fact]
    public void ReinforcementsWaitBesideAnOfferClosedUntakenAndThenAddTimeAndTheirCard() => Sandbox.Play(game =>
    {
        const string button = "BattleView/UIAdSoldier/BtnAdSoldier";
        Fight(game, level: 16);
        Battle.AddGameTime(8 - Battle.LeftTime);
        game.Step(2);
        game.Press(button);
        game.Until(nameof(BattleAdSoldierView));
        game.Step(1);
        // Taken while the offer is open, so that closing it untaken can be shown to add neither
        // time nor a card.
        var (left, dealt) = (Battle.LeftTime, Cards);
        game.Step(1);
        game.Tap(Screens.BesideTheRewards);
        game.Step(1);
        Assert.DoesNotContain(nameof(BattleAdSoldierView), game.Views);
        Assert.True(Controls.IsInReach(game, button), "Closing the offer took the button away.");
        Assert.True(Battle.LeftTime <= left, "Closing the offer added time.");
        Assert.Equal(dealt, Cards);

        game.Press(button);
        game.Until(nameof(BattleAdSoldierView));
        game.Step(1);
        game.Watch("BattleAdSoldierView/Content/BtnAdSoldoerViewAd");
        game.Step(1);
        // The clock had been set to 8 and has only run down since, so 18 to 23 seconds can be
        // reached only through the added time. The card that comes with it takes the first slot.
        Assert.InRange(Battle.LeftTime, 18, 23);
        Assert.Equal(13, Cards[0]);
        Assert.False(Controls.IsInReach(game, button));
    });

    [Fact]
    public void ReinforcementsAreOfferedFromTheirLevelToThoseWhoBoughtNoBundleAndAtOnceInTheTutorial() => Sandbox.Play(game =>
    {
        const string button = "BattleView/UIAdSoldier/BtnAdSoldier";
        bool IsOfferedNearTheEnd(int level)
        {
            Fight(game, level);
            Battle.AddGameTime(8 - Battle.LeftTime);
            game.Step(1.5);
            return game.Find(button).IsActive;
        }

        // The threshold is read from the table and tested on both sides: the level just below must
        // not offer, the level itself must.
        int from = ConfigData.global.Int(GlobalId.AdSoldierOffer);
        Assert.Equal([false, true], [IsOfferedNearTheEnd(from - 1), IsOfferedNearTheEnd(from)]);
        // One bought bundle is enough to stop the offer at the very level that has just made it.
        LocalData.Instance.pListBuyAntWelfareId.Add(19);
        Assert.False(IsOfferedNearTheEnd(from));

        Fight(game, level: 5);
        Assert.True(game.Find(button).IsActive);
        // The time is noted before the 0.6-second wait, so the gain must outweigh what runs off
        // meanwhile. No offer view may open here: the press itself grants the time and takes the
        // button away.
        float left = Battle.LeftTime;
        game.Step(0.6);
        game.Press(button);
        game.StepFrames(2);
        Assert.DoesNotContain(nameof(BattleAdSoldierView), game.Views);
        Assert.True(Battle.LeftTime > left && !game.Find(button).IsActive);
    });

    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 780)]
    [InlineData(1080, 1920)]
    public void DefenceArrowsShowFromTheSecondWaveAndStayOnScreenAsDoLootCounters(int width, int height) => Sandbox.Run(() =>
    {
        // The window's size is set at launch, so each size boots a game of its own.
        using var game = Pilot.Boot(launch => launch with { Size = new(width, height) });
        var (skirmish, screen) = (new Skirmish(game), new Rect(0, 0, width, height));
        bool AreArrowsShown() => game.TryFind("BattleView/UIDefMode") is { IsActive: true };
        skirmish.Enter(8);
        skirmish.Begin();

        // The first wave's arrows are sent as the buff offer closes, before the battle screen opens to hear them.
        bool isFirstWaveShown = false;
        // The condition also records whether arrows were seen at any check on the way, because
        // looking only at the end would miss arrows that came and went. It stops at the first
        // sighting or when the fight begins.
        skirmish.Until(() => (isFirstWaveShown |= AreArrowsShown()) || Skirmish.Status == BattleStatus.BATTLING);
        game.Step(2);
        Assert.False(isFirstWaveShown || AreArrowsShown(), "The first wave shows arrows.");

        skirmish.SkipTo(2);
        var arrows = game.Find("BattleView/UIDefMode").Children.Where(arrow => arrow.IsActive).ToList();
        // Without this check an empty list would pass both of the checks over all arrows that
        // follow.
        Assert.NotEmpty(arrows);
        Assert.All(arrows, arrow => Assert.True(screen.Contains(game.RectOf(arrow).Centre)));

        // Each arrow stands on its wave's way to the tower, and points along it, at the tower.
        var tower = ExtendFunc.GetUIAdjustPosByWorldPos(
            BattleManager.TowerManager!.PosTower, Vector2.Zero, BattleManager.BattleCameraManager!.pBattleCamera);
        Assert.All(arrows, arrow =>
        {
            float turn = float.DegreesToRadians(arrow.LocalEuler.Z);
            var way = Vector2.Normalize(tower - arrow.Expect<UiRect>().At);
            // The product of two unit vectors is the cosine of the angle between them, so more
            // than 0.99 allows an error of about 8 degrees.
            Assert.True(Vector2.Dot(way, new(MathF.Cos(turn), MathF.Sin(turn))) > 0.99f, $"{arrow.Name} points away");
        });
        game.Step(1);
        Assert.False(AreArrowsShown());

        Fight(game, level: 7);
        var counter = game.Find("BattleView/UISourceCollect").Children.First(child => child.IsActive);
        string label = $"BattleView/UISourceCollect/{counter.Name}/Text", before = game.Text(label);
        // The drag is given in fractions of the display, so it crosses the same part of the field
        // in every tested size.
        game.Drag([new Vector2(0.3f, 0.6f) * Display.Size, new Vector2(0.7f, 0.6f) * Display.Size]);
        game.Until(() => game.Text(label) != before);
        Assert.True(screen.Contains(game.RectOf(counter).Centre));
    });

    [Fact]
    public void ASkillIsUnlockedEquippedRaisedAndUsed() => Sandbox.Play(game =>
    {
        const string button = "BattleView/UIBVSkill/1/Skill1/BtnClick";
        new Skirmish(game).Enter(12);
        // Slot 1 starts with another id, so the later look into the slot shows that the use button
        // really replaced it.
        BattleSkillModel.SetSlot(1, 4711);
        Screens.SetAmount(ESourceType.Coin, 1_000_000);
        game.Open(ListenID.OPEN_BATTLESKILL_VIEW, nameof(BattleSkillView));
        // Finds a row by the skill it holds and returns its path, so the test does not depend on
        // how the rows are named or sorted.
        string Row(int id) => "BattleSkillView/Content/Scroll/Viewport/Content/"
            + Screens.View<BattleSkillView>().Owner.GetAllInChildren<BattleSkillItem>().First(row => row.Skill.Row.id == id)
                .Owner.Name;

        // Skill 3 takes two ads: after the first it must still be locked, and only the second
        // unlocks it.
        game.Watch($"{Row(3)}/ObjLock/BtnAd");
        Assert.False(BattleSkill.All.First(skill => skill.Row.id == 3).Had.pIsHad);
        game.Watch($"{Row(3)}/ObjLock/BtnAd");
        Assert.True(BattleSkill.All.First(skill => skill.Row.id == 3).Had.pIsHad);

        game.Push($"{Row(1)}/ObjUnLock/BtnUse");
        var acorns = BattleSkill.InSlot(1)!;
        // The price is read before the upgrade, because the skill's Level changes with it and
        // would then give the cost of the next step.
        long price = acorns.Level.SourceVals.Select(amount => (long)amount).First();
        game.Push($"{Row(1)}/ObjUnLock/BtnUp");
        game.Step(1);
        game.Push("BattleSkillInfoView/Content/Cost/ObjUp/Btn");
        Assert.Equal((2, 1_000_000 - price), (acorns.Info.pSkillLvl, Screens.Amount(ESourceType.Coin)));

        Fight(game, level: 12);
        int full = Battle.PowerLeft;
        game.Press(button);
        Assert.Equal(full - acorns.Level.PowerNum, Battle.PowerLeft);
        game.Until(() => Skirmish.Enemies.Any(enemy => enemy.Property.currentHealth < enemy.Property.totalHealth), seconds: 5);
        int left = Battle.PowerLeft;
        game.Tap(button);
        // Power may return by itself between the two readings, so the check is that none was
        // spent, not that the amount is equal.
        Assert.True(Battle.PowerLeft >= left, "It is cooling down.");
    });

    [Fact]
    public void AWinsRewardIsSavedEvenIfTheGameClosesAtOnce() => Sandbox.Play(game =>
    {
        Fight(game, level: 1);
        int before = Screens.Amount(ESourceType.Coin);
        Skirmish.KillEnemies();
        game.Until(nameof(FinishView));
        // The game is closed as soon as the finish view appears, and the result is read from the
        // file on disk. A reward that had reached only the memory would be missing there.
        Stage.Quit();
        var saved =
            FieldJson.Read<LocalData>(SaveCipher.Decrypt(File.ReadAllText(Path.Combine(LocalData.savePath, "LocalData.json"))));
        Assert.Equal(2, saved.pChapterSection);
        // The test accepts either of two rewards, 3200 or 4000 coins, and no other amount.
        Assert.Contains((int)saved.GetProperty(ESourceType.Coin) - before, (int[])[3200, 4000]);
    });

    [Fact]
    public void TheClockTurnsRedAtTenSecondsAndThePowerFillsItsCells() => Sandbox.Play(game =>
    {
        const string clock = "BattleView/Content/Timer/Time";
        Fight(game, level: 24);
        var label = game.Find(clock).Get<UiLabel>()!;

        // Seconds left; then the clock's number, whether it is white, and whether the screen's edge warns.
        (float Left, string Shown, bool White, bool Warning)[] times = [(9.2f, "10", false, true), (11, "11", true, false)];
        // The clock rounds up, so 9.2 seconds show as 10, already in red and with the warning at
        // the edge; 11 is still white and without it.
        foreach (var (left, shown, white, warning) in times)
        {
            Battle.LeftTime = left;
            // Writing LeftTime does not redraw the clock; the announcement makes the screen take
            // it up.
            Battle.AnnounceTime();
            Assert.Equal(
                (shown, white, warning),
                (game.Text(clock), label.Color == Color.White, game.Find("BattleView/Warning").IsActive));
        }

        // UpdateCost takes a change and not a total, so the difference from the present power
        // brings it to exactly 23.
        Battle.UpdateCost(23 - Battle.PowerLeft, false);
        float[] cells =
        [
            .. Enumerable.Range(1, 5)
                .Select(cell => game.Find($"BattleView/UIPower/Bg/Content/PowerItem{cell}/ImgMask").Get<UiImage>()!.Fill),
        ];
        Assert.Equal(("23", 30), (game.Text("BattleView/UIPower/Bg/TxtPower"), Battle.actorTotalCost));
        // A maximum of 30 over five cells makes 6 a cell. 23 is 3 × 6 + 5, which gives three full
        // cells, one filled to 5/6 and an empty one.
        Assert.Equal([1, 1, 1, 5 / 6f, 0], cells, (a, b) => MathF.Abs(a - b) < 0.001f);
    });

    [Fact]
    public void EachWaveHasAMarkerThatShowsWhetherItWasWon() => Sandbox.Play(game =>
    {
        const string markers = "BattleView/Content/Top/Items";
        string[] Shown() => [.. game.Find(markers).Children.Where(marker => marker.IsActive).Select(marker => marker.Name)];
        bool IsMarked(int wave, string mark) => game.Find($"{markers}/TopItem{wave}/{mark}").IsActive;

        Fight(game, level: 1);
        // The first level shows no markers at all, while level 3 shows one for each of its three
        // waves.
        Assert.Empty(Shown());

        Fight(game, level: 3);
        Assert.Equal(["TopItem1", "TopItem2", "TopItem3"], Shown());
        // The first marker has no marker before it, so its line stays hidden.
        Assert.False(game.Find($"{markers}/TopItem1/ImgLine").IsActive);
        new Skirmish(game).SkipTo(2);
        Assert.Equal((true, false), (IsMarked(1, "ImgPass"), IsMarked(2, "ImgPass")));
        // A lost round marks the wave being fought, the second, and must leave the third alone.
        Screens.Raise(ListenID.BATTLE_ROUND_STATUE, false);
        Assert.Equal((true, false), (IsMarked(2, "ImgFail"), IsMarked(3, "ImgFail")));
    });

    [Fact]
    public void AWaveCloudOrSkillBannerThatTheScreensHideCutShortIsGoneInTheNextBattle() => Sandbox.Play(game =>
    {
        const string cloud = "BattleView/Effect/cloud";
        Fight(game, level: 3);
        Screens.Raise(ListenID.BATTLE_ROUND_CHANGE);
        Assert.True(game.Find(cloud).IsActive);
        // Closing the view at this point cuts the effect off halfway. Without a clean-up it would
        // still be active when the next battle opens the same view.
        Screens.Raise(ListenID.BATTLE_CLOSE_VIEW);
        game.Step(4);

        Fight(game, level: 3);
        Assert.False(game.Find(cloud).IsActive);

        // The same for a skill's banner.
        const string banner = "BattleView/Effect/SkelBattleSkill";
        BattleSkillModel.SetSlot(1, 1);
        Fight(game, level: 12);
        game.Press("BattleView/UIBVSkill/1/Skill1/BtnClick");
        Assert.True(game.Find(banner).IsActive);
        Screens.Raise(ListenID.BATTLE_CLOSE_VIEW);
        game.Step(2);

        Fight(game, level: 12);
        Assert.False(game.Find(banner).IsActive);
    });

    [Theory]
    [InlineData("zh", false, "第2波")]
    [InlineData("ko", false, "웨이브 2")]
    [InlineData("en", false, "Next wave!")]
    [InlineData("en", true, "Final wave!")]
    public void AWaveBannerNamesItsWaveInEveryLanguageButEnglishAndGoesByItself(string language, bool isLast, string text) =>
        Sandbox.Play(game =>
        {
            Fight(game, level: 3);
            // The language is switched after the battle has begun, so the banner must take its
            // text when it opens.
            ViewTour.Speak(language);
            Screens.Raise(ListenID.BATTLE_OPEN_START_VIEW, true, 2, isLast);
            game.Until(nameof(BattleStartView));
            Assert.Equal(text, game.Text("BattleStartView/Round/Text"));
            game.Step(2);
            Assert.DoesNotContain(nameof(BattleStartView), game.Views);
        });

    [Theory]
    [InlineData("zh", "zh", "chongwuchuji")]
    [InlineData("en", "en", "chongwuchuji_EN")]
    [InlineData("ja", "ja", "chongwuchuji_JA")]
    [InlineData("ko", "ko", "chongwuchuji_KO")]
    public void TheBossAndThePetAreAnnouncedInTheLetteringOfThePlayersLanguage(string language, string boss, string pet) =>
        Sandbox.Play(game =>
        {
            static string[] Shown(SceneObject group) =>
                [.. group.Children.Where(child => child.ActiveSelf).Select(child => child.Name)];
            ViewTour.Speak(language);
            int petId = ConfigData.pet.pet[0].id;
            // The pet has to be owned and set as the one to take along before the battle begins,
            // otherwise no pet unit would stand on the field.
            PetModelLogic.ListPet.Add(new PetModelLogic.PetNewInfo { Id = petId, Lvl = 1 });
            var skirmish = new Skirmish(game);
            skirmish.Enter(3);
            LocalData.Instance.pPetPopId = petId;
            Screens.Raise(ListenID.PETCAVE_ITEM_REFRESH);
            skirmish.Begin();
            skirmish.SkipTo(1);
            var petUnit = Assert.Single(Skirmish.Soldiers.OfType<ActorPet>());
            // The lettering group holds one child per language, and exactly one of them may be
            // switched on. The pet's group hangs on its own health bar, found through its entity
            // id.
            Assert.Equal([pet], Shown(game.Find($"BattleBloodView/Bar{petUnit.entityID}/Background/Eft")));

            Screens.Raise(ListenID.BATTLE_BOSS_COME);
            Assert.Equal([boss], Shown(game.Find("BattleView/Effect/Boss/Type")));
            Assert.True(game.Find("BattleView/Effect/Boss").IsActive);
            game.Step(3.2);
            Assert.False(game.Find("BattleView/Effect/Boss").IsActive);
        });

    [Fact]
    public void AWaveBannerCutShortLeavesTheNextLevelStartToStartItsBattle() => Sandbox.Play(game =>
    {
        Fight(game, level: 3);
        // Recording begins only after Fight, so the battle's own start is not among the results.
        var starts = Game.Tests.Battle.Arena.Record(ListenID.BATTLE_START);
        Screens.Raise(ListenID.BATTLE_OPEN_START_VIEW, true, 2, false);
        game.Until(nameof(BattleStartView));
        game.Step(0.2);
        // The wave banner is hidden after a fifth of a second, before it could finish. The wait
        // that follows gives anything left over from it time to show itself before the next banner
        // opens.
        Screens.View<BattleStartView>().Hide();
        game.Step(0.8);
        Screens.Raise(ListenID.BATTLE_OPEN_START_VIEW, false);
        game.Until(nameof(BattleStartView));
        game.Step(1.5);
        // Exactly one start is expected, carrying false, from the level's banner. A second entry
        // would mean that the cut-off wave banner had also started something.
        Assert.Equal([[false]], starts);
        Assert.DoesNotContain(nameof(BattleStartView), game.Views);
    });

    [Fact]
    public void AWelfareLevelCountsTheDroppedResourceAndItsWinGrantsTheTotalRoundedUp() => Sandbox.Play(game =>
    {
        Fight(game, level: 7);
        // Single also checks that no more than one counter is shown in this level.
        var counter = Screens.View<BattleView>().Owner.GetAllInChildren<UIBattleSourceCollect.SourceCollectItem>()
            .Single(item => item.pIsShow);
        Assert.Equal(UIBattleSourceCollect.SOURCETYPE, counter.SourceId);
        Array.ForEach(
            [2.5f, 2.5f, 7.2f], amount => Screens.Raise(ListenID.BATTLE_SOURCE_COLLECT, (int)ESourceType.Energy, amount));
        // A drop of another resource must not be added to either total: 2.5 + 2.5 + 7.2 stays
        // 12.2, and the coins stay at 0.
        Screens.Raise(ListenID.BATTLE_SOURCE_COLLECT, 3, 40f);
        Assert.Equal((12.2f, 0f), (UIBattleSourceCollect.ENERGY_NUM, UIBattleSourceCollect.COIN_NUM));

        int diamonds = Screens.Amount(ESourceType.Energy);
        FinishModel.Instance.Win();
        // The total is rounded up once at the end, 12.2 to 13. Rounding each drop by itself would
        // give 3 + 3 + 8 = 14.
        Assert.Equal([KeyValuePair.Create((int)ESourceType.Energy, 13)], FinishModel.Instance.Rewards);
        Assert.Equal(diamonds + 13, Screens.Amount(ESourceType.Energy));
    });

    [Fact]
    public void AHealthBarStandsOverItsUnitEvenWhereThatIsAmongTheWaveMarkers() => Sandbox.Play(game =>
    {
        Fight(game, level: 3);
        var markers = game.RectOf(game.Find("BattleView/Content/Top/Items"));
        var boss = ConfigData.monster.GetById(2001)!;
        // The second number is the height at which the bar stands. It is set to 4 before the
        // bosses are added and matches the 4 units added to their positions below.
        boss.HPHight = [boss.HPHight[0], 4];

        // A boss beyond the back of the field, whose bar stands up among the wave markers, and one near the front.
        ActorEnemy[] bosses = [Skirmish.AddEnemy(boss.id, new(0, 0, 25)), Skirmish.AddEnemy(boss.id, new(-4, 0, 8))];
        game.StepFrames(2);
        var heads = bosses.Select(unit => game.ToWindow(unit.Position + new Vector3(0, 4, 0), Camera.Main)).ToList();
        // Guards the setup: if the far boss's head were not level with the markers, the test would
        // pass without covering that case.
        Assert.True(heads[0].Y > markers.Min.Y && heads[0].Y < markers.Max.Y, $"{heads[0]} is not among the markers {markers}.");
        foreach (var (unit, head) in bosses.Zip(heads))
        {
            var bar = game.RectOf(game.Find($"BattleBloodView/Bar{unit.entityID}/Background")).Centre;
            Assert.InRange(bar.Y, head.Y - 2, head.Y + 2);
        }
    });

    [Fact]
    public void ASoldiersHealthBarShowsWhenItIsHurtAndFadesAfterwards() => Sandbox.Play(game =>
    {
        Fight(game, level: 1);
        var soldier = Skirmish.AddSoldier(Cards[0], new Vector3(0, 0, -8));
        float Alpha() => game.Find($"BattleBloodView/Bar{soldier.entityID}").Get<UiGroup>()!.Alpha;
        game.StepFrames(2);
        Assert.Equal(0, Alpha());

        soldier.SetHP(-1);
        // With the enemies gone nothing can hurt the soldier again, so the time until the bar
        // fades runs undisturbed from this one hit.
        Skirmish.KillEnemies();
        game.StepFrames(2);
        Assert.Equal(1, Alpha());

        // A unit taken off the field takes its bar with it.
        soldier.Hide();
        game.StepFrames(2);
        Assert.Equal(0, Alpha());
        // Coming back onto the field brings the bar back too, as the time since the hit is not
        // over. It is still fully shown 2.5 seconds later and gone after 2 more.
        soldier.Show();
        game.StepFrames(2);
        Assert.Equal(1, Alpha());
        game.Step(2.5);
        Assert.Equal(1, Alpha());
        game.Step(2);
        Assert.Equal(0, Alpha());
    });

    /// <summary>A save may name a skill that the tables have lost: its slot has no button, and the other slot works.</summary>
    [Fact]
    public void ASlotWhoseSkillTheTablesNoLongerHaveHasNoButton() => Sandbox.Play(game =>
    {
        // The lost skill is put in the first slot on purpose, so that a failure there would also
        // keep the second from being set up.
        BattleSkillModel.SetSlot(1, 9999);
        BattleSkillModel.SetSlot(2, 1);
        Fight(game, level: 12);
        Assert.Contains(nameof(BattleView), game.Views);
        Assert.False(game.Find("BattleView/UIBVSkill/1/Skill1").IsActive);
        Assert.True(game.Find("BattleView/UIBVSkill/2/Skill2").IsActive);
        int full = Battle.PowerLeft;
        game.Press("BattleView/UIBVSkill/2/Skill2/BtnClick");
        Assert.True(Battle.PowerLeft < full);
    });

    [Fact]
    public void SkillsAndThePauseWaitForTheFightAndASkillWantsItsPower() => Sandbox.Play(game =>
    {
        const string skill = "BattleView/UIBVSkill/1/Skill1/BtnClick";
        const string pause = "BattleView/Content/Pause";
        List<string> hints = [];
        EventManager.Instance.AddListener(ListenID.SET_HINT_DISPLAY, args => hints.Add((string)args[0]));
        BattleSkillModel.SetSlot(1, 1);
        BattleSkillModel.SetSlot(2, 0);
        var skirmish = new Skirmish(game);
        skirmish.Enter(15);
        skirmish.Begin();
        game.Until(nameof(BattleView));
        // The battle screen is open by now but the status is still READY, which is the short span
        // this part of the test needs.
        game.StepFrames(2);
        Assert.Equal(BattleStatus.READY, Skirmish.Status);
        int full = Battle.PowerLeft;
        game.Tap(skill);
        game.Tap(pause);
        game.StepFrames(2);
        // One hint in all: the tap on the skill explains itself, while the tap on the pause does
        // nothing and says nothing.
        Assert.Equal(["尚未进入战斗状态"], hints);
        Assert.Equal(full, Battle.PowerLeft);
        Assert.DoesNotContain(nameof(BattlePauseView), game.Views);
        Assert.False(game.Find("BattleView/UIBVSkill/2/Skill2").IsActive);

        skirmish.SkipTo(1);
        game.Step(0.5);
        // Subtracting all the power that is left brings it to exactly 0, so the refusal that
        // follows can only be for lack of power.
        Battle.UpdateCost(-Battle.PowerLeft, false);
        game.Tap(skill);
        Assert.Equal(["尚未进入战斗状态", "能力不足"], hints);
        Assert.Equal(0, Battle.PowerLeft);

        game.Press(pause);
        game.Until(nameof(BattlePauseView));
        // The battle ends while the pause view is open. The view has to go and the time scale has
        // to return to 1, or the finish would play in stopped time.
        Screens.Raise(ListenID.OPEN_FINISH_VIEW, (int)BattleResult.FAILURE);
        game.StepFrames(2);
        Assert.Equal((false, 1f), (game.Views.Contains(nameof(BattlePauseView)), Time.Scale));
    });

    [Fact]
    public void ABallIsCollectedOnceByATapOrByItselfAndPaysWhenItArrives() => Sandbox.Play(game =>
    {
        const int powerBall = 1, diamondBall = 5;
        Fight(game, level: 24);
        List<int> clicks = [];
        List<(int Source, float Amount)> collected = [];
        EventManager.Instance.AddListener(ListenID.BATTLE_BALL_CLICK, args => clicks.Add((int)args[0]));
        EventManager.Instance.AddListener(ListenID.BATTLE_SOURCE_COLLECT, args => collected.Add(((int)args[0], (float)args[1])));
        var place = Skirmish.Enemies[0].Position;
        // The ball is placed in the world but shown on the screen, so the place is converted with
        // the battle camera to know where to tap.
        var point = game.ToWindow(place, BattleManager.BattleCameraManager!.pBattleCamera);
        SceneObject[] Balls() => [.. game.Find("BattleView/UIBall").Children.Where(ball => ball.IsActive)];

        Screens.Raise(ListenID.BATTLE_BALL_ITEM, powerBall, 1, place);
        var ball = Assert.Single(Balls());
        Assert.True(Vector2.Distance(point, game.RectOf(ball).Centre) < 1, $"{point} {game.RectOf(ball).Centre}");
        game.Tap(point);
        game.StepFrames(2);
        Assert.Equal([powerBall], clicks);
        // Waits one second longer than a ball lies before it is collected by itself. The tapped
        // ball must not be counted again at that moment.
        game.Step(ConfigData.global.Float(GlobalId.BuffBallSeconds) + 1);
        Assert.Equal([powerBall], clicks);
        Assert.Empty(Balls());

        Screens.Raise(ListenID.BATTLE_BALL_ITEM, diamondBall, 2, place);
        foreach (var spread in Balls().Select(ball => game.RectOf(ball).Centre - point))
        {
            // Two balls from one place are moved apart along the diagonals, equally far across and
            // up or down, with half a pixel allowed.
            Assert.Equal(MathF.Abs(spread.X), MathF.Abs(spread.Y), 0.5f);
        }

        game.Step(0.2);
        // Nobody taps these two, so their clicks come from the balls themselves. The payment is a
        // separate event that follows once they have arrived, one unit per ball.
        Assert.Equal([powerBall, diamondBall, diamondBall], clicks);
        game.Until(() => collected.Count == 2, seconds: 2);
        Assert.Equal([(2, 1f), (2, 1f)], collected);
        Assert.True(game.Find("BattleView/Effect/Energy").IsActive);
    });

    [Theory]
    [InlineData(101, true)]
    [InlineData(403, true)]
    [InlineData(0, false)]
    [InlineData(4, false)]
    public void TheLineTipIsNotCalledWhileALineStepIsShownAndOneAlreadyShownStays(int step, bool isLineStep) =>
        Sandbox.Play(game =>
    {
        // The tutorial is skipped so that only the step raised below can count as a guide step.
        Pupil.SkipTutorial();
        Fight(game, level: 3);
        bool LineShown() => game.Find("BattleView/UILineTip/Line").IsActive;
        Assert.False(LineShown());
        Screens.Raise(ListenID.OPEN_GUIDE_VIEW, step);
        game.Until(nameof(GuideView));
        Assert.Equal(isLineStep, EventManager.Instance.Call(CallID.GET_GUIDELINE_STATUE));
        // Eight seconds are enough for the tip to appear, as the steps that are no line steps
        // show. During a line step it has to stay away all that time.
        game.Step(8);
        Assert.Equal(!isLineStep, LineShown());

        Screens.Raise(ListenID.CLOSE_GUIDE_VIEW);
        Assert.Equal(false, EventManager.Instance.Call(CallID.GET_GUIDELINE_STATUE));
        // Once the guide is closed the tip must come within eight seconds. Where it is already
        // shown, this wait ends at once.
        game.Until(LineShown, 8);
        Screens.Raise(ListenID.OPEN_GUIDE_VIEW, step);
        game.Until(nameof(GuideView));
        game.Step(2);
        // Opening a line step holds back a tip that has yet to come, but does not take away one
        // that is on screen.
        Assert.True(LineShown());
    });

    [Fact]
    public void ACardsTypeBadgeIsNeverDrawnAsAPlainSquare() => Sandbox.Play(game =>
    {
        var squares = 0;
        // Counted on every step, because a badge without its sprite could be visible for a single
        // frame and be gone before a check at the end. An enabled image with no sprite is drawn as
        // a plain square. The handler is added before Fight so that it covers the dealing of the
        // cards.
        game.Stepped += () => squares += UIManager.Instance.GetUIPage<BattleView>() is { pIsShow: true } view
            ? view.Owner.GetAllInChildren<BattleCardItem>().Select(card => card.Owner.Find("Content/ImgType"))
                .Count(badge => badge is { IsActive: true } && badge.Get<UiImage>() is { Enabled: true, ShownSprite: null })
            : 0;
        Fight(game, level: 3, 2, 3);
        Assert.Equal(0, squares);
    });

    /// <summary>
    /// Brings the game to the first wave of a level. The soldiers are granted before the level is
    /// entered, so that they are owned when the cards are dealt, and without their reward view,
    /// which would cover the screen. The last half second lets the battle screen settle before a
    /// test touches it.
    /// </summary>
    private static void Fight(Pilot game, int level, params int[] soldiers)
    {
        var skirmish = new Skirmish(game);
        Array.ForEach(soldiers, id => PureAntManager.Instance.NotifyGetAntNoView(id, 1, showGetView: false));
        skirmish.Enter(level);
        skirmish.Begin();
        skirmish.SkipTo(1);
        game.Step(0.5);
    }
}
