/*
 * Checks how the player's save and the food record are read, repaired, set aside and written. A
 * test usually puts an encrypted file into the GameRes folder, loads it with Tables.LoadPlayer or
 * FoodResLocalData.Load, and compares the fields, the file on disk, the log and the notice for the
 * player. Three outcomes are told apart: an unreadable file is kept under another name, an
 * unusable field takes a new player's or the nearest usable value, and an odd but harmless value
 * stays. Logged collects only later entries, so it is called just before the load under test, and
 * after WriteWholeSave, which loads the player itself.
 */
using System.Text.Json;
using System.Text.Encodings.Web;
using System.Text.Json.Nodes;

namespace AntColony.Game.Tests.GameData;

public sealed class SaveTests
{
    /// <summary>
    /// Creates the folder on each use, so a test can place a file before the game has made the
    /// folder.
    /// </summary>
    private static string Folder => Directory.CreateDirectory(Path.Combine(App.DataFolder, "GameRes")).FullName;

    private static string PlayerFile => Path.Combine(Folder, "LocalData.json");

    // Saved entries that are JSON themselves read plainly in the expected values.
    private static readonly JsonSerializerOptions Unescaped = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Decrypts and parses the file afresh on each use, so it shows what is on disk now and not
    /// what the game holds in memory.
    /// </summary>
    private static JsonElement Stored => JsonDocument.Parse(SaveCipher.Decrypt(File.ReadAllText(PlayerFile))).RootElement;

    [Fact]
    public void FirstStartWritesTheWholeRecordInTheKnownForm() => Sandbox.Run(() =>
    {
        // Pins the cipher's result for a known text. A change of the cipher would leave existing
        // saves unreadable, and shows here first.
        Assert.Equal("PZpkXx0Tv2tlbURsRu0/VA==", SaveCipher.Encrypt("{}"));
        Tables.LoadPlayer();

        // The members are taken in the order of the file, so the checks below cover the order of
        // the fields as well as their number. A field added to the record changes the count of 86.
        string[] names = [.. Stored.EnumerateObject().Select(member => member.Name)];
        Assert.Equal(86, names.Length);
        Assert.Equal(["pCoin", "pEnergy", "pSkillPiece1"], names[..3]);
        Assert.Equal(["pOnLineTime", "pIsFirstDone"], names[^2..]);
        Assert.Equal("""["1|1"]""", Stored.GetProperty("pListPureAnts").GetRawText());
        Assert.Equal(1, Stored.GetProperty("pSignDay").GetInt32());
    });

    [Fact]
    public void HugeAmountsSurvivePaymentSaveAndLoad() => Sandbox.Run(() =>
    {
        LocalData save = Tables.LoadPlayer();
        // Neither amount fits an int, and the coins do not fit a ulong either. Paying 1 of each
        // leaves 27 nines and 4,999,999,999.
        save.SetProperty(ESourceType.Coin, BigInteger.Pow(10, 27), true);
        save.SetProperty(ESourceType.Energy, 5_000_000_000, true);
        Assert.True(save.IsSourceEnough([1, 2], [1, 1]));
        save.Save();
        (save.pCoin, save.pEnergy) = ("0", 0);

        // The fields were overwritten after the save, so the amounts checked next can only come
        // from the file.
        save.Load();
        Assert.Equal(new string('9', 27), save.pCoin);
        Assert.Equal(4_999_999_999ul, save.pEnergy);
        Assert.Equal(("1", "1"), (save.pCostCoin, save.pCostEnergy));
    });

