using System.Text.Json.Nodes;
using AntColony.Dev.Soak;

namespace AntColony.Game.Tests.Robustness;

/// <summary>The whole game on a data folder that is not as it left it.</summary>
public sealed class DamagedDataTests : IDisposable
{
    private const string Player = "GameRes/LocalData.json";
    private const string Food = "GameRes/FoodResLocalData.json";
    private const int Unknown = 9999;
    private const float RandomSeconds = 240;

    private readonly ScratchFolder data = new();

    public static IEnumerable<object[]> Damages =>
        from file in new[] { Player, Food, "preferences.json" }
        from damage in new[] { "cut off", "garbage", "wrong type" }
        select new object[] { file, damage };

    public void Dispose() => data.Dispose();

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileIsReportedAndTheOthersAreKept(string file, string damage)
    {
        string folder = SaveMiddlePlayer();
        string path = Path.Combine(folder, file);
        string damaged = damage switch
        {
            "cut off" => File.ReadAllText(path)[..^9],
            "garbage" => "\0\u00ff{{ <html>",
            _ when file.StartsWith("GameRes") => SaveCipher.Encrypt("""{"pListPureAnts": 7, "pFruitId": "apple"}"""),
            _ => "[1, 2]",
        };
        File.WriteAllText(path, damaged);

        Sandbox.Run(() =>
        {
            using var game = Boot(folder);
            Assert.Contains("cannot be read", Assert.Single(game.TakeLog()).Text);
            Assert.Equal(file == Player, GameChapterLogic.Instance.mSectionId == 1);
            new Sitting(game, seed: 1).Play(10);
        });

        if (file.StartsWith("GameRes"))
        {
            // A field of the wrong type costs only that field, so nothing is set aside.
            string copy = path.Replace(".json", ".damaged-1.json");
            Assert.True(damage == "wrong type" ? !File.Exists(copy) : File.ReadAllText(copy) == damaged);
        }
    }

    [Theory]
    [InlineData(Unknown)]
    [InlineData(1)]
    public void ASaveThatNamesUnknownThingsPlaysOnAndKeepsTheKnown(int food)
    {
        string folder = SaveMiddlePlayer();
        Edit(folder, Player, AddUnknownThings);
        Edit(folder, Food, save => (save["pFruitId"], save["pFruitResIndex"]) = (food, new JsonArray(-1, Unknown)));
        Edit(folder, Player, save => save["pPaidFood"] = SaveCipher.Decrypt(File.ReadAllText(Path.Combine(folder, Food))));

        Sandbox.Run(() =>
        {
            using var game = Boot(folder);
            Assert.NotEmpty(PureAntManager.SavedAnts());
            Assert.Contains(PetModelLogic.ListPet, pet => pet.Id != Unknown);
            new Sitting(game, seed: food) { FailsOn = LogLevel.Error }.Play(RandomSeconds);
            var tour = ViewTour.Of(game);
            Assert.All(tour.Entries, entry => tour.Visit(entry, _ => { }));
        });
    }

    [Fact]
    public void ADataFolderThatCannotBeMadeIsNamed()
    {
        data.Write("file", "");
        string folder = Path.Combine(data.Path, "file", "below");
        Sandbox.Run(() => Assert.Contains(folder, Assert.Throws<LaunchException>(() => Boot(folder)).Message));
    }

    [Theory]
    [InlineData("GameRes")]
    [InlineData("backend.log/file")]
    public void ADataFolderWithSomethingInTheWayIsRefused(string obstacle)
    {
        data.Write(obstacle, "");
        string folder = data.Path;
        Sandbox.Run(() => Assert.Contains("cannot be written", Assert.Throws<LaunchException>(() => Boot(folder)).Message));
    }

    [Fact]
    public void WhileSavingFailsTheGameSaysSoAndTheLastSaveStays()
    {
        string folder = SaveMiddlePlayer();
        Sandbox.Run(() =>
        {
            using var game = Boot(folder);
            string path = Path.Combine(folder, Player);
            string before = File.ReadAllText(path);

            // Permissions would not stop a superuser, but a folder in the place of the new file stops anyone.
            var obstacle = Directory.CreateDirectory(path + ".new");
            LocalData.Instance.SetProperty(ESourceType.Coin, 1, true);
            LocalData.Instance.Save();
            Assert.Contains("could not be saved", Assert.Single(Sandbox.TakeErrors()).Text);
            Assert.Equal(before, File.ReadAllText(path));

            obstacle.Delete();
            LocalData.Instance.Save();
            Assert.NotEqual(before, File.ReadAllText(path));
        });
    }

