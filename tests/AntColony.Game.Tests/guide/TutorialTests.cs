using AntColony.Dev.Soak;
using AntColony.Game.Tests.AntBase;
using static AntColony.Game.Tests.Guide.Lessons;

namespace AntColony.Game.Tests.Guide;

/// <summary>The shipped script, played through the pointer.</summary>
public sealed class TutorialTests
{
    private const int Farewell = 103;
    private const int Story = 4;
    private const double IdleSeconds = 8;
    private const string Finger = "finger";

    private static readonly int[] MainRoad = [0, 4, 2, 3, 10, 20, 21, 22, Merge, 25, 26, 30, 102, 101, Farewell];

    public static TheoryData<int> Steps => [.. MainRoad[1..]];

    [Fact]
    public void AnEmptySaveOpensOnTheStoryAndTheFingerLeadsThroughTheRest() => Sandbox.Play(game =>
    {
        List<string> heard = [];
        foreach (string key in new[] { ListenID.ENEMY_GUIDE_ENTER, ListenID.BATTLE_START })
        {
            EventManager.Instance.AddListener(key, _ => heard.Add(key));
        }

        game.Until(nameof(BattleView));
        Assert.Equal([ListenID.ENEMY_GUIDE_ENTER, ListenID.BATTLE_START], heard);

        List<int> order = [.. Finished];
        EventManager.Instance.AddListener(ListenID.FINISH_TASK_ID, args => order.Add((int)args[0]));
        Follow(game, () => Finished.Contains(Farewell));
        Assert.Equal(MainRoad, order.Distinct());
        Assert.Equal([2], BasePlayer.InFile);
    });

    /// <summary>An opening whose ants do not load is left out, and the first battle starts all the same.</summary>
    [Fact]
    public void AnOpeningWithoutItsAntsStillLeadsIntoTheFirstBattle() => Sandbox.Run(() =>
    {
        using var content = new ScratchFolder();
        string paths = ContentFiles.ReadText("tables/ResPathDefCfg.json");
        content.Write("tables/ResPathDefCfg.json", paths.Replace("Models/Base/GuideAnt", "Models/Base/Missing"));
        using var game = Pilot.Boot(launch => launch with { DataFolder = App.DataFolder, Content = content.Path });
        game.Until(nameof(BattleView));
        Assert.Contains(0, Finished);
        Assert.Contains(Sandbox.TakeErrors(), error => error.Text.Contains("Models/Base/Missing"));
    });

    [Theory]
    [MemberData(nameof(Steps))]
    public void ARestartDuringAStepStillLeadsToTheThirdLevel(int step)
    {
        using var data = new ScratchFolder();
        Play(data.Path, quitAtStep: step);
        Play(data.Path, quitAtStep: null);
    }

    /// <summary>
    /// The first fight opens on the story, whose bubbles wait for a tap while the clock runs. A newcomer who reads slowly, or
    /// leaves the game alone for a few minutes, comes back to the same bubble in a fight that is still to be won.
    /// </summary>
    [Fact]
    public void AFirstFightLeftAloneUnderItsStoryIsNotLost() => Sandbox.Play(game =>
    {
        const int AwaySeconds = 5 * 60;
        game.Until(nameof(BattleView));
        game.Until(() => Pupil.Step == Story);
        for (int second = 0; second < AwaySeconds; second++)
        {
            game.Step(1);
            Assert.True(Pupil.Step == Story, $"The story gave way to {string.Join(' ', game.Views)}.");
        }

        Assert.Equal(BattleStatus.BATTLING, BattleManager.BattleProperty.status);
        Assert.True(BattleManager.BattleProperty.LeftTime > 0);
    });

