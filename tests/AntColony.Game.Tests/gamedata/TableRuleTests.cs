/*
 * Lays named damage over a shipped table and checks whether the game's own rules or the content
 * check reports it. A damage name picks an arm of the switch in Damage, which gives a table and a
 * change to its rows. Overlay writes the changed table to a scratch folder and points the static
 * ContentFiles.Overlay at it. FaultsAfter then runs both checks on the files, while BootOn starts
 * a game on such a folder to show that content which merely looks wrong still plays. The overlay
 * is shared state, so it has to be set before a check runs.
 */
using System.Text.Json.Nodes;
using AntColony.Dev.Check;
using static AntColony.Game.Tests.AntBase.BasePlayer;
using static AntColony.Game.Tests.Battle.Arena;

namespace AntColony.Game.Tests.GameData;

/// <summary>
/// The game's table rules name content that it cannot play: a row that a screen reads by place, or a payment that a table
/// cannot make. What content is only meant to look like is the content check's, and the game plays it.
/// </summary>
public sealed class TableRuleTests
{
    /// <summary>Damage that the game cannot play, and the start of the fault that the game's rules name for it.</summary>
    private static readonly (string Damage, string Fault)[] Unplayable =
    [
        ("TransportResCfg empty", "TransportResCfg has no row"),
        ("FogCfg row 2 without a SkyColor", "FogCfg row 2 needs three numbers in SkyColor"),
        ("FogCfg row 2 with a short EquatorColor", "FogCfg row 2 needs three numbers in EquatorColor"),
        ("FogCfg row 2 with a Color that is none", "FogCfg row 2 has a Color that is not a colour"),
        ("TurnItemCfg empty", "TurnItemCfg lacks row 1"),
        ("TurnItemCfg with five rows", "TurnItemCfg lacks row 6"),
        ("TurnItemCfg numbered from 2", "TurnItemCfg must have rows numbered 1, 2, 3 and so on"),
        ("TurnItemCfg row 1 blank", "TurnItemCfg row 1 pays nothing"),
        ("TurnItemCfg row 3 without pets", "TurnItemCfg row 3 is every tenth spin's promised pet"),
        ("TurnItemCfg without weights", "TurnItemCfg has no BaseRate above 0"),
        ("chapterCfg last without levels", "chapterCfg row 12, the last, lists no level"),
        ("VipCfg without level 3", "VipCfg has no row of level 3 with the level as its id"),
        ("SoldierCfg without level 5", "SoldierCfg has no soldier of level 5"),
        ("PetCfg row 1 without RenderPos", "PetCfg row 1 needs three numbers in RenderPos"),
        ("StaticTipCfg without OffsetPos", "StaticTipCfg row 1 needs three numbers in OffsetPos"),
        ("AdSoldierAppearCfg without StartPos", "AdSoldierAppearCfg row 1 needs three numbers in StartPos"),
        ("DefAppearCfg without EndPos", "DefAppearCfg row 1 needs three numbers in EndPos"),
        ("ShopCfg without row 13", "ShopCfg lacks row 13"),
        ("ShopCfg row 110 without GetSourcesNums", "ShopCfg row 110 is sold in battle and needs a number"),
        ("ShopCfg row 110 without an icon or an item", "ShopCfg row 110 is sold in battle and needs an Icon"),
        ("ResPathDefCfg without row 5", "ResPathDefCfg lacks row 5"),
        ("RogueLikeCfg without row 9", "RogueLikeCfg lacks row 9"),
        ("BattleSkillUpCfg summon with one ContentNum", "BattleSkillUpCfg row 501 summons soldiers"),
        ("VipCfg row 1 with an Item too many", "VipCfg row 1 needs one of ItemNum for each of its Item"),
        ("PetSourceCfg row 1 with a sale amount short", "PetSourceCfg row 1 needs one of MSellGetNum"),
        ("BattleSkillUpCfg row 101 with a price short", "BattleSkillUpCfg row 101 needs one of SourceVals"),
        ("GlobalCfg food amounts short", "GlobalCfg row 69 needs an amount for each kind of row 68"),
        ("ShopBoxCfg row 2 without pet weights", "ShopBoxCfg row 2 draws from PetId with no weight in GetPetRate"),
        ("PetCfg without a pet of the top grade", "PetCfg has no pet of grade 3, which shop box 2 guarantees"),
    ];

