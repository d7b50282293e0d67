/*
 * Checks the testers' tools: the panel that a marker file in the data folder allows, the log view,
 * the quit dialog on Escape and the hidden gesture panel. Boot writes the marker and starts the
 * game on the sandbox's folder, TapCoinIcon opens the panel, and Enter and Press work its
 * controls, which are found by the text on them. Saved reads the save file back from disk, so it
 * shows what was really written and not what the game holds in memory. Tests about the quit save
 * therefore end the game first.
 */
using AntColony.Desktop.Host;

namespace AntColony.Game.Tests.Platform;

public sealed class DebugToolTests
{
    /// <summary>
    /// The file's presence allows the panel, whatever it holds, while test mode needs the exact
    /// code: a line break after it is already too much.
    /// </summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData("", true, false)]
    [InlineData("Qox\n", true, false)]
    [InlineData("Qox", true, true)]
    public void TheMarkerFileAllowsThePanelAndItsExactCodeTestMode(string? marker, bool panel, bool test) => Sandbox.Run(() =>
    {
        using var game = Boot(marker);
        TapCoinIcon(game);
        // A probe for the log model, which collects lines only where the panel is allowed.
        Log.Warning("heard?");

        // The pattern treats a missing panel and an inactive one alike.
        Assert.Equal(panel, game.TryFind("Gui") is { IsActive: true });
        Assert.Equal(panel, GameLogModel.Instance.pListContent.Count > 0);
        Assert.Equal((test, test), (Launcher.Instance.isTest, Launcher.Instance.pNoAdIcon));
    });

    /// <summary>A marker that only looks like a file allows the panel, as any marker does, and holds up nothing.</summary>
    [Fact]
    public void AMarkerThatIsAPipeHoldsUpNothing() => Sandbox.Run(() =>
    {
        string marker = Path.Combine(Directory.CreateDirectory(Path.Combine(App.DataFolder, "GameRes")).FullName, "vorskGM.txt");
        // Opening a named pipe for reading blocks until somebody writes to it, so a game that
        // simply read its marker would hang here at the start.
        StandIns.MakePipe(marker);
        // Passing null keeps Boot from writing a marker of its own over the pipe.
        using var game = Boot(null);

        Assert.Contains("not a regular file", Assert.Single(game.TakeLog()).Text);
        Assert.Equal((true, false), (Launcher.Instance.pShowGM, Launcher.Instance.isTest));
    });

    [Fact]
    public void ThePanelGrantsRefusesBadInputAndItsLevelSurvivesTheQuitSave() => Sandbox.Run(() =>
    {
        using (var game = Boot(""))
        {
            TapCoinIcon(game);
            Screens.SetAmount(ESourceType.Coin, 0);
            Press(game, "GM");
            // A negative amount is refused with a message that asks for a number. The coins start
            // from zero, so the 1200 entered next must be the whole balance.
            Enter(game, "-5", "金币");
            Assert.NotNull(Control("输入数字"));
            Enter(game, "1200", "金币");
            Assert.Equal(1200, LocalData.Instance.GetProperty(ESourceType.Coin));

            // A copy, so that the comparison after each bad entry is with the list as it was
            // before.
            string[] owned = [.. LocalData.Instance.pListPureAnts];
            // In turn: no amount, an ID and an amount that are no numbers, a negative amount,
            // zero, an ID no ant has, and the largest int, which overflows when added to ants
            // already owned.
            foreach (string bad in new[] { "1", "x,1", "1,x", "1,-3", "1,0", "987654,1", "1,2147483647" })
            {
                Enter(game, bad, "兵蚁");
                Assert.NotNull(Control("格式=蚂蚁ID,数量"));
                Assert.Equal(owned, LocalData.Instance.pListPureAnts);
            }

            int ants = PureAntManager.SavedCount(1);
            Enter(game, "1,2", "兵蚁");
            Assert.Equal(ants + 2, PureAntManager.SavedCount(1));

            int[] skills = [.. ConfigData.battleskill.configDataAdapter.Select(row => row.id)];
            // Makes sure that the button has something left to grant; otherwise the check after it
            // would prove nothing.
            Assert.Contains(skills, skill => !Had(skill).pIsHad);
            Press(game, "技能");
            Assert.All(skills, skill => Assert.True(Had(skill).pIsHad));
            Assert.Equal(
                skills.Order(),
                Saved().pListBattleSkillHad.Select(GameChapterLogic.ReflectionClassInfo<BattleSkillModel.SkillHad>)
                    .Where(had => had!.pIsHad).Select(had => had!.pSkillId).Order());

            Assert.NotEqual(3, GameChapterLogic.Instance.mSectionId);
            // Has to be the last entry, because setting the level asks the game to quit.
            Enter(game, "3", "关卡");
            Assert.True(App.QuitRequested);
        }

        // Read after the using block, whose end closes the game. The save made on the way out must
        // not put the old level back.
        Assert.Equal(3, Saved().pChapterSection);
    });