    /// <summary>
    /// The first fight's story reads in its order, the guide's words before the warning that comes with the first line,
    /// and the guide's bubble and a story bubble, each with its speaker, never stand over each other.
    /// </summary>
    [Fact]
    public void TheFirstFightTellsItsStoryInOrderWithBubblesThatStandClearOfEachOther() => Sandbox.Play(game =>
    {
        List<string> told = [];
        List<string> covered = [];
        game.Stepped += () =>
        {
            var shown = new[] { "GuideView/ObjUnLock/ObjBubble", "StoryTipView/Content/ObjBubble" }
                .Select(bubbles => BubbleShown(game, bubbles)).OfType<(string Text, Rect[] Areas)>().ToList();
            told.AddRange(shown.Select(bubble => bubble.Text).Where(text => !told.Contains(text)).ToList());
            if (shown is [var one, var other] && one.Areas.Any(area => other.Areas.Any(area.Overlaps)))
            {
                covered.Add($"{one.Text} / {other.Text}");
            }
        };

        Follow(game, () => Finished.Contains(3));
        string[] Said(int step) => ConfigData.novice.GetById(step)!.Contents;
        string Tip(int story) => ConfigData.storytip.GetById(story)!.TxtContent;
        Assert.Equal([.. Said(Story), Tip(1), .. Said(2), Tip(2)], told);
        Assert.Empty(covered.Distinct());
    });

    /// <summary>
    /// The second fight explains its boost at the first offer and its archers once the fight has begun, each once a
    /// fight: the offer between the waves and the wave's banner come without them. A lost fight explains both again.
    /// </summary>
    [Fact]
    public void TheSecondFightsTipsShowOnceAFightAndAgainAfterALoss() => Sandbox.Play(game =>
    {
        const int Boost = 102, Archers = 101, Ready = 30;
        Follow(game, () => Finished.Contains(Ready));
        var opened = WatchOpened();
        Follow(game, () => Finished.Contains(Archers));
        Skirmish.KillEnemies();
        game.Until(() => BoostToPick(game) is not null, seconds: 60);
        game.Step(3);
        game.Tap(game.RectOf(BoostToPick(game)!).Centre);
        game.Step(5);
        Assert.Equal([Boost, Archers], opened);
        Assert.Equal(2, BattleManager.BattleRoundManager!.round);

        BattleManager.BattleProperty.LeftTime = 0;
        game.Until(nameof(LoseView), seconds: 30);
        opened.Clear();
        Follow(game, () => Finished.Contains(Archers));
        Assert.Equal([Boost, Archers], opened.Where(step => step is Boost or Archers));
    });

    /// <summary>
    /// The guide's hand points at the first hatch's close button from above, and all through its tap it stays below the
    /// box of the title, which holds the title in every language.
    /// </summary>
    [Fact]
    public void TheHandOnTheFirstHatchLeavesItsTitleWhole() => Sandbox.Play(game =>
    {
        const int Welcome = 22;
        Follow(game, () => Pupil.Step == Welcome && new Pupil(game).IsPrompted);
        var title = game.RectOf(game.Find("GetBirthAntView/Content/ImgTitle/Text"));
        var hand = game.Find("GuideView/ObjUnLock/ImgFinger/Hand/Arm/Image");
        List<string> covered = [];
        for (double tap = 0; tap < 1; tap += Pilot.FrameSeconds)
        {
            game.StepFrames();
            if (game.RectOf(hand).Overlaps(title))
            {
                covered.Add($"{tap:0.00} s: {game.RectOf(hand)}");
            }
        }

        Assert.Empty(covered);
    });

