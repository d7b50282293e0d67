/*
 * Checks the settings, a battle booster, the rating popup and the popups that open by themselves
 * at the home screen. Tests of saved state start the game twice on one scratch folder, so that the
 * second start has just the first one's save to go by. StartAtLevel, StartAndExpect and Visit each
 * make one such start in a sandbox run of its own.
 */
namespace AntColony.Game.Tests.Meta;

public sealed class HomeScreenTests
{
    private const string Block = "SettingView/Content/ObjInfo";

    [Fact]
    public void MusicSoundAndLanguageChangeAtOnceAndOutlastARestart()
    {
        using var data = new ScratchFolder();
        Visit(data.Path, changes: true);
        // This visit taps nothing, yet Visit makes the same assertions, so they can hold here only
        // through what the first visit saved.
        Visit(data.Path, changes: false);
    }

    /// <summary>
    /// The language button names the saved language, the first when the save holds no number or one that names no
    /// language; the list, made with the settings, offers every other language underlined.
    /// </summary>
    [Theory]
    [InlineData("2", "日本語", 2)]
    [InlineData("02", "日本語", 2)]
    [InlineData("ko", "简体中文", 0)]
    [InlineData("7", "简体中文", -1)]
    public void TheLanguageButtonAndItsListReadTheSavedLanguage(string saved, string named, int left) => Sandbox.PlayBare(game =>
    {
        // The save is set before the view opens, because the list is made along with the settings.
        LocalData.Instance.pLanguageType = saved;
        game.Open(ListenID.SETTING_OPEN_VIEW, nameof(SettingView));
        var rows = Enumerable.Range(0, 4).Select(language => game.Find($"{Block}/Languages/Content/Item{language}")).ToArray();
        Assert.Equal(named, game.Text($"{Block}/BtnLanguage/Text"));
        game.Push($"{Block}/BtnLanguage");
        // With left at 2 the expected row states are true, true, false, true. With -1 no row is
        // left out: the saved "7" shows the first language's name, yet that language is still
        // offered.
        Assert.Equal(Enumerable.Range(0, 4).Select(language => language != left), rows.Select(row => row.IsActive));
        Assert.All(rows.Where(row => row.IsActive), row => Assert.True(row.Find("ImgLine")!.IsActive, row.Name));
    });

    [Fact]
    public void TheSettingsCloseWithTheirLineInTheErrorLog() => Sandbox.PlayBare(game =>
    {
        List<string> lines = [];
        // Only error entries are gathered, so lines of other levels cannot upset the exact
        // comparison below.
        Log.Written += entry => lines.AddRange(entry.Level == LogLevel.Error ? [entry.Text] : []);
        game.Open(ListenID.SETTING_OPEN_VIEW, nameof(SettingView));
        game.Push("SettingView/Content/BtnClose");
        Assert.Equal(["关闭原生大图"], lines);
    });

    [Fact]
    public void ABoosterAfterTheFreeOneCostsAPotionAndShowsItsTime() => Sandbox.Play(game =>
    {
        new Skirmish(game).Enter(9);
        Screens.SetAmount(ESourceType.AtkProp1, 2);
        // Marks the free booster as used, so the tap has to take a potion and the amount falls
        // from 2 to 1.
        LocalData.Instance.pIsFirstActAtkBuf = true;
        Screens.Widget<UIReadyLeft>("views/Common/UIReadyLeft").Show();
        game.Step(1);
        game.Tap("Sampler/Widget/BtnAtkBuf");
        Assert.Equal(1, Screens.Amount(ESourceType.AtkProp1));
        Assert.True(BattleBufferLogic.Instance.Attack.IsActive && game.Find("Sampler/Widget/BtnAtkBuf/TickTxt").IsActive);
    });

    [Fact]
    public void TheRatingIsAskedForAtLevelFifteenAndNeverAgainOnceGiven() => Sandbox.Run(() =>
    {
        using var game = Pilot.Boot(launch => launch with { Edition = EPlatform.HALVEN_ANDROID });
        Screens.Empty(game);
        // The elements are evaluated from left to right, so the win at level 14 is counted before
        // the one at level 15.
        Assert.Equal([false, true], [IsAskedAfter(14), IsAskedAfter(15)]);
        game.Open(ListenID.GOODCOMMON_OPEN_VIEW, nameof(GoodCommonView));
        game.Push("GoodCommonView/Content/Items/Item4/BtnClick");
        // Level 15 asked a moment ago, so the changed answer comes from the rating given in
        // between.
        Assert.False(IsAskedAfter(15));
    });

