/*
 * Starts the game on content broken by an overlay folder, or with a listener that throws, and
 * waits for LoadFailureScreen. The tests check the name and the fault shown there, then go on
 * stepping, quit and dispose the game. The player's files are read when the screen is up and again
 * after Dispose, and must not differ. Write and Table build the broken content, and
 * WriteVeteranSave supplies a player who is far enough on to need it.
 */
using System.Text.Json.Nodes;
using AntColony.Dev.Soak;

namespace AntColony.Game.Tests.Robustness;

/// <summary>
/// Content that loads but cannot be played stops the game on the screen that names it, and from then on nothing writes
/// the player's files: the save and the preferences stay byte for byte as they were, also after Quit.
/// </summary>
public sealed class UnplayableContentTests
{
    private const string Names = "LoadFailureScreen/Content/Names";
    private const string Fault = "LoadFailureScreen/Content/Fault";
    private const string QuitButton = "LoadFailureScreen/Content/BtnQuit";

    /// <summary>
    /// A property, not a constant, so the path is asked for at each use, while the sandbox runs.
    /// </summary>
    private static string PlayerFile => GameData.PlayerSave.File;

    private static string PreferencesFile => Path.Combine(App.DataFolder, "preferences.json");

    /// <summary>
    /// The overlay picks the broken content in Write, and isVeteran decides whether a save with
    /// progress exists. The name must match the screen's text exactly, while the fault need only be
    /// part of it.
    /// </summary>
    [Theory]
    [InlineData("BarrierCfg empty", true, "BarrierCfg", "BarrierCfg must have rows numbered 1, 2, 3 and so on")]
    [InlineData("BarrierCfg one empty row", false, "BarrierCfg", "BarrierCfg must have rows numbered 1, 2, 3 and so on")]
    [InlineData("SoldierCfg empty", true, "SoldierCfg", "SoldierCfg must have rows numbered 1, 2, 3 and so on")]
    [InlineData("BattleSkillCfg without UseId", true, "BattleSkillCfg", "needs a row in UseId for each level")]
    [InlineData("VipCfg empty", false, "VipCfg", "VipCfg has no row")]
    [InlineData("PetCfg without a pet that a monster drops", true, "monsterCfg", "petID: 1 is not a row of PetCfg")]
    [InlineData("TransportResCfg empty", true, "TransportResCfg", "TransportResCfg has no row")]
    [InlineData("FogCfg without a SkyColor", true, "FogCfg", "FogCfg row 1 needs three numbers in SkyColor")]
    [InlineData("TurnItemCfg empty", true, "TurnItemCfg", "TurnItemCfg lacks row 1")]
    [InlineData("TurnItemCfg first row blank", false, "TurnItemCfg", "TurnItemCfg row 1 pays nothing")]
    [InlineData("ReadyView malformed", true, "ReadyView", "UI/View/Ready/ReadyView could not be loaded")]
    [InlineData("catalogue malformed", true, "Start", "catalogue.yaml")]
    public void BrokenContentStopsOnItsNamedScreenAndLeavesTheFilesAlone(
        string overlay, bool isVeteran, string name, string fault) => Sandbox.Run(() =>
    {
        // The content has to be complete before the Pilot is made, which gets the folder as its
        // Content.
        using var content = new ScratchFolder();
        Write(content, overlay);
        if (isVeteran)
        {
            WriteVeteranSave();
        }

        // Null if no save exists yet. The value is read again once the screen is up, since the
        // game may save before it stops. Should the file be gone by then, the earlier bytes stay
        // the ones to match, so a lost save fails the test.
        byte[]? saveBefore = ReadOrNull(PlayerFile);
        {
            // Not in a using statement, because the files are compared after Dispose, which the
            // test calls itself.
            var game = new Pilot(new() { Launch = new() { DataFolder = App.DataFolder, Content = content.Path } });
            game.Until(nameof(LoadFailureScreen), seconds: 10);
            Assert.Equal(name, game.Text(Names));
            Assert.Contains(fault, game.Text(Fault));

            // A layout that cannot be read is also told by the loader, which names its file.
            Assert.Equal(overlay == "ReadyView malformed" ? 2 : 1, Sandbox.TakeErrors().Count);
            (saveBefore, byte[]? preferences) = (ReadOrNull(PlayerFile) ?? saveBefore, ReadOrNull(PreferencesFile));

            // Timers, listeners and settings may go on; none of them reaches a file.
            game.Step(10);
            // A changed setting and an explicit save are the direct ways to a write, and both come
            // after the screen is up.
            Preferences.SetInt("MusicVolume", 3);
            LocalData.Instance.Save();
            game.Tap(QuitButton);
            Assert.True(App.QuitRequested);
            game.Dispose();
            Assert.Equal(preferences, ReadOrNull(PreferencesFile));
        }

        // For a new player without a save both sides are null, so the test also fails if a file
        // appears.
        Assert.Equal(saveBefore, ReadOrNull(PlayerFile));
        if (isVeteran && overlay != "ReadyView malformed")
        {
            // The comparison of bytes starts only at the screen. This check covers the time before
            // it: a start that replaced the veteran's save with that of a new player would not
            // read 14.
            Assert.Equal(14, FieldJson.Read<LocalData>(SaveCipher.Decrypt(File.ReadAllText(PlayerFile))).pChapterSection);
        }
        Sandbox.TakeErrors();
    });