    /// <summary>Damage that the game plays, and the start of the fault that the content check names for it.</summary>
    private static readonly (string Damage, string Fault)[] OnlyLooksWrong =
    [
        ("SkillCfg row 101 with trigger 0", "SkillCfg row 101 has no trigger row"),
        ("FuseCfg thresholds falling", "FuseCfg row 2 should have a higher PureCount than the row before"),
        ("SoldierCfg levels 1 and 2 swapped", "SoldierCfg row 1 must have its id as its level"),
        ("SoldierCfg without its last row", "SoldierCfg: the album lists 31 soldiers"),
        ("BulletCfg row 1 with time 0", "BulletCfg row 1 cannot fly"),
        ("FogCfg without row 0", "FogCfg lacks row 0"),
        ("ShopCfg without row 12", "ShopCfg lacks row 12"),
        ("FuseCfg row 1 for 50 diamonds", "FuseCfg row 1 costs no more diamonds than recycling pays"),
    ];

    /// <summary>
    /// Public and static because xUnit's MemberData finds the cases by name on the test class. Each
    /// Damage text must also be an arm of the switch in Damage.
    /// </summary>
    public static TheoryData<string, string> UnplayableCases => Cases(Unplayable);

    public static TheoryData<string, string> OnlyLooksWrongCases => Cases(OnlyLooksWrong);

    /// <summary>
    /// The fault is matched by its start and may stand among others, since one damage can break
    /// several rules. The wording after the listed start is free to change without failing a case.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnplayableCases))]
    public void ContentThatAScreenCannotReadBreaksARuleOfTheGame(string damage, string fault) => Sandbox.Run(() =>
    {
        var (game, _) = FaultsAfter(damage);
        Assert.Contains(game, found => found.StartsWith(fault, StringComparison.Ordinal));
    });

    /// <summary>
    /// A case needs both halves: silence from the game's rules and the named fault from the content
    /// check. If a convention is made a rule of the game, its case fails at the first assertion and
    /// belongs in Unplayable instead.
    /// </summary>
    [Theory]
    [MemberData(nameof(OnlyLooksWrongCases))]
    public void ContentThatOnlyLooksWrongIsTheContentChecksAndPlays(string damage, string fault) => Sandbox.Run(() =>
    {
        var (game, conventions) = FaultsAfter(damage);
        Assert.Empty(game);
        Assert.Contains(conventions, found => found.StartsWith(fault, StringComparison.Ordinal));
    });

    /// <summary>
    /// The baseline for the damage cases: no overlay is laid here, and both checks must find
    /// nothing. A fault in the shipped tables fails this test, and could otherwise be mistaken for
    /// the effect of some damage.
    /// </summary>
    [Fact]
    public void TheShippedTablesKeepEveryRuleAndConvention() => Sandbox.Run(() =>
    {
        Assert.Empty(TableRules.Check(TableSet.Files));
        Assert.Empty(new TableConventionsRule().Check(new CheckContext(null)));
    });

    /// <summary>A skill without a trigger row is used as its unit reaches the target.</summary>
    [Fact]
    public void ASoldiersSkillWithoutATriggerHits() => Sandbox.Run(() =>
    {
        // Disposal runs in reverse order of declaration, so the game ends before the scratch
        // folder that it was booted on is released.
        using var content = Overlay("SkillCfg row 101 with trigger 0");
        using var game = BootOn(content);
        new Battle.Arena(game).QuietFight();
        var enemy = Dummy(0, -7.5f);
        var soldier = Soldier(Spearman, -10, attack: 100);
        // Proves that the damage reached the running game before the fight is judged. Without it
        // the test could pass on a skill that still has its trigger. Single also requires that the
        // soldier has exactly one skill.
        Assert.Equal(0, soldier.Property.skills.Single().Config.trigger);

        // The loss of health is the evidence that the skill was used; the 5 bounds the wait, so a
        // skill that never fires cannot hang the test.
        game.Until(() => Lost(enemy) > 0, 5);
    });