    /// <summary>Only the two editions with a store page open it from a star, whatever pages the settings hold.</summary>
    [Theory]
    [InlineData(EPlatform.HALVEN_ANDROID, true)]
    [InlineData(EPlatform.HALVEN_IOS, true)]
    [InlineData(EPlatform.DORNIX_ANDROID, false)]
    public void AStarOpensTheStorePageOnlyInTheEditionsThatHaveOne(EPlatform edition, bool opens) => Sandbox.Run(() =>
    {
        using var game = Pilot.Boot(launch => launch with { Edition = edition });
        Screens.Empty(game);
        // A copy is needed because the next line changes the dictionary in place; the finally
        // block puts the copy back for later tests.
        var pages = new Dictionary<EPlatform, string>(GameSettings.Current.StorePages);
        // The page is set even for the edition that must not open it, so an empty result there
        // cannot be due to a missing address.
        GameSettings.Current.StorePages[edition] = "https://store.example/ant-colony";
        List<Uri> opened = [];
        App.PageRequested += opened.Add;
        try
        {
            game.Open(ListenID.GOODCOMMON_OPEN_VIEW, nameof(GoodCommonView));
            game.Push("GoodCommonView/Content/Items/Item2/BtnClick");
            Assert.Equal(opens ? [new Uri("https://store.example/ant-colony")] : [], opened);
            // The star counts as a rating in all three editions, whether or not a page opens.
            Assert.True(LocalData.Instance.pIsHadGoodCommon);
        }
        finally
        {
            // Delegates made from the same method on the same list compare equal, so this removes
            // the handler added above.
            App.PageRequested -= opened.Add;
            GameSettings.Current.StorePages = pages;
        }
    });

    [Fact]
    public void TheSignInAndThenTheFirstPackOpenByThemselvesOnALaterStart()
    {
        using var data = new ScratchFolder();
        StartAtLevel(data.Path, 25);
        StartAndExpect(data.Path, nameof(SignView), nameof(FirstChargeView));
    }

    [Fact]
    public void TheFirstPackOpensByItselfOnlyWhereItsButtonIsOnTheHomeScreen()
    {
        // The last level without the button, and the first with it.
        foreach (var (level, isOffered) in new[] { (19, false), (20, true) })
        {
            // A new folder for each level keeps the save of level 19 out of the start at level 20.
            using var data = new ScratchFolder();
            StartAtLevel(data.Path, level);
            Sandbox.Run(() =>
            {
                using var game = Pilot.Boot(launch => launch with { DataFolder = data.Path });
                game.Until(nameof(ReadyView));
                var hasOpened = false;
                // Looks 20 times, 0.5 apart. Either popup is closed when seen, so that it does not
                // hold up the next one. The result is gathered with |= before the tap, since the
                // pack is gone again by the later looks.
                for (var look = 0; look < 20; look++)
                {
                    game.Step(0.5);
                    hasOpened |= game.Views.Contains(nameof(FirstChargeView));
                    if (game.Views.Intersect([nameof(SignView), nameof(FirstChargeView)]).Any())
                    {
                        game.Tap(Controls.InReach(game)
                            .First(control => control.Path.Contains("Close") || control.Path.Contains("BtnBack")).Point);
                    }
                }

                game.Step(1);
                bool showsGift = game.Find("ReadyView/Content/Right/BtnShopGift").IsActive;
                // The level is part of the tuple so that a failure tells which of the two rounds
                // it came from.
                Assert.Equal((level, isOffered, isOffered), (level, hasOpened, showsGift));
            });
        }
    }

    /// <summary>
    /// Leaves a save that has reached the given level; the game is disposed at the end of the
    /// lambda, before the caller starts the next one on the same folder.
    /// </summary>
    private static void StartAtLevel(string folder, int level) => Sandbox.Run(() =>
    {
        using var game = Pilot.Boot(launch => launch with { DataFolder = folder });
        new Skirmish(game).Enter(level);
    });

    /// <summary>
    /// The order of the popups matters: each is awaited, checked and closed before the next is
    /// looked for.
    /// </summary>
    private static void StartAndExpect(string folder, params string[] popups) => Sandbox.Run(() =>
    {
        using var game = Pilot.Boot(launch => launch with { DataFolder = folder });
        foreach (string popup in popups)
        {
            game.Until(popup);
            game.Step(1);
            // Intersecting with the whole list also proves that the other expected popups are not
            // open at the same time.
            Assert.Equal([popup], game.Views.Intersect(popups));
            var back = Controls.InReach(game)
                .First(control => control.Path.Contains("Close") || control.Path.Contains("BtnBack"));
            game.Tap(back.Point);
        }

        game.Until(() => ActivityPopLogic.IsPop);
    });

    /// <summary>
    /// This is not a plain query: each call counts one more win at the level before it reads
    /// whether the rating is due.
    /// </summary>
    private static bool IsAskedAfter(int level)
    {
        RatingCounter.CountWin(level);
        return GameChapterLogic.Instance.pIsShowGoodCommon;
    }

    private static void Visit(string folder, bool changes) => Sandbox.Run(() =>
    {
        using var game = Pilot.Boot(launch => launch with { DataFolder = folder });
        Screens.Empty(game);
        game.Open(ListenID.SETTING_OPEN_VIEW, nameof(SettingView));
        // BtnLanguage comes before Item2 because it opens the list that holds the item. Music and
        // sound are tapped once each, so the zero volumes below rely on both being on in a new
        // folder.
        string[] taps = changes ? ["BtnMusic", "BtnSound", "BtnLanguage", "Languages/Content/Item2"] : [];
        Array.ForEach(taps, control => game.Push($"{Block}/{control}"));

        Assert.Equal("日本語", game.Text($"{Block}/BtnLanguage/Text"));
        Assert.Equal(0f, EventManager.Instance.Call<float>(CallID.GET_MUSIC_VAL));
        Assert.Equal(0f, EventManager.Instance.Call<float>(CallID.GET_SOUND_VAL));
        // Looks past the button for a translated label, to show that the language has reached the
        // rest of the view.
        Assert.Contains(game.Find("SettingView").GetAllInChildren<UiLabel>(), label => label.Text == "設定");
    });
}
