/*
 * Boots the game on data folders with damaged files, unknown ids or obstacles to writing, and
 * checks what is reported, what is kept and that play goes on. Tests that need a used folder first
 * let SaveMiddlePlayer run one game there, then change the files, then boot a second game on the
 * same folder in a new Sandbox.Run. Files under GameRes are encrypted, so Edit decrypts and
 * encrypts them again, while preferences.json is plain JSON. Failed writes are provoked with a
 * folder in the place of the file, or of the ".new" file that is written first.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using AntColony.Dev.Soak;

namespace AntColony.Game.Tests.Robustness;

/// <summary>The whole game on a data folder that is not as it left it.</summary>
public sealed class DamagedDataTests : IDisposable
{
    private const string Player = "GameRes/LocalData.json";
    private const string Food = "GameRes/FoodResLocalData.json";
    /// <summary>
    /// An id that the tests take to be in no table.
    /// </summary>
    private const int Unknown = 9999;
    private const float RandomSeconds = 240;

    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees the folder of another.
    /// </summary>
    private readonly ScratchFolder data = new();

    /// <summary>
    /// Three files times three damages make nine cases.
    /// </summary>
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
        // Cutting nine characters off the end breaks the text itself. The wrong type is different
        // for the save files: it is encrypted properly, so it decrypts and parses, and only the
        // fields inside do not fit. The preferences get a valid list where an object belongs.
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
            // Single also proves that the two undamaged files cause no message.
            Assert.Contains("cannot be read", Assert.Single(game.TakeLog()).Text);
            // Only damage to the player's file puts the game back to section 1. The wrong type
            // does so too, since that text holds two fields and no progress. With the food or the
            // preferences damaged, the section must still be that of the middle player.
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

    /// <summary>
    /// Settings that cannot be read are kept as they are, under a name of their own: only they know what the player chose.
    /// The player hears of it, and plays on with the defaults.
    /// </summary>
    [Theory]
    [InlineData("cut off")]
    [InlineData("random bytes")]
    [InlineData("a list")]
    [InlineData(StandIns.Pipe)]
    [InlineData(StandIns.DeviceLink)]
    [InlineData("20 MB")]
    [InlineData("folder")]
    public void DamagedSettingsAreKeptAndTold(string damage)
    {
        string folder = SaveMiddlePlayer();
        string path = Path.Combine(folder, "preferences.json");
        string kept = Path.Combine(folder, "preferences.damaged-1.json");
        string text = File.ReadAllText(path);
        // Remembered so that the end of the test can tell a newly made id from the old one.
        string? deviceId = JsonNode.Parse(text)!["DeviceId"]?.GetValue<string>();
        Assert.NotNull(deviceId);
        // The file has to go first, because a pipe, a link or a folder cannot be made under a name
        // that is taken.
        File.Delete(path);
        switch (damage)
        {
            case "cut off":
                File.WriteAllText(path, text[..^9]);
                break;
            case "random bytes":
                // The fixed seed gives the same 700 bytes in each run.
                var bytes = new byte[700];
                new Random(7).NextBytes(bytes);
                File.WriteAllBytes(path, bytes);
                break;
            case "a list":
                File.WriteAllText(path, """["DeviceId", "Music"]""");
                break;
            case StandIns.Pipe or StandIns.DeviceLink:
                StandIns.TryPlace(damage, path);
                break;
            case "20 MB":
                // The text begins a string that is never closed, and the length is then stretched
                // to 20 << 20, which is 20,971,520 bytes. The block closes the file before Look
                // reads it.
                using (var huge = File.Create(path))
                {
                    huge.Write("{\"DeviceId\": \""u8);
                    huge.SetLength(20 << 20);
                }
                break;
            // The folder holds a file, so that the comparison at the end also notices lost
            // contents.
            default:
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), text);
                break;
        }
        // Taken before the boot, since the game moves whatever is at the path to the kept name.
        string before = Look(path);

        Sandbox.Run(() =>
        {
            using var game = Boot(folder);
            game.Until(nameof(SaveNoticeView));
            // The notice gives the name of the kept copy without its folder.
            string told = ExtendFunc.LanguageFormat(SaveNotices.SettingsUnreadable, Path.GetFileName(kept));
            Assert.Equal(told, game.Text("SaveNoticeView/Content/Text"));
            Assert.Contains("cannot be read", Assert.Single(game.TakeLog()).Text);
            game.Tap("SaveNoticeView/Content/BtnSure");
            new Sitting(game, seed: 1).Play(10);
        });

        // The same fingerprint under the new name shows that the thing was kept whole. The old
        // path must by now hold fresh settings with an id of their own.
        Assert.Equal(before, Look(kept));
        string? newId = JsonNode.Parse(File.ReadAllText(path))!["DeviceId"]?.GetValue<string>();
        Assert.True(newId?.Length > 0 && newId != deviceId);
    }

    /// <summary>
    /// The number is the food id written into the save and also the seed of the random play, so the
    /// two cases play differently as well.
    /// </summary>
    [Theory]
    [InlineData(Unknown)]
    [InlineData(1)]
    public void ASaveThatNamesUnknownThingsPlaysOnAndKeepsTheKnown(int food)
    {
        string folder = SaveMiddlePlayer();
        Edit(folder, Player, AddUnknownThings);
        Edit(folder, Food, save => (save["pFruitId"], save["pFruitResIndex"]) = (food, new JsonArray(-1, Unknown)));
        // This has to follow the edit of the food file: the player's save takes a copy of that
        // file's decrypted text, unknown ids included.
        Edit(folder, Player, save => save["pPaidFood"] = SaveCipher.Decrypt(File.ReadAllText(Path.Combine(folder, Food))));

        Sandbox.Run(() =>
        {
            using var game = Boot(folder);
            // The unknown entries were put in front of the known ones, so these two checks show
            // that reading did not stop at the first bad entry.
            Assert.NotEmpty(PureAntManager.SavedAnts());
            Assert.Contains(PetModelLogic.ListPet, pet => pet.Id != Unknown);
            // Here an error in the log already fails the play, not only an exception.
            new Sitting(game, seed: food) { FailsOn = LogLevel.Error }.Play(RandomSeconds);

            // A limited gift that no row names stays as it was saved, and its view has no pack to show.
            Assert.Equal(Unknown, LocalData.Instance.pLimitGiftId);
            // Opens the views one after another, because random play may not reach them all.
            // GiftView is left out for the reason given above.
            var tour = ViewTour.Of(game);
            Assert.All(tour.Entries.Where(entry => entry.View != typeof(GiftView)), entry => tour.Visit(entry, _ => { }));
        });
    }

    [Fact]
    public void ADataFolderThatCannotBeMadeIsNamed()
    {
        // A regular file stands where a parent folder would have to be, so "file/below" cannot be
        // created by any user.
        data.Write("file", "");
        string folder = Path.Combine(data.Path, "file", "below");
        Sandbox.Run(() => Assert.Contains(folder, Assert.Throws<LaunchException>(() => Boot(folder)).Message));
    }

    /// <summary>
    /// The first case puts a file where the GameRes folder belongs; the second makes a folder
    /// called backend.log by writing a file inside it.
    /// </summary>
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
            // Changes the progress, so that a save that got through would differ from the bytes
            // read before.
            LocalData.Instance.SetProperty(ESourceType.Coin, 1, true);
            LocalData.Instance.Save();
            Assert.Contains("could not be saved", Assert.Single(Sandbox.TakeErrors()).Text);
            Assert.Equal(before, File.ReadAllText(path));

            // With the way free, the same unsaved change must reach the file without being made
            // again.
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
            // Counts how often the notice opens. The listener must be in place before the first
            // failure, or that notice would be missed.
            EventManager.Instance.AddListener(ListenID.REGISTER_VIEW, page => told += page is [nameof(SaveNoticeView)] ? 1 : 0);

            string before = File.ReadAllText(path);
            var obstacle = Directory.CreateDirectory(path + ".new");
            FailTwice(SaveNotices.InTheWay);
            Assert.Equal(before, File.ReadAllText(path));
            obstacle.Delete();
            // The success between the two failures ends the first run. Without it the second
            // FailTwice would belong to the same run and bring no notice.
            SaveAndLook();

            // The second run fails at another step: the new file can be written, but a folder
            // holds the name it should take. The real file is moved aside first, as the folder
            // needs its name.
            File.Move(path, path + ".aside");
            Directory.CreateDirectory(path);
            FailTwice(SaveNotices.InTheWay);
            // The new file that could not take its place must not be left behind.
            Assert.False(File.Exists(path + ".new"));
            // This call throws if the folder is not empty, so it also shows that nothing was saved
            // into it.
            Directory.Delete(path);
            SaveAndLook();
            // Four saves failed in two runs, which makes two notices.
            Assert.Equal(2, told);

            // Both saves log an error, but they come before a frame is stepped and share one
            // notice. Tapping the button closes it, so that SaveAndLook can expect no notice.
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
                // A notice needs frames to appear, so looking straight after the save would prove
                // nothing.
                game.Step(1);
                Assert.DoesNotContain(nameof(SaveNoticeView), game.Views);
                Assert.NotEqual(before, File.ReadAllText(path));
            }
        });
    }

    /// <summary>
    /// A setting that cannot be kept is told as progress is, in words of the settings; once it can be kept again, nothing
    /// more is said.
    /// </summary>
    [Fact]
    public void ASettingThatCannotBeWrittenIsToldOnScreen()
    {
        string folder = SaveMiddlePlayer();
        Sandbox.Run(() =>
        {
            using var game = Boot(folder);
            game.Until(nameof(ReadyView));
            // Placed only after the start, so that the preferences the start writes are not what
            // fails. The test below covers that case.
            var obstacle = Directory.CreateDirectory(Path.Combine(folder, "preferences.json.new"));
            SettingModel.Set(SettingModel.SHAKE, false);
            Assert.Single(Sandbox.TakeErrors());
            game.Until(nameof(SaveNoticeView));
            string told = ExtendFunc.LanguageFormat(SaveNotices.SettingsNotSaved, SaveNotices.SettingsInTheWay);
            Assert.Equal(told, game.Text("SaveNoticeView/Content/Text"));
            game.Tap("SaveNoticeView/Content/BtnSure");

            obstacle.Delete();
            SettingModel.Set(SettingModel.SHAKE, true);
            game.Step(1);
            Assert.DoesNotContain(nameof(SaveNoticeView), game.Views);
        });
    }

    /// <summary>The first preference of all, the device id that a first start writes, is told of too when it fails.</summary>
    [Fact]
    public void ASettingThatCannotBeWrittenAtTheFirstStartIsTold()
    {
        string folder = data.Path;
        // The obstacle is there before the first boot, and no player was saved, so the device id
        // is the first thing to fail.
        Directory.CreateDirectory(Path.Combine(folder, "preferences.json.new"));
        Sandbox.Run(() =>
        {
            using var game = Boot(folder);
            game.Until(nameof(SaveNoticeView));
            string told = ExtendFunc.LanguageFormat(SaveNotices.SettingsNotSaved, SaveNotices.SettingsInTheWay);
            Assert.Equal(told, game.Text("SaveNoticeView/Content/Text"));
            Assert.Contains("preferences cannot be written", Assert.Single(Sandbox.TakeErrors()).Text);
        });
    }

    /// <summary>What is at a path, told apart down to the byte, without opening anything but a regular file.</summary>
    private static string Look(string path)
    {
        // A link is asked for first, because Directory.Exists follows links and would describe the
        // target instead.
        var info = new FileInfo(path);
        if (info.LinkTarget is { } target)
        {
            return "link to " + target;
        }

        if (Directory.Exists(path))
        {
            // Sorted, because the system lists entries in no promised order and two looks at one
            // folder must give the same text.
            var entries = Directory.GetFileSystemEntries(path).Order()
                .Select(entry => $"{Path.GetFileName(entry)}: {Look(entry)}");
            return "folder of " + string.Join(", ", entries);
        }

        // Reading a pipe would wait for a writer, so anything that is not a regular file is
        // described by its attributes and mode alone.
        return FileKind.Of(path) switch
        {
            FileKind.Kind.Missing => "nothing",
            FileKind.Kind.Other => $"{info.Attributes} of {info.UnixFileMode}",
            _ => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path))),
        };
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
        // With 9999 as the id these are "9999|2", "0|9999", an object as JSON, the same as bare
        // pairs, an empty text and a null.
        string?[] texts = [$"{Unknown}|2", $"0|{Unknown}", $$"""{"Id":{{Unknown}},"Lvl":3}""", $"Id:{Unknown},Lvl:3", "", null];
        foreach (var field in typeof(LocalData).GetFields())
        {
            if (field.FieldType == typeof(List<int>))
            {
                save[field.Name]!.AsArray().Insert(0, Unknown);
            }
            else if (field.FieldType == typeof(List<string>))
            {
                // Each text goes in at the front, so they end up reversed: null, the empty text,
                // the pairs, and so on to "9999|2", then the saved entries.
                Array.ForEach(texts, text => save[field.Name]!.AsArray().Insert(0, text));
            }
            else if (field.Name.EndsWith("Id", StringComparison.Ordinal))
            {
                // Lists are handled above, so a list whose name ends in Id is not replaced by a
                // single number.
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
            // Gives the settings a value well over the nine characters that the damage cuts off.
            Preferences.SetString("greeting", "a value long enough to be cut");
        });
        return folder;
    }
}
