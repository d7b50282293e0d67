using System.Text.Json.Nodes;
using AntColony.Dev.Soak;

namespace AntColony.Game.Tests.GameData;

/// <summary>
/// Saves that hold what today's tables do not know, played from boot to quit: the game's own rules read them where they
/// are used, and the save keeps what they do not change.
/// </summary>
public sealed class VeteranSaveTests
{
    private const string CarryTab = "ReadyView/UIHostNav/BtnTransport";
    private const string Boost = "GameBufView/Content/Items/Item0/BtnClick";

    private static string PlayerFile => PlayerSave.File;

    /// <summary>
    /// A step that the guide no longer has, a level past the last, a recruit level past the table's top, the upgrades of a
    /// carry chapter past and below their tables, and ants of a soldier that the table lacks survive a won battle and a visit
    /// to the carry world; the recruits are clamped to the top when the carry screen opens, never reset.
    /// </summary>
    [Fact]
    public void AVeteranKeepsWhatTheTablesDoNotKnowAndItsRecruitsReachTheTop() => Sandbox.Run(() =>
    {
        WriteSave(new()
        {
            ["pChapterSection"] = 12,
            ["pListChapterUnLock"] = (int[])[.. Enumerable.Range(1, 11), 999],
            ["pListTaskId"] = (int[])[.. Enumerable.Range(0, 1000), 99999],
            ["pCarryCruitLvl"] = 999,
            ["pListChapterAntInfo"] = new[] { "pChapterId:1,pAntRecruitLvl:999,pStrengthLvl:-5,pSpeedLvl:1" },
            ["pListSoldierId"] = new[] { 1, 2, 3 },
            ["pListPureAnts"] = new[] { "1|2", "2|2", "3|2", "9999|2" },
        });
        using (var game = Pilot.Boot(launch => launch with { DataFolder = App.DataFolder }))
        {
            var save = LocalData.Instance;
            Assert.Equal((12, 999), (CurrentLevel.Id, save.pCarryCruitLvl));
            Assert.Contains(99999, save.pListTaskId);
            Assert.Contains(999, save.pListChapterUnLock);

            WinTheCurrentLevel(game);
            Assert.Equal(13, CurrentLevel.Id);
            Assert.Equal(999, save.pCarryCruitLvl);

            WayHome.Take(game, new RandomPlayer(game, seed: 1));
            game.Press(CarryTab);
            game.Until(nameof(CarryView));
            Assert.Equal(ConfigData.antrecruit.antrecruit[^1].id, save.pCarryCruitLvl);
            Assert.Equal(15, save.pCarryCruitLvl);
        }

        var onDisk = FieldJson.Read<LocalData>(SaveCipher.Decrypt(File.ReadAllText(PlayerFile)));
        Assert.Equal(15, onDisk.pCarryCruitLvl);
        Assert.Contains(99999, onDisk.pListTaskId);
        Assert.Equal([.. Enumerable.Range(1, 11), 999, 12], onDisk.pListChapterUnLock);
        Assert.Equal(13, onDisk.pChapterSection);
        Assert.Equal(["pChapterId:1,pAntRecruitLvl:999,pStrengthLvl:-5,pSpeedLvl:1"], onDisk.pListChapterAntInfo);
        Assert.Contains("9999|2", onDisk.pListPureAnts);
    });

    /// <summary>A saved level at least the last plays the last; one of 0 or less plays the first.</summary>
    [Theory]
    [InlineData(999, 60)]
    [InlineData(-3, 1)]
    public void ASavedLevelThatNoRowHasPlaysTheNearestThatOneHas(int saved, int played) => Sandbox.Run(() =>
    {
        WriteSave(new()
        {
            ["pChapterSection"] = saved,
            ["pListChapterUnLock"] = (int[])[.. Enumerable.Range(1, 59)],
            ["pListTaskId"] = Enumerable.Range(0, 1000),
            ["pListSoldierId"] = new[] { 1 },
            ["pListPureAnts"] = new[] { "1|2" },
        });
        using (var game = Pilot.Boot(launch => launch with { DataFolder = App.DataFolder }))
        {
            Assert.Equal(saved, LocalData.Instance.pChapterSection);
            StartTheBattle(game);
            Assert.Equal(played, CurrentLevel.Id);
            Assert.Equal(played, CurrentLevel.Row.id);
        }

        var onDisk = FieldJson.Read<LocalData>(SaveCipher.Decrypt(File.ReadAllText(PlayerFile)));
        Assert.Equal(played, onDisk.pChapterSection);
    });