    /// <summary>
    /// What the main land's set-up or the battle's throws stops there too, naming the scene or the step. What the game
    /// saved before is kept, and nothing after.
    /// </summary>
    [Theory]
    [InlineData(ListenID.BATTLE_ENTER_SCENE, "Battle")]
    [InlineData(ListenID.BATTTLE_CAMERA_MOVE, "BattleSetUp")]
    public void AStepThatThrowsStopsOnTheScreenThatNamesIt(string key, string step) => Sandbox.Run(() =>
    {
        // The save lets the player reach the main land and its battle button.
        WriteVeteranSave();
        var game = new Pilot(new() { Launch = new() { DataFolder = App.DataFolder } });
        // Stands for a step of the game's own that throws. It is added before the first wait, so
        // it is there when the event is sent.
        EventManager.Instance.AddListener(key, _ => throw new InvalidOperationException("No land."));
        // The first case is reached by the start alone. The battle's set-up comes only after the
        // player has gone home and tapped the button.
        if (step == "BattleSetUp")
        {
            game.AwaitCurtain();
            WayHome.Take(game, new RandomPlayer(game, seed: 1));
            game.Tap(WayHome.BattleButton);
        }

        game.Until(nameof(LoadFailureScreen), seconds: 10);
        Assert.Equal(step, game.Text(Names));
        Assert.Equal("No land.", game.Text(Fault));
        Assert.Contains("No land.", Assert.Single(Sandbox.TakeErrors()).Text);
        // Read when the screen is up, not before the start, because what the game saved on its way
        // here is meant to stay.
        byte[] saved = File.ReadAllBytes(PlayerFile);
        game.Step(10);
        game.Tap(QuitButton);
        game.Dispose();
        Assert.Equal(saved, File.ReadAllBytes(PlayerFile));
    });

    /// <summary>
    /// Whole replacements empty a table, while Table changes a single thing in the shipped one, so
    /// that nothing else can be the cause. Mind the indexes: for FogCfg, rows[1] is the second
    /// entry and the screen calls it row 1, but for TurnItemCfg row 1 is rows[0]. The last case is
    /// the malformed catalogue, and also catches a misspelt overlay name.
    /// </summary>
    private static void Write(ScratchFolder content, string overlay)
    {
        (string file, string text) = overlay switch
        {
            "BarrierCfg empty" => ("tables/BarrierCfg.json", """{"barrier": []}"""),
            "BarrierCfg one empty row" => ("tables/BarrierCfg.json", """{"barrier": [{}]}"""),
            "SoldierCfg empty" => ("tables/SoldierCfg.json", """{"soldier": []}"""),
            "VipCfg empty" => ("tables/VipCfg.json", """{"vip": []}"""),
            "BattleSkillCfg without UseId" =>
                Table("BattleSkillCfg", rows => rows.ToList().ForEach(row => row!.AsObject().Remove("UseId"))),
            "PetCfg without a pet that a monster drops" =>
                Table("PetCfg", rows => rows.RemoveAll(row => (int)row!["id"]! == 1)),
            "TransportResCfg empty" => ("tables/TransportResCfg.json", """{"transportres": []}"""),
            "FogCfg without a SkyColor" => Table("FogCfg", rows => rows[1]!.AsObject().Remove("SkyColor")),
            "TurnItemCfg empty" => ("tables/TurnItemCfg.json", """{"turnitem": []}"""),
            "TurnItemCfg first row blank" => Table("TurnItemCfg", rows => rows[0] = new JsonObject { ["id"] = 1 }),
            "ReadyView malformed" =>
                ("views/Ready/ReadyView.yaml", ContentFiles.ReadText("views/Ready/ReadyView.yaml") + "\n  : [ {\n"),
            _ => ("catalogue.yaml", "paths:\n  - {\n  : [\n"),
        };
        content.Write(file, text);
    }

    /// <summary>The shipped table, changed.</summary>
    private static (string File, string Text) Table(string table, Action<JsonArray> change)
    {
        // The rows are under a key that differs from the file's name, such as "barrier" in
        // BarrierCfg, so KeyOf has to supply it. A missing table or key throws here instead of
        // leaving the content whole.
        var root = JsonNode.Parse(ContentFiles.ReadText($"tables/{table}.json"))!.AsObject();
        change(root[TableFile.KeyOf(table)]!.AsArray());
        return ($"tables/{table}.json", root.ToJsonString());
    }

    /// <summary>Level 14 with the guide done, and a pet of the kind that a monster drops.</summary>
    private static void WriteVeteranSave() => GameData.PlayerSave.Write(new Dictionary<string, object>
    {
        ["pChapterSection"] = 14,
        ["pListChapterUnLock"] = Enumerable.Range(1, 13),
        ["pListTaskId"] = Enumerable.Range(0, 1000),
        ["pListSoldierId"] = new[] { 1, 2, 3 },
        ["pListPureAnts"] = new[] { "1|2", "2|2", "3|1" },
        ["pListNewPet"] = new[] { """{"Id":1,"Lvl":3}""" },
    });

    /// <summary>
    /// Null keeps a missing file apart from an empty one.
    /// </summary>
    private static byte[]? ReadOrNull(string file) => File.Exists(file) ? File.ReadAllBytes(file) : null;
}