    /// <summary>
    /// The first three texts are stored as they stand and fail as cipher text. The others decrypt,
    /// but to a list, a cut-off object, an empty object, a blank or an object without a known
    /// field. The name pcoin does not count as pCoin, so names are matched by case.
    /// </summary>
    [Theory]
    [InlineData("not base64 at all", false)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", false)]
    [InlineData("", false)]
    [InlineData("""["a list", "of texts"]""", true)]
    [InlineData("""{"pEnergy": 5, "pCoin""", true)]
    [InlineData("{}", true)]
    [InlineData(" ", true)]
    [InlineData("""{"player": {"coins": 5}, "pcoin": "9"}""", true)]
    public void ADamagedSaveIsKeptUnderAnotherName(string content, bool encrypted) => Sandbox.Run(() =>
    {
        string garbage = encrypted ? SaveCipher.Encrypt(content) : content;
        // The first name is taken, so the damaged save must go to number 2 and leave the earlier
        // one untouched.
        File.WriteAllText(Path.Combine(Folder, "LocalData.damaged-1.json"), "an earlier one");
        File.WriteAllText(PlayerFile, garbage);

        Tables.LoadPlayer().QuitSave();
        Assert.Equal("an earlier one", File.ReadAllText(Path.Combine(Folder, "LocalData.damaged-1.json")));
        Assert.Equal(garbage, File.ReadAllText(Path.Combine(Folder, "LocalData.damaged-2.json")));
        // Level 1 shows that a new player's record was written in place of the damaged file.
        Assert.Equal(1, Stored.GetProperty("pChapterSection").GetInt32());
        // The notice carries the name of the kept file, so the player can be told where the old
        // save is.
        Assert.Equal(new SaveNotices.Notice(SaveNotices.PlayerUnreadable, "LocalData.damaged-2.json"), SaveNotices.Take());
    });

    /// <summary>What only looks like a file is moved aside unread: a pipe would wait for ever, a device never end.</summary>
    [Theory]
    [InlineData("folder")]
    [InlineData(StandIns.Pipe)]
    [InlineData(StandIns.DeviceLink)]
    [InlineData("huge file")]
    public void WhatIsNoSaveIsMovedAsideUnreadAndANewGameBegins(string kind) => Sandbox.Run(() =>
    {
        string kept = Path.Combine(Folder, "LocalData.damaged-1.json");
        switch (kind)
        {
            case "folder":
                // The folder gets a file inside, to show that the contents move along with it.
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(PlayerFile).FullName, "inside"), "kept");
                break;
            case StandIns.Pipe or StandIns.DeviceLink:
                StandIns.TryPlace(kind, PlayerFile);
                break;
            default:
                using (var huge = File.Create(PlayerFile))
                {
                    // One byte over the limit is enough to be refused. SetLength gives the file
                    // its size without writing the data.
                    huge.SetLength(LocalData.LargestFile + 1);
                }
                break;
        }
        // Taken before the load and compared with the kept entry afterwards, so a change of kind,
        // link target or size on the way is noticed.
        var before = Look(PlayerFile);
        var log = Logged();

        Tables.LoadPlayer().Save();
        // The save after the load has to find the name free and write an ordinary file there.
        Assert.Equal(1, Stored.GetProperty("pSignDay").GetInt32());
        Assert.Equal(before, Look(kept));
        Assert.True(kind != "folder" || File.ReadAllText(Path.Combine(kept, "inside")) == "kept");
        Assert.Equal("LocalData.damaged-1.json", SaveNotices.Take().Argument);
        Assert.Contains("cannot be read", Assert.Single(log).Text);

        // FileInfo.Length throws for a folder, hence the 0. The var pattern matches anything, so
        // the default branch is never taken; it only completes the expression.
        static (FileAttributes, string?, long) Look(string path) => new FileInfo(path) is var info
            ? (info.Attributes, info.LinkTarget, Directory.Exists(path) ? 0 : info.Length)
            : default;
    });

    /// <summary>A save that the player keeps elsewhere, behind a link, is written there, and the link stays.</summary>
    [Theory]
    [InlineData("elsewhere/LocalData.json")]
    [InlineData("../kept/LocalData.json")]
    [InlineData("second link")]
    public void ASaveBehindALinkIsWrittenThroughIt(string target) => Sandbox.Run(() =>
    {
        // A relative link target counts from the folder of the link, so ../kept lies beside
        // GameRes. The third case is a chain: LocalData.json leads to middle.json, and that leads
        // to the file in elsewhere.
        string kept = Path.GetFullPath(Path.Combine(Folder, target == "second link" ? "elsewhere/LocalData.json" : target));
        Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
        File.WriteAllText(kept, SaveCipher.Encrypt("""{"pChapterSection": 7, "pListSoldierId": [1, 2]}"""));
        if (target == "second link")
        {
            File.CreateSymbolicLink(Path.Combine(Folder, "middle.json"), kept);
            target = "middle.json";
        }
        File.CreateSymbolicLink(PlayerFile, target);

        LocalData save = Tables.LoadPlayer();
        Assert.Equal(7, save.pChapterSection);
        save.pChapterSection = 8;
        save.Save();
        // The second save shows that the link still works after the first has written through it.
        save.Save();

        // LinkTarget is null for a plain file, so a save that replaced the link instead of
        // following it fails here.
        Assert.Equal(target, new FileInfo(PlayerFile).LinkTarget);
        Assert.Equal(8, JsonDocument.Parse(SaveCipher.Decrypt(File.ReadAllText(kept))).RootElement.GetProperty("pChapterSection")
            .GetInt32());
        // No temporary file may stay behind next to the real save.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(kept)!, "*.new"));
    });

    /// <summary>One field that cannot be read costs only that field, which keeps a new player's value.</summary>
    [Theory]
    [InlineData("\"pEnergy\": -5", "pEnergy", "0")]
    [InlineData("\"pEnergy\": 18446744073709551615", "pEnergy", "0")]
    [InlineData("\"pCoin\": 123", "pCoin", "\"0\"")]
    [InlineData("\"pCoin\": \"-5\"", "pCoin", "\"0\"")]
    [InlineData("\"pCostEnergy\": \"many\"", "pCostEnergy", "\"0\"")]
    [InlineData("\"pSignDay\": \"Monday\"", "pSignDay", "1")]
    [InlineData("\"pIsAutoOn\": null", "pIsAutoOn", "false")]
    [InlineData("\"pListPureAnts\": {\"1\": 4}", "pListPureAnts", "[\"1|1\"]")]
    [InlineData("\"pListPureAnts\": [\"1|2147483647\", \"2|-1\", \"3|4\"]", "pListPureAnts", "[\"3|4\"]")]
    [InlineData("\"pListTaskId\": [1, \"2\"]", "pListTaskId", "[]")]
    public void AFieldOfTheWrongKindCostsOnlyThatField(string member, string field, string expected) => Sandbox.Run(() =>
    {
        // Two valid fields go along with the bad one, to show that they survive it. With two
        // dollar signs the double braces insert the member, and single braces are plain JSON. For
        // the ants only the bad entries go: of 1|2147483647, 2|-1 and 3|4 the last stays. In the
        // list of task ids one text among the numbers empties the whole list.
        WriteWholeSave($$"""{"pChapterSection": 7, "pListSoldierId": [1, 2], {{member}}}""");
        var log = Logged();
        LocalData save = Tables.LoadPlayer();

        // The field is found by its name and compared as JSON, so one check serves numbers, texts,
        // flags and lists.
        Assert.Equal(expected, JsonSerializer.Serialize(typeof(LocalData).GetField(field)!.GetValue(save)));
        Assert.Equal((7, 2), (save.pChapterSection, save.pListSoldierId.Count));
        // Exactly one warning, and it names the field.
        Assert.Contains(field, Assert.Single(log).Text);
        Assert.False(File.Exists(Path.Combine(Folder, "LocalData.damaged-1.json")));
        Assert.False(SaveNotices.HasNotice);
    });

    /// <summary>
    /// Every reported button press counts the ants, which must not overflow however large the saved counts are.
    /// </summary>
    [Fact]
    public void CountsThatFitAddUpWithoutOverflow() => Sandbox.Run(() =>
    {
        // Each count fits an int, but their sum of 4,000,000,000 does not, so the total has to
        // stop at 2,147,483,647.
        File.WriteAllText(PlayerFile, SaveCipher.Encrypt("""{"pListPureAnts": ["1|2000000000", "2|2000000000"]}"""));
        Tables.LoadPlayer();
        PureAntManager.Instance.GetCurAntsInfo(out int total, out _);
        Assert.Equal(int.MaxValue, total);
    });

    /// <summary>The food record is read as the player's save is: what it lacks, or cannot read, is a new player's.</summary>
    [Theory]
    [InlineData("""{"pFruitId": 2}""", 2, "missing")]
    [InlineData("""{"pFruitId": 3, "pFruitResIndex": {"4": 5}}""", 3, "pFruitResIndex")]
    public void TheFoodRecordTakesANewPlayersValueForWhatItLacks(string json, int food, string logged) => Sandbox.Run(() =>
    {
        File.WriteAllText(Path.Combine(Folder, "FoodResLocalData.json"), SaveCipher.Encrypt(json));
        // The player is loaded before the log is watched, so that the single entry expected below
        // belongs to the food record.
        Tables.LoadPlayer();
        var log = Logged();
        FoodResLocalData.Instance.Load();

        // In both cases the list of pieces ends up empty, once because it is absent and once
        // because an object stands where a list belongs. The valid food id is kept.
        Assert.Equal((food, 0), (FoodResLocalData.Instance.pFruitId, FoodResLocalData.Instance.pFruitResIndex.Count));
        Assert.Contains(logged, Assert.Single(log).Text);
    });

    /// <summary>A food that the table lacks is read as saved; the carry world, which reads it, then starts the first.</summary>
    [Fact]
    public void AFoodThatTheTableLacksGivesWayToTheFirstWhereTheFoodIsRead() => Sandbox.Run(() =>
    {
        string saved = """{"pFruitId": 9999, "pFruitResIndex": [1, -1]}""";
        File.WriteAllText(Path.Combine(Folder, "FoodResLocalData.json"), SaveCipher.Encrypt(saved));
        // The tables are needed for GetFoodId, which looks the saved food up and falls back to the
        // first row.
        Assert.True(Tables.Load(ConfigData.Step2));
        Tables.LoadPlayer();
        var log = Logged();
        FoodResLocalData.Instance.Load();

        var record = FoodResLocalData.Instance;
        // Loading alone changes nothing and warns of nothing, although no row has the id 9999.
        Assert.Equal((9999, "[1,-1]"), (record.pFruitId, JsonSerializer.Serialize(record.pFruitResIndex)));
        Assert.Empty(log);
        Assert.Equal(ConfigData.transportres.transportres[0].id, FoodsDataLogic.GetFoodId());
        // The saved pieces belonged to the unknown food, so they are dropped once the first food
        // takes its place.
        Assert.Empty(record.pFruitResIndex);
    });

    /// <summary>An object of another shape is no food record: it is kept as it is, and told.</summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"fruit": 3, "pieces": [1, 2]}""")]
    public void AFoodRecordOfAnotherShapeIsKeptAndTold(string json) => Sandbox.Run(() =>
    {
        string foodFile = Path.Combine(Folder, "FoodResLocalData.json");
        string content = SaveCipher.Encrypt(json);
        File.WriteAllText(foodFile, content);
        Tables.LoadPlayer();
        FoodResLocalData.Instance.Load();

        // The kept file holds the same cipher text as before, so nothing was rewritten on the way.
        Assert.Equal(content, File.ReadAllText(Path.Combine(Folder, "FoodResLocalData.damaged-1.json")));
        Assert.Equal(new SaveNotices.Notice(SaveNotices.FoodUnreadable, "FoodResLocalData.damaged-1.json"), SaveNotices.Take());
        // After the refusal the record stands at a new player's value.
        Assert.Equal(0, FoodResLocalData.Instance.pFruitId);
    });

    /// <summary>
    /// What an older or partial save lacks, or holds as null, is a new player's: without the first soldier and its ant the
    /// first battle could not be fought. One line names what was missing.
    /// </summary>
    [Theory]
    [InlineData("""{"pCoin": "5000", "pChapterSection": 3}""", "5000")]
    [InlineData("""{"pCoin": null, "pListPureAnts": null, "pSignDate": "the day after never", "pRetired": 1}""", "0")]
    public void WhatASaveLacksTakesTheNewPlayersValue(string json, string coins) => Sandbox.Run(() =>
    {
        File.WriteAllText(PlayerFile, SaveCipher.Encrypt(json));
        var log = Logged();
        LocalData save = Tables.LoadPlayer();

        // Only the coins differ between the cases: 5000 is kept where it was saved, and null
        // becomes 0. The unknown member pRetired is passed over.
        Assert.Equal((coins, "0", 1, 1), (save.pCoin, save.pCostCoin, save.pSignDay, save.pCarryCruitLvl));
        Assert.Equal(("1", "1|1"), (string.Join(',', save.pListSoldierId), string.Join(',', save.pListPureAnts)));
        // A date that cannot be read gives way to the new player's value too, without a log line
        // of its own.
        Assert.Equal("", save.pSignDate);
        // However many fields are absent, a single line reports them.
        Assert.Contains("fields are missing", Assert.Single(log).Text);
        Assert.False(File.Exists(Path.Combine(Folder, "LocalData.damaged-1.json")));
        Assert.False(SaveNotices.HasNotice);

        // A spent total that is empty, as a save from before it was kept holds it, becomes the payment.
        save.pCostCoin = "";
        // Adds 7 coins and then pays 7, so the balance returns to where it was and the spent total
        // becomes 7.
        save.SetProperty(ESourceType.Coin, 7, true);
        Assert.True(save.IsSourceEnough(ESourceType.Coin, 7));
        Assert.Equal((coins, "7"), (save.pCoin, save.pCostCoin));
    });

    /// <summary>
    /// The few numbers that the game cannot take as they stand read as the nearest that can, with a warning: a count that
    /// could not grow by one, a training level that its table lacks, a lineup entry of a slot that does not exist.
    /// </summary>
    [Theory]
    [InlineData("\"pSignCount\": -5", "pSignCount", "0")]
    [InlineData("\"pTurnStartCount\": -2147483648", "pTurnStartCount", "0")]
    [InlineData("\"pPureCount\": 2147483647", "pPureCount", "2147483646")]
    [InlineData("\"pTurnHistoryRecord\": 2147483647", "pTurnHistoryRecord", "2147483646")]
    [InlineData("\"pGuideMergeCount\": -1", "pGuideMergeCount", "0")]
    [InlineData("\"pOnLineTime\": \"NaN\"", "pOnLineTime", "0")]
    [InlineData("""
        "pListAntTrain": ["1|3", "9|2", "2|2147483647", "3|0"]
        """, "pListAntTrain", """["1|3","9|2","2|20","3|1"]""")]
    [InlineData("""
        "pListRoomStage": ["1|2", "4|1", "0|3", "2|9999", "3|-1"]
        """, "pListRoomStage", """["1|2","2|9999","3|-1"]""")]
    [InlineData("""
        "pListShop": ["{\"ShopId\":1,\"DayBuyNum\":-1,\"FreeDate\":\"x\",\"WatchAdNums\":2}", "{\"ShopId\":4}"]
        """, "pListShop", """["{\"ShopId\":1,\"DayBuyNum\":0,\"FreeDate\":\"x\",\"WatchAdNums\":2}","{\"ShopId\":4}"]""")]
    [InlineData("""
        "pListShopBox": ["{\"ShopBoxId\":2,\"BuyCount\":2147483647,\"WatchAdNums\":1}", "{\"ShopBoxId\":"]
        """, "pListShopBox", """["{\"ShopBoxId\":2,\"BuyCount\":2147483646,\"WatchAdNums\":1}","{\"ShopBoxId\":"]""")]
    [InlineData("""
        "pListWorkShop": ["{\"WorkAntId\":9,\"WatchAdNums\":-1}"]
        """, "pListWorkShop", """["{\"WorkAntId\":9,\"WatchAdNums\":0}"]""")]
    [InlineData("""
        "pListStore": ["{\"AntId\":3,\"AdCount\":-4}", "{\"AntId\":99,\"AdCount\":1}"]
        """, "pListStore", """["{\"AntId\":3,\"AdCount\":0}","{\"AntId\":99,\"AdCount\":1}"]""")]
    [InlineData("""
        "pListBattleSkillInfo": ["pSkillId:2,pSkillLvl:1,pAdWatchVal:-3", "pSkillId"]
        """, "pListBattleSkillInfo", """["pSkillId:2,pSkillLvl:1,pAdWatchVal:0","pSkillId"]""")]
    [InlineData("""
        "pListBattleSkillHad": ["pSkillId:9,pIsHad:True", "pSkillId:1,pIsHad:False,pAdWatchVal:2,pHadBuy:-1"]
        """, "pListBattleSkillHad", """["pSkillId:9,pIsHad:True","pSkillId:1,pIsHad:False,pAdWatchVal:2,pHadBuy:0"]""")]
    public void ANumberThatCannotBeReadsAsTheNearestThatCan(string member, string field, string expected) => Sandbox.Run(() =>
    {
        // Counts are held between 0 and 2,147,483,646, one below the largest int, so that adding
        // one cannot overflow. Training levels are held between 1 and the last in the table:
        // 2|2147483647 becomes 2|20 and 3|0 becomes 3|1. Lineup entries for slots 0 and 4 are
        // dropped, while the values in slots 1 to 3 stay, even 9999 and -1. An entry that cannot
        // be taken apart, such as a lone pSkillId, stays as it is.
        WriteWholeSave($$"""{"pChapterSection": 7, {{member}}}""");
        var log = Logged();
        LocalData save = Tables.LoadPlayer();

        Assert.Equal(expected, JsonSerializer.Serialize(typeof(LocalData).GetField(field)!.GetValue(save), Unescaped));
        Assert.Equal(7, save.pChapterSection);
        // One warning for the field, even where several of its entries were changed.
        Assert.Contains(field, Assert.Single(log).Text);
        Assert.False(SaveNotices.HasNotice);
    });

    /// <summary>
    /// A day, a level or an id that no table knows today is the business of the feature that reads it, whose own rules
    /// clamp it, skip it or leave it be where it is read. The save keeps it as it was, so that a table row put back finds it.
    /// </summary>
    [Theory]
    [InlineData("\"pSignDay\": 0")]
    [InlineData("\"pSignDay\": 2147483647, \"pSignCount\": 8")]
    [InlineData("\"pChapterSection\": 999, \"pListChapterUnLock\": [1, 2, 999, -1]")]
    [InlineData("\"pChapterSection\": -3")]
    [InlineData("\"pListTaskId\": [-1, 99999, 2, 2]")]
    [InlineData("\"pCarryCruitLvl\": 999, \"pCarrySuperWorkAnt\": -2, \"pListUniqueWorkAnt\": [9999]")]
    [InlineData("\"pCarryCruitLvl\": -5")]
    [InlineData("\"pPetPopId\": 9999, \"pShopPetId\": -1, \"pListShopPet\": [2, 9999], \"pListDiePetId\": [9999]")]
    [InlineData("""
        "pListNewPet": ["{\"Id\":3,\"Lvl\":2}", "{\"Id\":0,\"Lvl\":1}", "{\"Id\":9999,\"Lvl\":1}"]
        """)]
    [InlineData("\"pListSoldierId\": [1, 9999, -1], \"pListHadPureAnt\": [0, 2], \"pListLowRankAnt\": [9999]")]
    [InlineData("\"pListPureAnts\": [\"9999|2\", \"1|3\"]")]
    [InlineData("\"pHatchLvl\": 0, \"pLimitGiftWacthCount\": -3, \"pListBuyAntWelfareId\": [9999]")]
    [InlineData("\"pTurnHistoryRecord\": -5, \"pPureEggStep\": 2147483647, \"pGuideMergeCount\": 2147483647")]
    [InlineData("""
        "pListBattleSkill": ["1|3", "2|99"], "pListHatchInfo": ["{\"HatchType\":-1,\"HatchNums\":[1],\"HatchPopId\":1}"]
        """)]
    [InlineData("""
        "pListChapterAntInfo": ["pChapterId:99,pAntRecruitLvl:999,pStrengthLvl:-5,pSpeedLvl:2147483647"]
        """)]
    public void WhatTheFeaturesOwnRulesDecideIsSavedAsItWasRead(string members) => Sandbox.Run(() =>
    {
        // The tables are loaded first, so the ids could be checked against them; the values must
        // come through unchanged all the same.
        Assert.True(Tables.Load(ConfigData.Step2));
        WriteWholeSave($$"""{{{members}}}""");
        var log = Logged();
        // Nothing reads the values between the load and the save, so no feature gets the chance to
        // apply its own rule.
        Tables.LoadPlayer().Save();

        // The expected values are parsed from the same text that went into the save, so a new case
        // needs only its input.
        foreach (var (name, value) in JsonNode.Parse($$"""{{{members}}}""")!.AsObject())
        {
            // Compares the JSON by value, so spacing and escapes do not matter; the name tells
            // which member failed.
            Assert.True(JsonNode.DeepEquals(value, JsonNode.Parse(Stored.GetProperty(name).GetRawText())), name);
        }
        // Leaving a value alone must also be silent. pGuideMergeCount shows the border: 2147483647
        // passes here, while -1 is raised to 0 with a warning.
        Assert.Empty(log);
    });

    /// <summary>
    /// A saved level at least the last is the last, and one of 0 or less is the first; the passed levels do not move it,
    /// and stay as they are.
    /// </summary>
    [Theory]
    [InlineData(999, new[] { 1, 2, 3, 999 }, 60)]
    [InlineData(2147483647, new[] { 1, 2, 3 }, 60)]
    [InlineData(61, new[] { 59, 60 }, 60)]
    [InlineData(-3, new[] { 5, 2 }, 1)]
    [InlineData(0, new int[0], 1)]
    [InlineData(5, new[] { 1, 2, 3, 4, 5, 6, 7 }, 5)]
    public void ALevelPastTheLastIsTheLastAndOneBelowTheFirstIsTheFirst(int saved, int[] passed, int current) =>
        Sandbox.Run(() =>
        {
            // The last level is 60, so 999 and 61 both read as 60, and -3 and 0 read as 1. A level
            // in range, such as 5, stays 5 although level 7 has been passed.
            WriteWholeSave(JsonSerializer.Serialize(new { pChapterSection = saved, pListChapterUnLock = passed }));
            var log = Logged();
            LocalData save = Tables.LoadPlayer();

            Assert.Equal(current, GameChapterLogic.Instance.mSectionId);
            // Reading the current level does not touch the saved field, which still holds 999 in
            // the first case.
            Assert.Equal(saved, save.pChapterSection);
            Assert.Equal(passed, save.pListChapterUnLock);
            Assert.Empty(log);

            save.QuitSave();
            // Quitting after the level has been read writes the clamped one, so 999 turns into 60
            // on disk.
            Assert.Equal(current, Stored.GetProperty("pChapterSection").GetInt32());
        });

    [Fact]
    public void QuittingBeforeTheLoadWritesNoFile() => Sandbox.Run(() =>
    {
        string foodFile = Path.Combine(Folder, "FoodResLocalData.json");
        File.WriteAllText(PlayerFile, "the player");
        File.WriteAllText(foodFile, "the food");

        // Neither record has been loaded, so both calls must leave the files alone; writing would
        // put empty progress over a real save.
        LocalData.Instance.QuitSave();
        FoodResLocalData.Instance.Save();
        Assert.Equal(("the player", "the food"), (File.ReadAllText(PlayerFile), File.ReadAllText(foodFile)));
        // No damaged copy and no temporary file either, so the calls did not even look at the
        // unreadable contents.
        Assert.Equal(["FoodResLocalData.json", "LocalData.json"], Directory.GetFiles(Folder).Select(Path.GetFileName).Order());
    });

    [Fact]
    public void APriceOfSeveralKindsIsPaidWhollyOrNotAtAll() => Sandbox.Run(() =>
    {
        LocalData save = Tables.LoadPlayer();
        (save.pCoin, save.pPetProp) = ("50", 10);
        var shortOf = new List<object>();
        // The listener gathers the ids that the game reports as too scarce.
        EventManager.Instance.AddListener(ListenID.TIP_SOURECE_NOTENGOUGH, shortOf.AddRange);

        // Kind 301 is asked for twice, and 6 + 6 is more than the 10 at hand although each part
        // alone would fit. The parts of one kind must therefore be added up before the check.
        Assert.False(save.IsSourceEnough([1, 301, 301, 2], [50, 6, 6, 1], isShowTip: true));
        // Energy is short as well, as a new player has none, but only the first shortage is
        // reported.
        Assert.Equal([301], shortOf);
        // The coins would have sufficed, yet they are not taken when another kind falls short.
        Assert.Equal(("50", 10ul), (save.pCoin, save.pPetProp));

        // 5 + 5 is exactly the 10 at hand; a price may use up the whole stock.
        Assert.True(save.IsSourceEnough([1, 301, 301], [50, 5, 5]));
        Assert.Equal(("0", 0ul), (save.pCoin, save.pPetProp));
    });

    /// <summary>
    /// A saved choice beats the system's language, an empty one follows the system, and a system
    /// language that the game lacks, here fr, ends in Chinese.
    /// </summary>
    [Theory]
    [InlineData("2", "en", EditorLuangage.JAPANESE)]
    [InlineData("", "ko", EditorLuangage.KOREAN)]
    [InlineData("", "fr", EditorLuangage.CHINESE)]
    public void TheSavedLanguageWinsOverTheSystems(string saved, string system, EditorLuangage expected) => Sandbox.Run(() =>
    {
        (LocalData.Instance.pLanguageType, App.SystemLanguage) = (saved, system);
        LocalData.Instance.RefreshLanguage();
        // The language found is also written back as its number, so the next start has a saved
        // choice.
        Assert.Equal((expected, $"{(int)expected}"), (ExtendFunc.luangage, LocalData.Instance.pLanguageType));
    });

    /// <summary>Writes a new player's whole save with the members of <paramref name="json"/> put in.</summary>
    private static void WriteWholeSave(string json)
    {
        // Loading with no save present writes a complete new record, which the next line reads
        // back. The members are put into that, so no warning about missing fields mixes with the
        // one under test.
        Tables.LoadPlayer();
        var save = JsonNode.Parse(SaveCipher.Decrypt(File.ReadAllText(PlayerFile)))!.AsObject();
        foreach (var (name, value) in JsonNode.Parse(json)!.AsObject())
        {
            // A node can have only one parent, so it is cloned before it moves to the other
            // object. A JSON null arrives as a null reference and is stored as null.
            save[name] = value?.DeepClone();
        }
        File.WriteAllText(PlayerFile, SaveCipher.Encrypt(save.ToJsonString()));
    }

    /// <summary>The warnings and errors logged from now on.</summary>
    private static List<LogEntry> Logged()
    {
        List<LogEntry> entries = [];
        // The handler goes on adding to the list after the return, so the caller holds a live list
        // and reads it once the load is over. Entries below a warning are left out.
        Log.Written += entry => entries.AddRange(entry.Level >= LogLevel.Warning ? [entry] : []);
        return entries;
    }
}
