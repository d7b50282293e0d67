/*
 * Drives whole fights, level loads and the layout editor inside the sandbox and checks the state
 * they leave. Most tests enter a level through an Arena's Skirmish, disturb the config tables, the
 * map or the running fight, then read the battle managers, the scene roots, the error log or
 * recorded events. A disturbance to tables or files has to come before the Enter that is meant to
 * meet it. Errors are taken from the sandbox by each test that provokes them.
 */
using AntColony.Dev.Bench;
using static AntColony.Game.Tests.Battle.Arena;

namespace AntColony.Game.Tests.Battle;

public sealed class LifetimeTests
{
    /// <summary>
    /// Leaving is done by entering the level again while the fight runs. The census counts
    /// entities, battle bus entries and scene roots that hold an entity, so a leftover of those
    /// kinds breaks the comparison.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingInMidFightLeavesNothingBehind(bool isDefence) => Sandbox.Play(game =>
    {
        var arena = new Arena(game);
        int level = isDefence ? DefenceLevel : NormalLevel;
        // The looping sound is the one trace the census cannot see, so this buff supplies it and
        // Hums looks for it under "Fight".
        var hum = AddRow(ConfigData.buff, new BuffCfg { id = 9001, flag = 9001, trigger = [4, 0], continueSound = 34 });
        bool Hums() => Stage.Roots.SelectMany(root => root.GetAllInChildren<Speaker>())
            .Any(speaker => speaker is { IsPlaying: true, Loop: true, Owner.Parent.Name: "Fight" });
        string Census() => $"{EntityManager.Count} entities; {string.Join(' ', BusProbe.OfBattle())}; "
            + $"{Stage.Roots.Count(root => root.GetInChildren<Entity>(includeInactive: true) is not null)} roots";

        arena.Skirmish.Enter(level);
        // Taken with the level entered but not started, the same point that each later Enter
        // returns to.
        string before = Census();
        // The second battle starts from what the first one left, so damage that shows up only on a
        // restart is caught too.
        for (int battle = 0; battle < 2; battle++)
        {
            arena.Start();
            BattleBench.Crowd(40);
            game.Step(3);
            Raise(ListenID.BATTLE_ACTIVE_ADSOLDIERAPPEAR, 30);
            // With skill and blast sounds set to 0, the loop that Hums finds is the buff's and not
            // one of theirs.
            Array.ForEach(ConfigData.skill.skill, skill => skill.sound = 0);
            Array.ForEach(ConfigData.blast.blast, blast => blast.sound = 0);
            Raise(ListenID.BATTLESKILL_ACTBUFFER, SkillTarget.Soldiers, new[] { hum.id });
            game.Until(Hums, 1);
            Raise(ListenID.BATTLESKILL_CREATESOLIDER, 29, 1);

            arena.Skirmish.Enter(level);
            Assert.False(Hums());
            Assert.Equal(before, Census());
        }
    });

    /// <summary>
    /// The outcome is one line per unit with its name, position and lost health, enemies first. Two
    /// runs with seed 5 must match to the letter.
    /// </summary>
    [Fact]
    public void TheSameSeedAndInputGiveTheSameBattle()
    {
        using var folder = new ScratchFolder();
        string Outcome(int seed)
        {
            // The text leaves the sandbox through a file, which each run overwrites and which is
            // read after Play returns.
            string file = Path.Combine(Directory.CreateDirectory(folder.Path).FullName, "outcome");
            Sandbox.Play(game =>
            {
                new Arena(game).Fight(NormalLevel);
                // Seeding after the fight has begun makes the crowd, the drag and the ten seconds
                // start from the same random state, whatever loading drew before.
                Rng.Seed(seed);
                BattleBench.Crowd(30);
                Raise(ListenID.BATTLE_ACTOR_SELECTED, Archer);
                game.Drag([new(100, 600), new(440, 620)]);
                game.Step(10);
                var units = Skirmish.Enemies.Concat<Actor>(Skirmish.Soldiers);
                File.WriteAllLines(file, units.Select(unit => $"{unit.Owner.Name} {unit.Position} {Lost(unit)}"));
            });
            return File.ReadAllText(file);
        }

        string first = Outcome(5);
        Assert.Equal(first, Outcome(5));
        // Without this, the equality above would also hold if the seed had no effect on the
        // battle.
        Assert.NotEqual(first, Outcome(6));
    }

    /// <summary>
    /// Loading must report the fault and still end. The start button then gives one hint and a
    /// failed result instead of a fight.
    /// </summary>
    [Theory]
    [InlineData("no layout")]
    [InlineData("missing layout")]
    [InlineData("missing model")]
    public void ABrokenLevelFinishesLoadingAndIsNotFought(string fault) => Sandbox.Play(game =>
    {
        var arena = new Arena(game);
        var results = Record(ListenID.OPEN_FINISH_VIEW);
        var level = ConfigData.barrier.GetById(NormalLevel)!;
        if (fault == "missing model")
        {
            Array.ForEach(ConfigData.monster.monster, monster => monster.model = "Models/Enemies/Nobody");
        }
        else
        {
            // The missing layout comes second, after a good one, so the fault lies in a later
            // round and not in the first.
            level.monsterArr = fault == "no layout" ? [] : [level.monsterArr[0], "Nowhere.json"];
        }

        arena.Skirmish.Enter(level.id);
        Assert.NotEmpty(Sandbox.TakeErrors());
        // Recording starts after Enter, so a hint shown while loading is not counted; results are
        // recorded from before it.
        var hints = Record(ListenID.SET_HINT_DISPLAY);
        Raise(ListenID.BATTLE_BTN_START);
        game.Step(1);
        Assert.Single(hints);
        Assert.Equal(BattleResult.FAILURE, Assert.Single(results)[0]);
    });

    [Fact]
    public void EachRoundIsLaidOutByTheLayoutAtItsPlaceInTheLevelsList() => Sandbox.Play(game =>
    {
        var level = ConfigData.barrier.GetById(NormalLevel)!;
        var (first, second) = (level.monsterArr[0], level.monsterArr[1]);
        // The second layout is listed twice, which shows that a layout may repeat and that
        // position in the list decides the round.
        level.monsterArr = [second, first, second];
        new Arena(game).Skirmish.Enter(level.id);
        string[] rounds = [.. BattleManager.EnemyManager!.posConfigs.Select(Placements)];

        // The plain order is loaded next as the reference: index 0 is the first layout and index 1
        // the second, so the rounds above must read 1, 0, 1.
        level.monsterArr = [first, second];
        new Arena(game).Skirmish.Enter(level.id);
        string[] shipped = [.. BattleManager.EnemyManager!.posConfigs.Select(Placements)];
        // If both layouts placed the same monsters, the order check below would pass for any
        // order.
        Assert.NotEqual(shipped[0], shipped[1]);
        Assert.Equal([shipped[1], shipped[0], shipped[1]], rounds);

        static string Placements(EnemyPosConfig layout) =>
            string.Join(' ', layout.datas.Select(placed => $"{placed.id}@{placed.position.ToVector()}"));
    });

    /// <summary>The footprints are read once a run; a file that cannot be read is named, and the level is laid out.</summary>
    [Fact]
    public void AnUnreadableFootprintFileIsNamedAndTheLevelIsStillLaidOut() => Sandbox.Run(() =>
    {
        using var content = new ScratchFolder();
        // The JSON stops inside its array, so the file exists but cannot be parsed.
        content.Write("data/VariantPrefabData/VariantPrefabData.json", """{"datas": [""");
        using var game = Pilot.Boot(launch => launch with { DataFolder = App.DataFolder, Content = content.Path });
        Assert.Equal(BattleStatus.ENTER, BattleManager.BattleProperty.status);
        Assert.NotEmpty(Skirmish.Enemies);
        Assert.Contains(BattleStaticConfig.FootprintsPath, Assert.Single(Sandbox.TakeErrors()).Text);
        // With no footprints read, a lookup for a real soldier model gives null instead of
        // throwing.
        Assert.Null(BattleStaticConfig.GetVariantPrefabSizeData(ConfigData.soldier.GetByIndex(0).model));
    });

    /// <summary>
    /// The level is entered twice because the map has to be loaded before its range object can be
    /// renamed; the second Enter then searches in vain and logs one error.
    /// </summary>
    [Fact]
    public void AFieldWithoutAWalkingAreaTellsTheErrorLog() => Sandbox.Play(game =>
    {
        var arena = new Arena(game);
        arena.Skirmish.Enter(NormalLevel);
        var map = SceneMapLogic.Instance.GetActiveMap(CurrentLevel.Chapter.map)!;
        map.Find("Battle/Range")!.Name = "Elsewhere";

        arena.Skirmish.Enter(NormalLevel);
        Assert.Equal("没有找到行走区域", Assert.Single(Sandbox.TakeErrors()).Text);
    });

    /// <summary>
    /// The place is noted before hiding, as the entry event moves the enemy at once to beyond z 30.
    /// The walk is over when the "EntryEnemy" object is gone, and the enemy must then stand within
    /// 0.3 of its place, turned to 170 degrees.
    /// </summary>
    [Fact]
    public void TheStorysEnemiesWalkFromTheEntryToTheirPlaces() => Sandbox.Play(game =>
    {
        new Arena(game).Skirmish.Enter(1);
        var enemy = Skirmish.Enemies[0];
        var place = enemy.Position;
        BattleManager.EnemyManager!.HideAllEnemy();
        Raise(ListenID.ENEMY_GUIDE_ENTER);
        Assert.True(enemy.IsShow && enemy.Position.Z > 30);

        game.Until(() => game.TryFind("EntryEnemy") is null, 5);
        Assert.True(Vector3.Distance(place, enemy.Position) < 0.3f);
        Assert.Equal(170, enemy.Owner.Euler.Y, 0.1f);
    });

    /// <summary>
    /// Covers the refusals as well as the save: a tap without a monster id and a level id with a
    /// path in it each log one error.
    /// </summary>
    [Fact]
    public void TheEditorSavesWhatWasClickedUnderAnIdOfDigits() => Sandbox.Run(() =>
    {
        using var game = new Pilot(new PilotOptions { Launch = new() { DataFolder = "", Scene = LayoutCommand.Scene } });
        game.StepFrames(2);
        var tool = game.Find("Editor").Get<BattleTool>()!;
        game.Tap(game.ToWindow(new(2, 0, 4)));
        Assert.Equal("请输入怪物ID", Assert.Single(Sandbox.TakeErrors()).Text);
        tool.MonsterId = "1002";
        // Three taps leave two entries: those at 2 and 2.5 are too close to both count, while 6
        // stands apart.
        Array.ForEach([2f, 2.5f, 6f], x => game.Tap(game.ToWindow(new(x, 0, 4))));

        tool.LevelId = "../7";
        tool.Save();
        Assert.Single(Sandbox.TakeErrors());
        tool.LevelId = "7";
        tool.Save();
        var saved = FieldJson.Read<EnemyPosConfig>(File.ReadAllText(BattleTool.FileOf("7")));
        Assert.Equal([(1002, 2), (1002, 6)], saved.datas.Select(placed => (placed.id, (int)MathF.Round(placed.position.x))));
    });
}
