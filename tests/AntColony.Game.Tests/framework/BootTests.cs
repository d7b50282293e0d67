/*
 * Boots the whole game under many conditions: each edition, saves at different levels, a failing
 * backend, and broken tables or scenes. Pilot.Boot hands back a game that is already up, while the
 * Pilot constructor leaves the boot to be stepped, so listeners can be added before anything
 * arrives. Content written to a scratch folder takes the place of single files. Errors that a test
 * provokes are collected with Sandbox.TakeErrors, and failures are read from the screen that the
 * player would see.
 */
using AntColony.Game.Tests.Platform;

namespace AntColony.Game.Tests.Framework;

public sealed class BootTests
{
    /// <summary>
    /// The numbers are cast to EPlatform, so the range must follow that enum when an edition is
    /// added.
    /// </summary>
    public static TheoryData<int> Editions => [.. Enumerable.Range(1, 10)];

    [Theory]
    [MemberData(nameof(Editions))]
    public void EveryEditionBootsWithACleanLog(int edition) => Sandbox.Run(() =>
    {
        using var game = Pilot.Boot(launch => launch with { Edition = (EPlatform)edition });
        game.Step(6);

        Assert.Empty(game.TakeLog());
        Assert.Equal((EPlatform)edition, TavrikSdk.platform);
        // Editions 2 and 3 run without the SDK being initialised. Edition 5, for example, has it
        // initialised, opens the card view and holds no Dornix data.
        Assert.Equal(edition is not (2 or 3), TavrikSdk.isInit);
        Assert.Equal(edition is 5 or 9, BMSCenter.IsOpenCardView());
        Assert.Equal(edition is 10, BMSCenter.pBMS_DornixData is not null);
        Assert.Equal(1, SDKManager.Instance.rewardedVideo);
    });

    /// <summary>The first level loads before the battle scene's own tables do.</summary>
    [Theory]
    [InlineData(GameMode.DefMode)]
    [InlineData(GameMode.Welfare)]
    public void ASaveBootsAtEveryKindOfLevel(GameMode mode) => Sandbox.Run(() =>
    {
        var levels = FieldJson.Read<Dictionary<string, BarrierCfg[]>>(ContentFiles.ReadText("tables/BarrierCfg.json"))["barrier"];
        // Takes the first level of the wanted kind from the real table: a normal one has a tower,
        // a welfare one has a non-empty Welfare list. No id is fixed here, so the table may be
        // reordered.
        int level = levels.First(row => mode == GameMode.DefMode ? row.TowerID != 0 : row.Welfare.Length > 0).id;
        // A save with just two fields. The doubled dollar sign keeps the JSON braces literal, so
        // only the double-braced level is filled in.
        string save = SaveCipher.Encrypt($$"""{"pChapterSection": {{level}}, "pListPureAnts": ["1|1"]}""");
        AtomicFile.Write(Path.Combine(App.DataFolder, "GameRes", "LocalData.json"), save);
        using var game = Pilot.Boot(launch => launch with { DataFolder = App.DataFolder });
        Assert.Equal(mode, GameChapterLogic.Instance.GetGameMode());
    });

    [Fact]
    public void TheFirstSwitchCountsToAHundredAndLaterOnesUseTheCurtain() => Sandbox.Run(() =>
    {
        using var game = new Pilot(new PilotOptions());
        List<int> shown = [];
        List<Color> cleared = [];
        int entered = 0, left = 0;
        // Subscribed before the first step, since the clear and the loading figures come during
        // the boot.
        Display.Cleared += cleared.Add;
        EventManager.Instance.AddListener(ListenID.LOADING_FILL_VAL, data => shown.Add((int)data[0]));
        EventManager.Instance.AddListener(ListenID.BATTLE_ENTER_SCENE, _ => entered++);
        EventManager.Instance.AddListener(ListenID.BATTLE_EXIT_SCENE, _ => left++);
        // Waits for the curtain to appear before waiting for it to go; otherwise the second
        // condition could be judged before the switch had begun. The arrival count tells this
        // entry from the previous one.
        void PassCurtain(int arrivals)
        {
            game.Until(nameof(MaskingView));
            game.Until(() => entered == arrivals && !game.Views.Contains(nameof(MaskingView)));
        }

        game.Until(nameof(LoadingView));
        PassCurtain(1);
        Assert.Null(Stage.Find("TavrikLogo"));
        // Zeros and repeats are dropped, but every number from 1 to 100 must have been shown, in
        // rising order.
        Assert.Equal(Enumerable.Range(1, 100), shown.Where(value => value > 0).Distinct());
        Assert.Equal(0, left);
        Assert.Equal([Color.Black], cleared);

        shown.Clear();
        // Battle to battle is still a full switch: the old scene is left once and entered again,
        // with no loading figures and no second clear of the display.
        GameStateManager.Instance.ChangeGS<GSBattle>();
        PassCurtain(2);
        Assert.Empty(shown);
        Assert.Equal(1, left);
        Assert.Single(cleared);
    });

