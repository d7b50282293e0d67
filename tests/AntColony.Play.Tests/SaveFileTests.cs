/*
 * Writes or omits a player save, runs the game on it, and reads what the run left on disk. Games
 * are held in using blocks because disposing one closes it, and closing saves; the file is read
 * after the block. Start launches on the test's own folder, and OpenBase goes on from there to the
 * base view. The cases cover a first start, a close before loading, a restart, a save with missing
 * fields and a save of a foreign shape.
 */
namespace AntColony.Play.Tests;

/// <summary>What a whole run, from start to close, does to the save files.</summary>
public sealed class SaveFileTests : IDisposable
{
    private readonly ScratchFolder data = new();

    private string PlayerFile => FileOf("LocalData");

    public void Dispose() => data.Dispose();

    [Fact]
    public void AFirstStartWritesBothSavesAndAnEarlyCloseLeavesThemAlone()
    {
        using (DrivenGame game = Start())
        {
            game.Until("MaskingView");
        }
        Assert.Contains("\"pListPureAnts\":[\"1|1\"]", SaveCipher.Decrypt(File.ReadAllText(PlayerFile)));
        Assert.Contains("pFruitId", SaveCipher.Decrypt(File.ReadAllText(FileOf("FoodResLocalData"))));

        // This text is no valid save, so a close that wrote out state the game had not loaded
        // would replace it and show up below.
        File.WriteAllText(PlayerFile, "not yet read");
        using (DrivenGame game = Start())
        {
            // Ends the run a tenth of a second in, well before the views that the other tests wait
            // for.
            game.Step(0.1);
        }
        Assert.Equal("not yet read", File.ReadAllText(PlayerFile));
    }

    [Fact]
    public void AutomaticMergingGoesOnAfterARestart()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PlayerFile)!);
        File.WriteAllText(PlayerFile, SaveCipher.Encrypt(FieldJson.Write(new Dictionary<string, object>
        {
            ["pChapterSection"] = 10,
            ["pListTaskId"] = Enumerable.Range(0, 1000),
            ["pListSoldierId"] = new[] { 1, 2, 3 },
            ["pListLowRankAnt"] = new[] { 1, 2, 3 },
            ["pListPureAnts"] = new[] { "1|4" },
            ["pSignDate"] = "03/01/2026 00:00:00",
            ["pDoubleSignDate"] = "03/01/2026 00:00:00",
            ["pIsGetFirstCharge"] = true,
        })));

        using (DrivenGame game = OpenBase())
        {
            game.Tap("PureView/Content/BtnPureViewAuto");
            // Gives the button's ad mark up to 10 seconds (50 looks, 0.2 apart) to go away, the
            // sign that automatic merging is switched on.
            for (int wait = 0; wait < 50 && (bool)game.Find("PureView/Content/BtnPureViewAuto/Ad")["active"]!; wait++)
            {
                game.Step(0.2);
            }
        }
        // The entry must be unchanged after the first run: nothing has merged yet, so the merging
        // seen next is the second run's work.
        Assert.Contains("\"pListPureAnts\":[\"1|4\"]", SaveCipher.Decrypt(File.ReadAllText(PlayerFile)));

        using (DrivenGame game = OpenBase())
        {
            // The button is not tapped in this run; merging down to one ant within six seconds has
            // to come from the saved state.
            game.Step(6);
            Assert.Single(game.Objects("PureAnt"));
        }
    }

    /// <summary>
    /// A save from before the soldiers were kept, or cut down to a few fields, still holds the first soldier and its ant,
    /// so its first battle has a card and is won.
    /// </summary>
    [Fact]
    public void ASaveThatLacksTheSoldiersFightsItsFirstBattleWithTheFirstSoldier()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PlayerFile)!);
        File.WriteAllText(PlayerFile, SaveCipher.Encrypt(FieldJson.Write(new Dictionary<string, object>
        {
            ["pCoin"] = "5000",
            ["pChapterSection"] = 1,
            ["pListTaskId"] = Enumerable.Range(0, 1000),
        })));

        using (DrivenGame game = Start())
        {
            // The first level is fought at once, and guided: a few bubbles, then a line to draw with the one card.
            game.Until("BattleView");
            int bubbles = 0;
            // Each tap that strikes the guide's layer counts as one bubble, and the first that
            // strikes something else ends the loop. Three hits and a miss give 3; a guide that
            // never yields stops at 6 and fails the range below.
            for (game.Step(3); bubbles < 6 && game.TapAt(270, 400) == "GuideView/ObjUnLock/Event"; game.Step(3))
            {
                bubbles++;
            }
            Assert.InRange(bubbles, 2, 5);
            // The save lists no soldiers, so an active first card shows that the game supplied
            // one.
            Assert.True((bool)game.Find("BattleView/bottom/ItemContainer/Item0/Content")["active"]!);
            game.Drag(0.6, [100, 600], [450, 600]);
            MainRoadTests.FightUntil(game, "FinishView", draws: true);
            // Reaching FinishView is not enough; its win panel must be the part that is showing.
            Assert.True((bool)game.Find("FinishView/UIWinInfo")["active"]!);
        }

        var saved = FieldJson.Read<LocalData>(SaveCipher.Decrypt(File.ReadAllText(PlayerFile)));
        // Winning level 1 moves the section from 1 to 2 and puts 1 among the unlocked chapters.
        Assert.Equal((2, "1"), (saved.pChapterSection, string.Join(',', saved.pListChapterUnLock)));
        Assert.Contains("1|1", saved.pListPureAnts);
    }

    /// <summary>An object that holds none of the save's fields is no save: it is kept as it was, and told.</summary>
    [Fact]
    public void ASaveOfAnotherShapeIsKeptAsItIsAndTold()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PlayerFile)!);
        // Encrypted like a real save, so it decrypts and parses, and is turned down for its fields
        // alone.
        string other = SaveCipher.Encrypt("""{"player": {"coins": 5}}""");
        File.WriteAllText(PlayerFile, other);

        using (DrivenGame game = Start())
        {
            game.Until("SaveNoticeView");
            Assert.Contains("LocalData.damaged-1.json", game.Text("SaveNoticeView/Content/Text"));
        }
        // The foreign save survives unchanged under the new name, while the player file now holds
        // a fresh start with its first ant.
        Assert.Equal(other, File.ReadAllText(FileOf("LocalData.damaged-1")));
        Assert.Contains("\"pListPureAnts\":[\"1|1\"]", SaveCipher.Decrypt(File.ReadAllText(PlayerFile)));
    }

    private string FileOf(string record) => Path.Combine(data.Path, "GameRes", record + ".json");

    private DrivenGame Start() => DrivenGame.Headless("--data", data.Path);

    /// <summary>
    /// Opens the base by notification instead of taps, after closing the ready view. The caller
    /// owns the returned game and must dispose it, which also saves.
    /// </summary>
    private DrivenGame OpenBase()
    {
        DrivenGame game = Start();
        game.Until("MaskingView");
        game.Step(4);
        game.Notify(ListenID.READY_CLOSE_VIEW);
        game.Notify(ListenID.OPEN_PURE_VIEW);
        game.Until("PureView");
        return game;
    }
}