    [Fact]
    public void ALostFirstBattleIsTaughtAgain() => Sandbox.Play(game =>
    {
        Follow(game, () => Pupil.Step == 2);
        game.Until(nameof(LoseView), seconds: SecondsOfLevel(1) + 10);
        Follow(game, () => Pupil.Step == 2);
        Follow(game, () => Finished.Contains(Farewell));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomTapsAlongTheWayNeverTrapThePlayer(int seed) => Sandbox.Play(game =>
    {
        var (random, pupil) = (new Random(seed), new Pupil(game));
        for (int turn = 0; CurrentLevel.Id < 4; turn++)
        {
            Assert.True(turn < 400, $"Trapped in {string.Join(' ', game.Views)} after the steps {string.Join(' ', Finished)}.");
            for (int taps = random.Next(4); taps > 0; taps--)
            {
                game.Tap(new Vector2(random.NextSingle(), random.NextSingle()) * Display.Size);
                game.Step(random.NextDouble() / 2);
            }

            CarryOn(game, pupil);
            game.Step(random.NextDouble());
        }
    });

    [Theory]
    [InlineData(201, GlobalId.BattleSkillLevel)]
    [InlineData(501, GlobalId.ShopLevel)]
    [InlineData(801, GlobalId.CarryLevel)]
    public void AFeatureIsPointedOutAtTheLevelThatUnlocksIt(int step, int unlockRow) => Sandbox.Play(game =>
    {
        var (skirmish, level) = (new Skirmish(game), ConfigData.global.Int(unlockRow));
        Finished.Remove(step);
        skirmish.Enter(level - 1);
        game.Open(ListenID.OPEN_READY_VIEW, nameof(ReadyView));
        Assert.Null(Pupil.Step);

        skirmish.Enter(level);
        game.Open(ListenID.OPEN_READY_VIEW, nameof(ReadyView));
        Follow(game, () => Finished.Contains(step));
        game.Step(4);
        Assert.NotEqual(nameof(ReadyView), game.Views.Last(view => view != nameof(HintView)));
    });

    [Fact]
    public void TheFirstBoostOfferNeverPointsAtABoostForSoldiersThatThePlayerLacks() => Sandbox.Play(game =>
    {
        const int Offer = 102, EveryUnit = 1;
        const string View = nameof(GameBufView);
        var (skirmish, pupil) = (new Skirmish(game), new Pupil(game));
        BasePlayer.With(game, 2);
        skirmish.Enter(2);
        var owned = PairEntry.ReadAll(LocalData.Instance.pListPureAnts)
            .Select(ants => ConfigData.soldier.GetById(ants.Key)!.type);
        List<string> misled = [];
        for (int offer = 0; offer < 12; offer++)
        {
            Finished.RemoveAll(id => id == Offer);
            GameBufModel.Instance.ListRogueGroup.Enqueue(1);
            Screens.Raise(ListenID.GAMEBUF_OPEN_VIEW, (Action)(() => { }));
            game.Until(() => pupil.IsPrompted && Pupil.Step == Offer);
            var pointed = pupil.Finger is { } finger
                ? Screens.View<GameBufView>()!.Owner.GetAllInChildren<GameBufItem>()
                    .First(card => game.RectOf(card.Owner).Contains(finger)).Cfg
                : null;
            if (pointed is not null && pointed.objectType != EveryUnit && !owned.Contains(pointed.objectType))
            {
                misled.Add(pointed.Name);
            }

            Screens.Raise(ListenID.CLOSE_GUIDE_VIEW);
            Screens.View<GameBufView>()!.Hide();
            game.Until(() => !game.Views.Contains(View));
        }

        Assert.Empty(misled);
    });

    [Fact]
    public void ThePetsArePointedOutOnlyOnceThePlayerHasOne() => Sandbox.Play(game =>
    {
        const int Welcome = 700, PetsTab = 701;
        var skirmish = new Skirmish(game);
        PetModelLogic.ListPet.ToList().ForEach(pet => PetModelLogic.UpdatePetInfo(pet, isRemove: true));
        Finished.RemoveAll(id => id is Welcome or PetsTab);
        skirmish.Enter(ConfigData.global.Int(GlobalId.PetLevel));
        game.Open(ListenID.OPEN_READY_VIEW, nameof(ReadyView));
        game.Step(2);
        Assert.Equal((null, 0), (Pupil.Step, PetModelLogic.ListPet.Count));

        GetQueueLogic.Init();
        PetModelLogic.GrantInBatch(ConfigData.pet.pet[0].id);
        GetQueueLogic.PopNext();
        Follow(game, () => Finished.Contains(Welcome));
        Follow(game, () => Finished.Contains(PetsTab));
        game.Until(nameof(PetView));
        Assert.True(game.Find("PetView/Content/ObjInfo").IsActive);
    });

    [Theory]
    [InlineData(5, 302, 302)]
    [InlineData(7, 403, 403)]
    [InlineData(8, 603, 603)]
    public void ANewKindOfBattleIsExplainedAndTheLineShownPlacesSoldiers(int level, int first, int last) => Sandbox.Play(game =>
    {
        var skirmish = BeginWithStepsToDo(game, level, first, last);
        Follow(game, () => Finished.Contains(last));
        Assert.NotEmpty(Skirmish.Soldiers);
    });

    /// <summary>
    /// A step of the next level's battle waits for that battle: the win that moves the level on, its rewards and its
    /// screen leave it unopened and unfinished, and it shows once the next battle has begun.
    /// </summary>
    [Theory]
    [InlineData(4, 301, 302)]
    [InlineData(6, 402, 403)]
    public void ABattleStepOfTheNextLevelShowsInItsOwnBattleAndNotOverTheWin(int won, int offer, int step) => Sandbox.Play(game =>
    {
        var skirmish = BeginWithStepsToDo(game, won, offer, step);
        skirmish.SkipTo(BattleManager.BattleRoundManager!.totalRound);
        var opened = WatchOpened();
        Skirmish.KillEnemies();
        game.Until(nameof(FinishView), seconds: 60);
        game.Step(5);
        Assert.Equal(won + 1, CurrentLevel.Id);
        Assert.Empty(opened);

        game.Tap("FinishView/UIWinInfo/Btns/BtnClose");
        game.Until(() => game.Views.Contains(nameof(ReadyView)), seconds: 60);
        Assert.DoesNotContain(step, Finished);
        WayHome.Take(game, new RandomPlayer(game, seed: 1));
        game.Tap(WayHome.BattleButton);
        Follow(game, () => Pupil.Step == step && new Pupil(game).IsPrompted);
        Assert.Contains(Skirmish.Status, (BattleStatus[])[BattleStatus.READY, BattleStatus.BATTLING]);
        Assert.Equal(won + 1, CurrentLevel.Id);
        Assert.Contains(nameof(BattleView), game.Views);
        Assert.Equal(nameof(GuideView), game.Views[^1]);
    });

    [Theory]
    [InlineData(1, 3)]
    [InlineData(5, 302)]
    [InlineData(7, 403)]
    [InlineData(8, 603)]
    public void ABattleStepNeverPointsBesideTheLineHintOfAnIdlePlayer(int level, int last) => Sandbox.Play(game =>
    {
        var (skirmish, pupil) = (new Skirmish(game), new Pupil(game));
        var fought = ConfigData.novice.novice.Where(step => step.ViewName == nameof(BattleView) && step.id != 0);
        Finished.RemoveAll(fought.Select(step => step.id).Contains);
        skirmish.Enter(level);
        skirmish.Begin();
        List<string> misled = [];
        while (!Finished.Contains(last))
        {
            game.Until(() => pupil.IsPrompted, seconds: 60, $"a prompt after the steps {string.Join(' ', Finished)}");

            // A newcomer who waits at a step is shown a hand, the step's own or the line hint's, and never both.
            int most = 0;
            for (double idle = 0; idle < IdleSeconds; idle += Pilot.FrameSeconds)
            {
                game.StepFrames();
                most = Math.Max(most, HandsShown());
            }

            if (most != 1)
            {
                misled.Add($"step {Pupil.Step}: {most} hands");
            }

            pupil.TryFollow();
        }

        Assert.Empty(misled);
    });

    /// <summary>The seconds of play that a level's clock lasts: it runs at half the speed of the frames.</summary>
    private static double SecondsOfLevel(int level) => ConfigData.barrier.GetById(level)!.time * 2;

    private static void Play(string folder, int? quitAtStep) => Sandbox.Run(() =>
    {
        using var game = Pilot.Boot(launch => launch with { DataFolder = folder });
        Follow(game, () => quitAtStep is null ? CurrentLevel.Id == 3 : Pupil.Step == quitAtStep);
    });

    private static void Follow(Pilot game, Func<bool> goal)
    {
        var pupil = new Pupil(game);
        while (!goal())
        {
            game.Until(
                () => goal() || pupil.IsPrompted || BoostToPick(game) is not null,
                seconds: 200,
                $"a prompt after the steps {string.Join(' ', Finished)}");
            Assert.True(Time.Unscaled < 900, $"Going in circles at step {Pupil.Step}.");
            if (!goal() && !pupil.TryFollow() && BoostToPick(game) is { } card)
            {
                game.Tap(game.RectOf(card).Centre);
            }
        }
    }

    /// <summary>The source text of the bubble that a root of bubbles shows, with its own and its speaker's areas.</summary>
    private static (string Text, Rect[] Areas)? BubbleShown(Pilot game, string bubbles)
    {
        if (UIManager.Instance.FindView(bubbles[..bubbles.IndexOf('/')]) is not { pIsShow: true }
            || game.TryFind(bubbles)?.Children.FirstOrDefault(bubble => bubble.IsActive) is not { } shown
            || shown.Find("Text")?.Get<UIText>() is not { SourceText: not "" } text)
        {
            return null;
        }

        return (text.SourceText, [game.RectOf(shown), game.RectOf(shown.Find("Speaker")!)]);
    }

    /// <summary>The pointing hands on the shown screens: the step's finger, its effect's hand, the battle's line hint.</summary>
    private static int HandsShown() => UIManager.Instance.pUIPageRoot.GetAllInChildren<UiImage>()
        .Count(image => image.ShownSprite?.Name == Finger && image.Owner.GetInParent<UIBoxBase>() is { pIsShow: true });

    /// <summary>A boost offer that the tutorial has explained and left to the player, who takes its first card.</summary>
    private static SceneObject? BoostToPick(Pilot game) =>
        Pupil.Step is null && game.TryFind($"{nameof(GameBufView)}/Content/Items/Item0/BtnClick") is { IsActive: true } card
            && UIManager.Instance.GetUIPage<GameBufView>() is { pIsShow: true }
            ? card
            : null;

    /// <summary>Presses a way forward if one can be reached, else does as told, else draws soldiers.</summary>
    private static void CarryOn(Pilot game, Pupil pupil)
    {
        string[] waysOn = ["BtnClose", "BtnClose2", "BtnCancel", "BtnSure", "BtnClick", "BtnBattle", "BtnHome"];
        var controls = UIManager.Instance.pUIPageRoot.GetAllInChildren<UIButton>().Select(button => button.Owner).ToList();
        var way = waysOn.SelectMany(name => controls.Where(control => control.Name == name)).FirstOrDefault(control =>
            control.GetInParent<BattleView>() is null
                && UiPointer.TopAt(Display.FromWindow(game.RectOf(control).Centre)) == control);
        if (way is not null)
        {
            game.Tap(game.RectOf(way).Centre);
        }
        else if (!pupil.TryFollow() && game.Views.Contains(nameof(BattleView)))
        {
            game.Drag([new(100, 600), new(440, 600)]);
        }
    }

    /// <summary>Begins the level's battle with the given guide steps not yet done.</summary>
    private static Skirmish BeginWithStepsToDo(Pilot game, int level, params int[] steps)
    {
        var skirmish = new Skirmish(game);
        Finished.RemoveAll(steps.Contains);
        skirmish.Enter(level);
        skirmish.Begin();
        return skirmish;
    }
}