    [Fact]
    public void TheMainLandStateArrivesWithItsOwnTables() => Sandbox.Play(game =>
    {
        // The chat table belongs to the main land, so it must still be missing in the battle; its
        // appearance then marks the arrival.
        Assert.Null(ConfigData.chat);
        GameStateManager.Instance.ChangeGS<GSMain>();
        game.Until(() => ConfigData.chat is not null);

        Assert.Equal("MainLand", Stage.SceneName);
    });

    [Fact]
    public void EveryBadTimeAnswerShowsTheDisconnectScreenUntilAGoodOneSetsTheClock() => Sandbox.Run(() =>
    {
        using var backend = new FlakyBackend();
        // Each body fails in its own way: an error code, no JSON, no data, a null, a number out of
        // range, and times too far ahead or back. Read as Unix seconds, 300,000,000,000 lies
        // beyond the year 9999, which ends at 253,402,300,799.
        string[] bodies = ["""{"code":1,"data":{"time":5}}""", "<html>", """{"code":0}""", "null", """{"data":{"time":9e99}}""",
            """{"code":0,"data":{"time":300000000000}}""", """{"code":0,"data":{"time":-300000000000}}"""];
        backend.AnswerNext(BackendApi.TimePath, "", 500);
        Array.ForEach(bodies, body => backend.AnswerNext(BackendApi.TimePath, body));
        using var game = new Pilot(backend.Options);

        // Runs once more than there are bodies, for the status 500 queued first: eight rounds in
        // all. Each tap on reconnect asks for the next answer, and after the last one the backend
        // gives a good time.
        for (int i = 0; i <= bodies.Length; i++)
        {
            game.Step(1);
            // TakeLog empties the log, so each bad answer must write exactly one line, saying that
            // there is no network.
            Assert.Equal("没有网络", Assert.Single(game.TakeLog()).Text);
            Assert.StartsWith("View_DisConnect", game.Tap(ReconnectButton));
        }

        game.Until(() => Stage.SceneName == "Battle");
        Stage.Pause(true);
        // With the date blank, Load has to fill it from the game's clock, which shows whether the
        // backend's time was taken over. Only the day is compared, so the seconds spent booting do
        // not matter.
        LocalData.Instance.pOffLineRecordDate = "";
        LocalData.Instance.Load();
        Assert.Equal(FlakyBackend.Now.LocalDateTime.Date, LocalData.ParseDate(LocalData.Instance.pOffLineRecordDate)?.Date);
    });

    [Fact]
    public void ClosingWithTheBackendDownLeavesTheSavesUntouched() => Sandbox.Run(() =>
    {
        string save = Path.Combine(Directory.CreateDirectory(Path.Combine(App.DataFolder, "GameRes")).FullName, "LocalData.json");
        File.WriteAllText(save, "PZpkXx0Tv2tlbURsRu0/VA==");
        // A loopback port where no server is expected, so the connection fails at once. The block
        // ends before the file is read again, because closing the game is the moment when a save
        // could be overwritten.
        using (var game = new Pilot(
            new() { Launch = new() { DataFolder = App.DataFolder, Backend = new Uri("http://127.0.0.1:1") } }))
        {
            game.Step(1);
            Assert.True(game.Find(ReconnectButton).IsActive);
            Assert.Single(Sandbox.TakeErrors());
        }

        Assert.Equal("PZpkXx0Tv2tlbURsRu0/VA==", File.ReadAllText(save));
    });