    /// <summary>The testers' panel: its texts are never translated, and its message stays until a number is taken.</summary>
    [Fact]
    public void ThePanelsTextsStandAsWrittenAndItsMessageStaysUntilANumberIsTaken() => Sandbox.Run(() =>
    {
        using var game = Boot("", language: "en");
        TapCoinIcon(game);
        Press(game, "GM");
        Assert.All(new[] { "关闭", "Log", "技能", "关卡" }, button => Assert.NotNull(Control(button)));
        Enter(game, "x", "金币");
        var message = Control("输入数字")!.GetInChildren<UiLabel>()!;
        Assert.Equal((Color.Black, Align.Left, 18), (message.Color, message.Align, message.FontSize));

        Enter(game, "1", "兵蚁");
        // A valid ant entry is carried out but leaves the message standing. Only the number taken
        // two lines further on clears it.
        Enter(game, "1,2", "兵蚁");
        Assert.NotNull(Control("格式=蚂蚁ID,数量"));
        Enter(game, "5", "能源");
        Assert.Null(Control("格式=蚂蚁ID,数量"));
    });

    [Fact]
    public void TheLogViewKeepsTheLatestLines() => Sandbox.Run(() =>
    {
        using var game = Boot("");
        EventManager.Instance.Notify(ListenID.OPEN_GAMELOG_VIEW);
        game.Until(nameof(GameLogView));
        for (int line = 1; line <= 25; line++)
        {
            Log.Warning($"w{line}");
            Log.Info("unseen");
        }

        Assert.Equal(
            string.Concat(
                Enumerable.Range(5, 21).Select(line => $"<color=#FFF800>LOGTYPE:Warning LOGCONTENT:w{line}\n</color>\n")),
            game.Text("GameLogView/TxtLog"));
    });

    [Fact]
    public void EscapeAsksBeforeQuittingInTheStoreEditionAndConfirmingSaves() => Sandbox.Run(() =>
    {
        using (var game = Boot(null, EPlatform.DORNIX_ANDROID))
        {
            game.Press(Key.Escape);
            // The second Escape must not stack another question: one cancel is enough to leave the
            // screen empty.
            game.Press(Key.Escape);
            game.Tap("Host/BtnCancel");
            Assert.Null(Stage.FindComponent<HostScreen>()!.Current);
            Assert.False(App.QuitRequested);

            // Changed after the start, so finding 77 in the file proves that a save was made on
            // the way out.
            LocalData.Instance.pEnergy = 77;
            game.Press(Key.Escape);
            game.Tap("Host/BtnConfirm");
            Assert.True(App.QuitRequested);
        }

        Assert.Equal(77u, Saved().pEnergy);
    });