    /// <summary>
    /// A pet table that lacks a pet that monsters drop, or lacks every pet, stops the game on its named screen and costs
    /// the save nothing: the pet, the battle pet, the pet of the day and the pets bought stay, and once the rows are back
    /// the pets are owned at their levels again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APetThatTheTableLacksForAWhileIsOwnedAgainWhenItsRowIsBack(bool isEveryPetLacking)
    {
        using var data = new ScratchFolder();
        using var content = new ScratchFolder();
        (string dataPath, string contentPath) = (data.Path, content.Path);
        var pets = JsonNode.Parse(File.ReadAllText(Path.Combine(ContentFiles.Folder, "tables", "PetCfg.json")))!;
        pets["pet"]!.AsArray().RemoveAll(pet => isEveryPetLacking || (int)pet!["id"]! == 2);
        Directory.CreateDirectory(Path.Combine(contentPath, "tables"));
        File.WriteAllText(Path.Combine(contentPath, "tables", "PetCfg.json"), pets.ToJsonString());

        Sandbox.Run(() =>
        {
            App.DataFolder = dataPath;
            WriteSave(new()
            {
                ["pChapterSection"] = 20,
                ["pListTaskId"] = Enumerable.Range(0, 1000),
                ["pListNewPet"] = new[] { """{"Id":1,"Lvl":3}""", """{"Id":2,"Lvl":2}""" },
                ["pPetPopId"] = 2,
                ["pShopPetId"] = 2,
                ["pListShopPet"] = new[] { 2 },
            });
            string saved = File.ReadAllText(PlayerFile);
            using (var game = new Pilot(new() { Launch = new() { DataFolder = dataPath, Content = contentPath } }))
            {
                game.Until(nameof(LoadFailureScreen));
                Assert.Contains("is not a row of PetCfg", game.Text("LoadFailureScreen/Content/Fault"));
                Assert.Single(Sandbox.TakeErrors());
                game.Tap("LoadFailureScreen/Content/BtnQuit");
            }

            Assert.Equal(saved, File.ReadAllText(PlayerFile));
        });
        Sandbox.Run(() =>
        {
            using var game = Pilot.Boot(launch => launch with { DataFolder = dataPath });
            Assert.Equal((1, 3), (PetModelLogic.ListPet[0].Id, PetModelLogic.ListPet[0].Lvl));
            Assert.Equal((2, 2), (PetModelLogic.ListPet[1].Id, PetModelLogic.ListPet[1].Lvl));
            var save = LocalData.Instance;
            Assert.Equal((2, 2, "2"), (save.pPetPopId, save.pShopPetId, string.Join(',', save.pListShopPet)));
        });
    }

    private static void WinTheCurrentLevel(Pilot game)
    {
        StartTheBattle(game);
        for (var rounds = BattleManager.BattleRoundManager!; rounds.round < rounds.totalRound; game.StepFrames())
        {
            Skirmish.KillEnemies();
            UntilFighting(game);
        }

        Skirmish.KillEnemies();
        game.Until(() => game.Views.Contains(nameof(FinishView)) || game.Views.Contains(nameof(CaptiveView)), seconds: 60);
    }

    /// <summary>Goes to the pre-battle screen by the pointer and presses its battle button.</summary>
    private static void StartTheBattle(Pilot game)
    {
        WayHome.Take(game, new RandomPlayer(game, seed: 1));
        game.Tap(WayHome.BattleButton);
        UntilFighting(game);
    }

    /// <summary>Runs until the fight goes on, taking the first boost of every offer on the way.</summary>
    private static void UntilFighting(Pilot game) => game.Until(() =>
    {
        if (game.TryFind(Boost) is { IsActive: true })
        {
            game.Tap(Boost);
        }

        return Skirmish.Status == BattleStatus.BATTLING;
    });

    private static void WriteSave(Dictionary<string, object> fields) => PlayerSave.Write(fields);
}