    [Theory]
    [InlineData("tables/SoldierCfg.json", "SoldierCfg")]
    [InlineData("tables/ShopCfg.json", "ShopCfg")]
    [InlineData("scenes/Battle.yaml", "Battle")]
    public void ADamagedTableOrSceneStopsTheBootAndIsNamed(string file, string name) => Sandbox.Run(() =>
    {
        using var content = new ScratchFolder();
        // This text is malformed both as JSON and as YAML, so one string serves the tables and the
        // scene.
        AtomicFile.Write(Path.Combine(content.Path, file), "{ [");
        using var game = new Pilot(new() { Launch = new() { DataFolder = "", Content = content.Path } });
        // Catches a boot that shows the failure but still enters the battle, also during the later
        // wait.
        EventManager.Instance.AddListener(ListenID.BATTLE_ENTER_SCENE, _ => Assert.Fail("The boot went on."));

        game.Until(() => game.TryFind(nameof(LoadFailureScreen)) is not null);
        Assert.Equal(name, game.Text("LoadFailureScreen/Content/Names"));
        Assert.NotEmpty(Sandbox.TakeErrors());
        game.Step(15);
        game.Tap("LoadFailureScreen/Content/BtnQuit");
        Assert.True(App.QuitRequested);
    });

    /// <summary>A table that only looks like a file is broken too, and is named at once: a pipe would wait for ever.</summary>
    [Theory]
    [InlineData(StandIns.Pipe)]
    [InlineData(StandIns.DeviceLink)]
    [InlineData("huge file")]
    public void ATableThatIsNoFileStopsTheBootAndIsNamed(string kind) => Sandbox.Run(() =>
    {
        using var content = new ScratchFolder();
        string table = Path.Combine(Directory.CreateDirectory(Path.Combine(content.Path, "tables")).FullName, "SoldierCfg.json");
        // TryPlace returns false when it puts nothing there, as for the huge file. The spaces
        // added at the end leave the JSON valid, so only its size, one over the limit, can be the
        // reason for refusing it.
        if (!StandIns.TryPlace(kind, table))
        {
            // A good table, but far too large to be one of ours.
            File.WriteAllText(table, ContentFiles.ReadText("tables/SoldierCfg.json").PadRight(ContentFiles.LargestFile + 1));
        }
        using var game = new Pilot(new() { Launch = new() { DataFolder = "", Content = content.Path } });

        game.Until(() => game.TryFind(nameof(LoadFailureScreen)) is not null);
        Assert.Equal("SoldierCfg", game.Text("LoadFailureScreen/Content/Names"));
        Assert.Contains(Sandbox.TakeErrors(), error => error.Text.Contains("tables/SoldierCfg.json", StringComparison.Ordinal));
        game.Tap("LoadFailureScreen/Content/BtnQuit");
        Assert.True(App.QuitRequested);
    });

    /// <summary>
    /// The tables of the battle scene and of the main land load when their scene arrives; a broken one is named there, on
    /// top of whatever covers the scene, and the arrival goes no further.
    /// </summary>
    [Theory]
    [InlineData("PetCfg", "")]
    [InlineData("PetCfg", "{")]
    [InlineData("ChatCfg", "")]
    [InlineData("ChatCfg", "{")]
    public void ABrokenTableOfASceneStopsItsArrivalAndIsNamed(string table, string text) => Sandbox.Run(() =>
    {
        using var content = new ScratchFolder();
        content.Write($"tables/{table}.json", text);
        using var game = new Pilot(new() { Launch = new() { DataFolder = "", Content = content.Path } });
        var arrivals = new List<string>();
        EventManager.Instance.AddListener(ListenID.BATTLE_ENTER_SCENE, _ => arrivals.Add(nameof(GSBattle)));
        EventManager.Instance.AddListener(ListenID.BASIC_OPEN_VIEW, _ => arrivals.Add(nameof(GSMain)));
        // The battle loads PetCfg on the way in, so that case fails during the boot. ChatCfg is
        // first needed by the main land, so the battle must arrive normally, and its arrival is
        // cleared from the list before the switch.
        if (table == "ChatCfg")
        {
            game.AwaitCurtain();
            arrivals.Clear();
            GameStateManager.Instance.ChangeGS<GSMain>();
        }

        game.Until(nameof(LoadFailureScreen));
        Assert.Equal(table, game.Text("LoadFailureScreen/Content/Names"));
        Assert.Contains(table, Assert.Single(Sandbox.TakeErrors()).Text);
        // Time for a late arrival to show itself before the list is checked.
        game.Step(15);
        Assert.Empty(arrivals);
        // Tap returns the path of what it hit, so this proves that neither the curtain nor another
        // view lies over the button.
        Assert.StartsWith("LoadFailureScreen/Content/BtnQuit", game.Tap("LoadFailureScreen/Content/BtnQuit"));
        Assert.True(App.QuitRequested);
    });

    private static string ReconnectButton => "View_DisConnect/Content/BtnReconnect";
}