    /// <summary>The room's level is the first row, in table order, whose threshold is above the hatches so far.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void FallingThresholdsGiveTheRoomItsLevelAndAHatchItsPrice(int hatches) => Sandbox.Run(() =>
    {
        using var content = Overlay("FuseCfg thresholds falling");
        using var game = BootOn(content);
        var player = With(game);
        // The count is written straight into the save, so the room's level is worked out again
        // from it before anything is compared.
        Save.pPureCount = hatches;
        PureBaseRoom.SetBaseRoomLvl();
        var rows = ConfigData.fuse.fuse;
        // The expected row is found here independently of PureBaseRoom. The comparison is strict:
        // with 30 hatches a threshold of 30 is passed over and one of 31 is taken. When no
        // threshold is higher, Find gives null and the last row stands in.
        var room = Array.Find(rows, row => row.PureCount > hatches) ?? rows[^1];
        Assert.Equal(room.id, PureBaseRoom.mRoomLvl);

        // Read before the tap, because the price is checked as the difference between this balance
        // and the one after the hatch.
        BigInteger coins = Save.GetProperty(ESourceType.Coin);
        player.Tap(HatchButton);
        // The birth view marks the hatch as done; the balance and the count are compared after it
        // has appeared.
        game.Until(nameof(GetBirthAntView));
        Assert.Equal(coins - room.coin, Save.GetProperty(ESourceType.Coin));
        Assert.Equal(hatches + 1, Save.pPureCount);
    });

    /// <summary>
    /// Turns the pairs into xUnit's typed rows, so that each damage runs and is reported as a test
    /// of its own.
    /// </summary>
    private static TheoryData<string, string> Cases((string Damage, string Fault)[] cases)
    {
        TheoryData<string, string> data = [];
        foreach (var (damage, fault) in cases)
        {
            data.Add(damage, fault);
        }

        return data;
    }

    /// <summary>What the game's rules and the content check find in the tables with the damage laid over them.</summary>
    private static (List<string> Game, List<string> Conventions) FaultsAfter(string damage)
    {
        // The returned folder is not needed here: the checks below reach the damaged table through
        // ContentFiles.Overlay, which this call sets. It must therefore come before both of them.
        Overlay(damage);
        return (TableRules.Check(TableSet.Files).Select(found => found.Fault).ToList(),
            new TableConventionsRule().Check(new CheckContext(null)).ToList());
    }

    /// <summary>Boots the game on the damaged content, which must reach the game and not the failure screen.</summary>
    private static Pilot BootOn(ScratchFolder content)
    {
        // The game is given the scratch folder through its launch options, and keeps the data
        // folder that the test already uses.
        var game = Pilot.Boot(launch => launch with { DataFolder = App.DataFolder, Content = content.Path });
        // Content that the loader refuses would leave the failure screen among the views. Stopping
        // here names that cause, where a later wait for a fight or a hatch would merely time out.
        Assert.DoesNotContain(nameof(LoadFailureScreen), game.Views);
        return game;
    }

    /// <summary>Writes the damaged table over the shipped one, for the file rules and for a game booted on it.</summary>
    private static ScratchFolder Overlay(string damage)
    {
        (string table, Action<JsonArray> change) = Damage(damage);
        // The table is read before the new overlay is set, so the change starts from the content
        // in force until then. The rows lie under a key that differs from the file's name: for
        // FuseCfg it is "fuse".
        var root = JsonNode.Parse(ContentFiles.ReadText($"tables/{table}.json"))!.AsObject();
        // The change edits the parsed rows in place, so root already holds the damage when it is
        // written out below.
        change(root[TableFile.KeyOf(table)]!.AsArray());
        var content = new ScratchFolder();
        content.Write($"tables/{table}.json", root.ToJsonString());
        ContentFiles.Overlay = content.Path;
        return content;
    }

    /// <summary>
    /// Gives the table's name and an edit of its live rows. A name without an arm throws, so a
    /// misspelt case fails instead of testing undamaged content. Rows are reached by id through
    /// Row, or by place, where rows[0] is row 1 and rows[2] is row 3. "SoldierCfg without level 5"
    /// keeps row 5 but gives it level 6. A trigger of 0 is made by removing the column, which the
    /// game reads as 0. For the missing top grade PetDef is capped at 2: 3 becomes 2, 1 stays 1 and
    /// an absent value becomes 0.
    /// </summary>
    private static (string Table, Action<JsonArray> Change) Damage(string damage) => damage switch
    {
        "TransportResCfg empty" => ("TransportResCfg", rows => rows.Clear()),
        "FogCfg row 2 without a SkyColor" => ("FogCfg", rows => Row(rows, 2).Remove("SkyColor")),
        "FogCfg row 2 with a short EquatorColor" => ("FogCfg", rows => Row(rows, 2)["EquatorColor"] = new JsonArray(0.5, 0.5)),
        "FogCfg row 2 with a Color that is none" => ("FogCfg", rows => Row(rows, 2)["Color"] = "green"),
        "FogCfg without row 0" => ("FogCfg", rows => rows.Remove(Row(rows, 0))),
        "TurnItemCfg empty" => ("TurnItemCfg", rows => rows.Clear()),
        "TurnItemCfg with five rows" => ("TurnItemCfg", rows => rows.RemoveAll(row => (int)row!["id"]! > 5)),
        "TurnItemCfg numbered from 2" =>
            ("TurnItemCfg", rows => rows.ToList().ForEach(row => row!["id"] = (int)row["id"]! + 1)),
        "TurnItemCfg row 1 blank" => ("TurnItemCfg", rows => rows[0] = new JsonObject { ["id"] = 1, ["BaseRate"] = 160 }),
        "TurnItemCfg row 3 without pets" =>
            ("TurnItemCfg", rows => rows[2] = new JsonObject { ["id"] = 3, ["GetSource"] = 1, ["GetNum"] = 9, ["BaseRate"] = 9 }),
        "TurnItemCfg without weights" =>
            ("TurnItemCfg", rows => rows.ToList().ForEach(row => row!.AsObject().Remove("BaseRate"))),
        "chapterCfg last without levels" => ("chapterCfg", rows => rows[^1]!["level"] = new JsonArray()),
        "VipCfg without level 3" => ("VipCfg", rows => rows.Remove(Row(rows, 3))),
        "SoldierCfg without level 5" => ("SoldierCfg", rows => Row(rows, 5)["lv"] = 6),
        "SoldierCfg levels 1 and 2 swapped" => ("SoldierCfg", rows => (Row(rows, 1)["lv"], Row(rows, 2)["lv"]) = (2, 1)),
        "SoldierCfg without its last row" => ("SoldierCfg", rows => rows.RemoveAt(rows.Count - 1)),
        "PetCfg row 1 without RenderPos" => ("PetCfg", rows => Row(rows, 1).Remove("RenderPos")),
        "StaticTipCfg without OffsetPos" => ("StaticTipCfg", rows => Row(rows, 1).Remove("OffsetPos")),
        "AdSoldierAppearCfg without StartPos" => ("AdSoldierAppearCfg", rows => Row(rows, 1).Remove("StartPos")),
        "DefAppearCfg without EndPos" => ("DefAppearCfg", rows => Row(rows, 1)["EndPos"] = new JsonArray(1, 2)),
        "ShopCfg without row 13" => ("ShopCfg", rows => rows.Remove(Row(rows, 13))),
        "ShopCfg without row 12" => ("ShopCfg", rows => rows.Remove(Row(rows, 12))),
        "ShopCfg row 110 without GetSourcesNums" => ("ShopCfg", rows => Row(rows, 110).Remove("GetSourcesNums")),
        "ShopCfg row 110 without an icon or an item" =>
            ("ShopCfg", rows => Row(rows, 110)["GetSourcesId"] = new JsonArray()),
        "ResPathDefCfg without row 5" => ("ResPathDefCfg", rows => rows.Remove(Row(rows, 5))),
        "RogueLikeCfg without row 9" => ("RogueLikeCfg", rows => rows.Remove(Row(rows, 9))),
        "BattleSkillUpCfg summon with one ContentNum" =>
            ("BattleSkillUpCfg", rows => Row(rows, 501)["ContentNum"] = new JsonArray("3")),
        "BattleSkillUpCfg row 101 with a price short" =>
            ("BattleSkillUpCfg", rows => Row(rows, 101)["SourceVals"] = new JsonArray()),
        "VipCfg row 1 with an Item too many" => ("VipCfg", rows => Row(rows, 1)["Item"]!.AsArray().Add(2)),
        "PetSourceCfg row 1 with a sale amount short" =>
            ("PetSourceCfg", rows => Row(rows, 1)["MSellGetNum"] = new JsonArray(16)),
        "GlobalCfg food amounts short" => ("GlobalCfg", rows => Row(rows, 69)["IntValues"] = new JsonArray(3000)),
        "ShopBoxCfg row 2 without pet weights" => ("ShopBoxCfg", rows => Row(rows, 2).Remove("GetPetRate")),
        "PetCfg without a pet of the top grade" =>
            ("PetCfg", rows => rows.ToList().ForEach(row => row!["PetDef"] = Math.Min(2, (int?)row["PetDef"] ?? 0))),
        "SkillCfg row 101 with trigger 0" => ("SkillCfg", rows => Row(rows, 101).Remove("trigger")),
        "FuseCfg thresholds falling" => ("FuseCfg", Falling),
        "FuseCfg row 1 for 50 diamonds" =>
            ("FuseCfg", rows => rows[0] = new JsonObject { ["id"] = 1, ["energy"] = 50, ["PureCount"] = 4 }),
        "BulletCfg row 1 with time 0" => ("BulletCfg", rows => Row(rows, 1).Remove("time")),
        _ => throw new ArgumentException(damage),
    };

    /// <summary>
    /// Finds a row by its id, not its place, and returns the live object, so that edits and
    /// removals act on the table itself. Single throws when the id is missing or occurs twice, so a
    /// damage whose row has left the shipped table fails loudly.
    /// </summary>
    private static JsonObject Row(JsonArray rows, int id) => rows.Single(row => (int)row!["id"]! == id)!.AsObject();

    /// <summary>The same thresholds, the highest first.</summary>
    private static void Falling(JsonArray rows)
    {
        // The thresholds are all copied out before the first is overwritten. For example 4, 10, 30
        // are dealt back as 30, 10, 4, while ids and prices stay with their rows.
        int[] thresholds = [.. rows.Select(row => (int)row!["PureCount"]!).OrderDescending()];
        foreach (var (row, threshold) in rows.Zip(thresholds))
        {
            row!["PureCount"] = threshold;
        }
    }
}
