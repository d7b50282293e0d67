/*
 * Checks how tables are loaded, what the content rules find in bad ones, and how chapter progress
 * and drops are worked out from them. Most tests write small or broken tables with Overlay, then
 * load them through Tables.Load, which steps frames until a load step calls back or 200 frames
 * have passed. The tables land in static fields of ConfigData, which other tests here replace or
 * edit directly. An overlay must be written before the step that reads its table.
 */
using System.Text.RegularExpressions;
using AntColony.Dev.Check;

namespace AntColony.Game.Tests.GameData;

public sealed class TableTests
{
    [Fact]
    public void TheStepsFillEveryTableOnce() => Sandbox.Run(() =>
    {
        // The steps run in order, and && keeps a later one from starting when an earlier one did
        // not finish.
        Assert.True(Tables.Load(ConfigData.Step1) && Tables.Load(ConfigData.Step2) && Tables.Load(ConfigData.Step3));
        // Counts the public fields of ConfigData that have been filled, so adding or removing a
        // table means changing this number.
        Assert.Equal(58, typeof(ConfigData).GetFields().Count(table => table.GetValue(null) is not null));
        Assert.Equal("Coins", ConfigData.language.GetById("金币")?.en);

        (var before, bool ranAtOnce) = (ConfigData.pet, false);
        // No frame is stepped after this call, so the callback must run before Step2 returns. The
        // same pet object afterwards shows that a finished step does not load its tables again.
        ConfigData.Step2(() => ranAtOnce = true);
        Assert.True(ranAtOnce);
        Assert.Same(before, ConfigData.pet);
    });

    /// <summary>
    /// The four texts are a repeated id, a word in a number column, a wrong top-level key and JSON
    /// that breaks off.
    /// </summary>
    [Theory]
    [InlineData("""{"fuse": [{"id": 1}, {"id": 1}]}""")]
    [InlineData("""{"fuse": [{"id": 1, "coin": "free"}]}""")]
    [InlineData("""{"fuses": []}""")]
    [InlineData("""{"fuse": [""")]
    public void ABadTableStopsItsStepAndIsNamed(string text) => Sandbox.Run(() =>
    {
        Overlay("FuseCfg", text);
        var failed = new List<string>();
        ConfigData.Failed += (table, _) => failed.Add(table);

        // False means that the step never called back within the frames allowed: a bad table
        // leaves the step unfinished.
        Assert.False(Tables.Load(ConfigData.Step1));
        Assert.Equal(["FuseCfg"], failed);
        Assert.Contains("FuseCfg", Assert.Single(Sandbox.TakeErrors()).Text);
    });

    [Theory]
    [InlineData(0, false)]
    [InlineData(-30, false)]
    [InlineData(1, true)]
    public void ALevelNeedsSomeTimeToBePlayed(int seconds, bool isPlayable) => Sandbox.Run(() =>
    {
        string levels = ContentFiles.ReadText("tables/BarrierCfg.json");
        // The evaluator puts the number after the captured text directly. In a replacement string,
        // "$1" followed by 0 would read as group 10.
        string changed = Regex.Replace(levels, """(\{"id": 7, "time": )\d+""", match => match.Groups[1].Value + seconds);
        // Fails if the pattern no longer matches the file, when the test would otherwise run on an
        // unchanged level.
        Assert.NotEqual(levels, changed);
        Overlay("BarrierCfg", changed);
        List<string> failed = [];
        ConfigData.Failed += (table, reason) => failed.Add($"{table}: {reason}");

        bool loaded = Tables.Load(ConfigData.Step1) && Tables.Load(ConfigData.Step2) && Tables.Load(ConfigData.Step3);
        // Times of 0 and -30 each give one failure and one logged error; a time of 1 gives
        // neither.
        Assert.Equal(isPlayable ? [] : ["BarrierCfg: BarrierCfg row 7 has no time"], failed);
        Assert.Equal(isPlayable, loaded);
        Assert.Equal(failed.Count, Sandbox.TakeErrors().Count);
    });

    [Fact]
    public void TheCheckFindsWhatIsWrongWithARow() => Sandbox.Run(() =>
    {
        // One row carries four faults: an unknown column, a type that is no row, a missing model
        // and a name without a translation. The rules' findings are joined, so it does not matter
        // which rule reports which.
        Overlay("SoldierCfg", """{"soldier": [{"id": 1, "hpp": 5, "type": 77, "model": "Models/Nothing", "nameStr": "无名氏"}]}""");
        IContentRule[] rules = [new TableFormRule(), new TableReferencesRule(), new PlayableTablesRule(), new LanguageRule()];
        string faults = string.Join('\n', rules.SelectMany(rule => rule.Check(new CheckContext(null))));

        Assert.All(["unknown column hpp", "77 is not a row of SoldierTypeCfg", "Models/Nothing", "无名氏"],
            fault => Assert.Contains(fault, faults));
    });