    [Fact]
    public void OnlyTheWholeGestureShowsTheHiddenPanel() => Sandbox.Play(game =>
    {
        UiPointer.Enabled = false;
        Vector2 start = new(270, 200), left = new(40, 200), right = new(500, 200);
        var panel = game.Find("TavrikGesture/Product");
        void Gesture(params Vector2[] secondSwipe)
        {
            game.Tap(new Vector2(270, 500));
            // The gesture is two swipes to the left, a touch, two swipes to the right and a touch,
            // each swipe 230 units long. Only the second swipe varies between the calls.
            Vector2[][] touches = [[start, left], secondSwipe, [start], [start, right], [start, right], [start]];
            Array.ForEach(touches, touch => game.Drag(touch, 0.2));
        }

        // Two near misses: a swipe that ends at the left but goes right first, and one that moves
        // by a single unit. Neither may show the panel.
        Gesture(start, right, left);
        Gesture(start, start - Vector2.UnitX);
        Assert.False(panel.IsActive);

        Gesture(start, left);
        Assert.StartsWith("Ant Colony", game.Text("TavrikGesture/Product/Image/Text"));
        Assert.True(panel.IsActive);
        // The panel hides by itself and must be gone after 3.1 s.
        game.Step(3.1);
        Assert.False(panel.IsActive);
    });

    /// <summary>
    /// Null writes no marker, whereas an empty string writes an empty one, which is a different
    /// case. The file must be there before the boot, when the game looks for it.
    /// </summary>
    private static Pilot Boot(string? marker, EPlatform? edition = null, string language = "zh")
    {
        if (marker is not null)
        {
            AtomicFile.Write(Path.Combine(App.DataFolder, "GameRes", "vorskGM.txt"), marker);
        }

        return Pilot.Boot(launch => launch with { DataFolder = App.DataFolder, Language = language, Edition = edition });
    }

    /// <summary>
    /// Asks the running game for its record of the skill; a missing answer fails at the first use.
    /// </summary>
    private static BattleSkillModel.SkillHad Had(int skill) =>
        EventManager.Instance.Call<BattleSkillModel.SkillHad>(CallID.GET_BATTLESKILL_HAD, skill)!;

    private static LocalData Saved() =>
        FieldJson.Read<LocalData>(
            SaveCipher.Decrypt(File.ReadAllText(Path.Combine(App.DataFolder, "GameRes", "LocalData.json"))));

    /// <summary>
    /// Opens the picture view and taps the icon of its one coin item, which brings up the panel if
    /// a marker allows it. Single fails if there are no coin items or several.
    /// </summary>
    private static void TapCoinIcon(Pilot game)
    {
        Screens.Empty(game);
        EventManager.Instance.Notify(ListenID.PIC_OPEN_VIEW);
        game.Until(nameof(PicView));
        game.Step(1);
        var coins = game.Find(nameof(PicView)).GetAllInChildren<UISourceItem>()
            .Single(item => item.pSourceType == ESourceType.Coin);
        game.Tap(game.RectOf(coins.Child("Image")).Centre);
        game.StepFrames();
    }

    /// <summary>
    /// Finds an active direct child of the panel by the text of its first label, or gives null. The
    /// panel must have been opened before, since Gui itself is expected to exist.
    /// </summary>
    private static SceneObject? Control(string text) =>
        Stage.Find("Gui")!.Children.FirstOrDefault(control => control.IsActive && control.GetInChildren<UiLabel>()?.Text == text);

    private static void Press(Pilot game, string button)
    {
        game.Tap(game.RectOf(Control(button)!).Centre);
        game.StepFrames(2);
    }

    private static void Enter(Pilot game, string text, string button)
    {
        const string Field = "Gui/Control1";
        game.Tap(Field);
        game.StepFrames();
        // Typing adds to what the field already holds, so the old text is deleted first, one key
        // press per character.
        for (int typed = game.Text(Field).Length; typed > 0; typed--)
        {
            game.Press(Key.Backspace);
        }

        game.Type(text);
        Press(game, button);
    }
}