    /// <summary>A run of failed saves is told once; the next success says nothing, and a later failure is told again.</summary>
    [Fact]
    public void EachRunOfFailedSavesIsToldOnceOnScreen()
    {
        string folder = SaveMiddlePlayer();
        Sandbox.Run(() =>
        {
            using var game = Boot(folder);
            string path = Path.Combine(folder, Player);
            int told = 0;
            EventManager.Instance.AddListener(ListenID.REGISTER_VIEW, page => told += page is [nameof(SaveNoticeView)] ? 1 : 0);

            string before = File.ReadAllText(path);
            var obstacle = Directory.CreateDirectory(path + ".new");
            FailTwice(SaveNotices.NotAllowed);
            Assert.Equal(before, File.ReadAllText(path));
            obstacle.Delete();
            SaveAndLook();

            File.Move(path, path + ".aside");
            Directory.CreateDirectory(path);
            FailTwice(SaveNotices.InTheWay);
            Assert.False(File.Exists(path + ".new"));
            Directory.Delete(path);
            SaveAndLook();
            Assert.Equal(2, told);

            void FailTwice(string reason)
            {
                LocalData.Instance.Save();
                LocalData.Instance.Save();
                Assert.Equal(2, Sandbox.TakeErrors().Count);
                game.Until(nameof(SaveNoticeView));
                Assert.Equal(ExtendFunc.LanguageFormat(SaveNotices.NotSaved, reason), game.Text("SaveNoticeView/Content/Text"));
                game.Tap("SaveNoticeView/Content/BtnSure");
            }

            void SaveAndLook()
            {
                LocalData.Instance.SetProperty(ESourceType.Coin, 1, true);
                LocalData.Instance.Save();
                game.Step(1);
                Assert.DoesNotContain(nameof(SaveNoticeView), game.Views);
                Assert.NotEqual(before, File.ReadAllText(path));
            }
        });
    }

    /// <summary>A setting that cannot be kept is told as progress is; once it can be kept again, nothing more is said.</summary>
    [Fact]
    public void ASettingThatCannotBeWrittenIsToldOnScreen()
    {
        string folder = SaveMiddlePlayer();
        Sandbox.Run(() =>
        {
            using var game = Boot(folder);
            game.Until(nameof(ReadyView));
            var obstacle = Directory.CreateDirectory(Path.Combine(folder, "preferences.json.new"));
            SettingModel.Set(SettingModel.SHAKE, false);
            Assert.Single(Sandbox.TakeErrors());
            game.Until(nameof(SaveNoticeView));
            string told = ExtendFunc.LanguageFormat(SaveNotices.NotSaved, SaveNotices.NotAllowed);
            Assert.Equal(told, game.Text("SaveNoticeView/Content/Text"));
            game.Tap("SaveNoticeView/Content/BtnSure");

            obstacle.Delete();
            SettingModel.Set(SettingModel.SHAKE, true);
            game.Step(1);
            Assert.DoesNotContain(nameof(SaveNoticeView), game.Views);
        });
    }

    private static Pilot Boot(string folder) => Pilot.Boot(launch => launch with { DataFolder = folder });

    private static void Edit(string folder, string file, Action<JsonNode> change)
    {
        string path = Path.Combine(folder, file);
        var save = JsonNode.Parse(SaveCipher.Decrypt(File.ReadAllText(path)))!;
        change(save);
        File.WriteAllText(path, SaveCipher.Encrypt(save.ToJsonString()));
    }

    /// <summary>Every list gets an unknown id in each form that entries take, and so does every field that holds an id.</summary>
    private static void AddUnknownThings(JsonNode save)
    {
        string?[] texts = [$"{Unknown}|2", $"0|{Unknown}", $$"""{"Id":{{Unknown}},"Lvl":3}""", $"Id:{Unknown},Lvl:3", "", null];
        foreach (var field in typeof(LocalData).GetFields())
        {
            if (field.FieldType == typeof(List<int>))
            {
                save[field.Name]!.AsArray().Insert(0, Unknown);
            }
            else if (field.FieldType == typeof(List<string>))
            {
                Array.ForEach(texts, text => save[field.Name]!.AsArray().Insert(0, text));
            }
            else if (field.Name.EndsWith("Id", StringComparison.Ordinal))
            {
                save[field.Name] = Unknown;
            }
        }
    }

    private string SaveMiddlePlayer() => SaveMiddlePlayer(data.Path);

    private static string SaveMiddlePlayer(string folder)
    {
        Sandbox.Run(() =>
        {
            using var game = Boot(folder);
            HeadStart.Give(game, Progress.Middle);
            Preferences.SetString("greeting", "a value long enough to be cut");
        });
        return folder;
    }
}