    /// <summary>
    /// The text rule finds a Chinese or Japanese line that begins inside a word: the shipped texts mark their word breaks,
    /// and without them the longer bubbles break anywhere.
    /// </summary>
    [Fact]
    public void TheTextRuleFindsALineThatBreaksInsideAWord() => Sandbox.Run(() =>
    {
        const string Lesson = "把一只兵蚁拖到同样的兵蚁身上，合成！";
        using var check = new CheckContext(null, nameof(GuideView));
        Assert.Empty(new ViewsRule().Check(check));

        // The marks are stripped from the loaded rows in memory, not from the files. The same
        // context is then checked again, so the missing marks account for the new faults.
        foreach (var row in ConfigData.language.language)
        {
            (row.zh, row.ja) = (LanguageCfgReader.SourceOf(row.zh), LanguageCfgReader.SourceOf(row.ja));
        }

        string faults = string.Join('\n', new ViewsRule().Check(check));
        Assert.Contains($"\"{Lesson}\" breaks inside a word (zh)", faults);
        Assert.Contains("breaks inside a word (ja)", faults);
    });

    [Fact]
    public void ProgressCrossesChaptersAndStopsAtTheLastLevel() => Sandbox.Run(() =>
    {
        // Level 3 has both Welfare and DefModes, and is expected to play as DefMode.
        Overlay("BarrierCfg", """
            {"barrier": [{"id": 1, "time": 60, "monsterArr": ["x"]}, {"id": 2, "time": 60, "Welfare": "x"},
                         {"id": 3, "time": 60, "Welfare": "x", "TowerID": 1, "DefModes": [81]}]}
            """);
        Overlay("chapterCfg", """{"chapter": [{"id": 1, "level": [1, 2]}, {"id": 2, "level": [3]}]}""");
        Overlay("TransportCfg", """{"transport": [{"id": 1, "unlockSectionId": 1}]}""");
        LocalData save = Tables.LoadPlayer();
        GameChapterLogic progress = GameChapterLogic.Instance;

        var last = (3, 2, GameMode.DefMode);
        // Starting at level 1, the first call gives level 2 in chapter 1 and the second gives
        // level 3 in chapter 2. The two calls after that must change nothing.
        foreach (var expected in new[] { (2, 1, GameMode.Welfare), last, last, last })
        {
            progress.NotifyNextSection();
            Assert.Equal(expected, (progress.mSectionId, progress.mChapterId, progress.GetGameMode()));
        }
        // The list holds level ids, and calling again at the last level adds no duplicate.
        Assert.Equal([1, 2, 3], save.pListChapterUnLock);

        progress.GetChapterAntInfo(3).pStrengthLvl = 2;
        progress.ChapterDataToLocal();
        Assert.Equal(["pChapterId:3,pAntRecruitLvl:1,pStrengthLvl:2,pSpeedLvl:1"], save.pListChapterAntInfo);
        // A damaged entry and a level beyond the table must not stop loading: level 99 falls back
        // to 3, and the good entry keeps its strength of 2.
        save.pListChapterAntInfo.Add("pChapterId:4,rubbish");
        save.pChapterSection = 99;
        progress.InitInfo();
        Assert.Equal((3, 2), (progress.mSectionId, progress.GetChapterAntInfo(3).pStrengthLvl));
    });

    [Fact]
    public void DropsAddUpAndSkipWhatCannotYield() => Sandbox.Run(() =>
    {
        // The content is pairs of item group and chance. Group 4 has chance 0 and group 99 does
        // not exist, so neither can yield.
        ConfigData.dropgroup = DropGroupCfgReader.Parse(
            """{"dropgroup": [{"id": 1, "content": "1+100+2+100+3+100+4+0+99+100"}]}""");
        // The content is triples of item, amount and weight. Group 1 always gives 500 of item 1
        // and group 2 gives 20, as their other entries weigh 0; group 3 yields an amount of 0.
        ConfigData.itemgroup = ItemGroupCfgReader.Parse("""
            {"itemgroup": [{"id": 1, "content": "1+500+1+2+9+0"}, {"id": 2, "content": "2+9+0+1+20+5"},
                           {"id": 3, "content": "301+0+1"}, {"id": 4, "content": "201+1+1"}]}
            """);

        // The sum is 500 + 20 = 520, repeated because drops are drawn by chance. Drop group 2 does
        // not exist and gives an empty result.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(new() { [1] = 520 }, DropGroup.DropCount(1)));
        Assert.Empty(DropGroup.DropCount(2));
    });

    /// <summary>
    /// Calls share one folder, so a test can replace several tables; a second text for the same
    /// table overwrites the first.
    /// </summary>
    private static void Overlay(string table, string text)
    {
        string folder = Path.Combine(App.DataFolder, "overlay");
        Directory.CreateDirectory(Path.Combine(folder, "tables"));
        File.WriteAllText(Path.Combine(folder, "tables", table + ".json"), text);
        ContentFiles.Overlay = folder;
    }
}
