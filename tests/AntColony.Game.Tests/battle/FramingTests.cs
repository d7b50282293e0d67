namespace AntColony.Game.Tests.Battle;

public sealed class FramingTests
{
    /// <summary>How far below the top of the battle screen its title and wave markers reach, with a margin.</summary>
    private const float TopBar = 176;

    [Fact]
    public void EveryWavesEnemiesAreSeenBelowTheTopBarAsItsClockStarts() => Sandbox.Play(game =>
    {
        var skirmish = new Skirmish(game);
        Pupil.SkipTutorial();
        List<string> hidden = [];
        foreach (var chapter in ConfigData.chapter.chapter)
        {
            var levels = chapter.level.Select(id => ConfigData.barrier.GetById(id)!)
                .Where(level => level.TowerID == 0 && level.Welfare == "").ToList();
            skirmish.Enter(levels[0].id);
            skirmish.Begin();
            skirmish.SkipTo(1);

            // Of each monster, the place farthest up the field where a wave of the chapter sets it down.
            var farthest = levels.SelectMany(level => level.monsterArr)
                .SelectMany(address => FieldJson.Read<EnemyPosConfig>(ContentFiles.ReadText(LayoutFile(address))).datas)
                .GroupBy(placement => placement.id)
                .Select(placements => placements.MaxBy(placement => placement.position.z)!)
                .ToArray();
            var enemies = BattleManager.EnemyManager!;
            enemies.ClearEnemy();
            enemies.posConfigs.Add(new EnemyPosConfig { datas = farthest });
            enemies.GenerateEnemy(showEnemy: true, enemies.posConfigs.Count);
            enemies.StartBattle();
            game.StepFrames(2);

            // A bar that would stand higher is held down at the top bar's edge, and its unit hides under the bar.
            var screen = game.Find("BattleBloodView").Get<UiRect>()!.Rect;
            float BarBelowTop(ActorEnemy enemy) =>
                screen.Max.Y - game.Find($"BattleBloodView/Bar{enemy.entityID}").Get<UiRect>()!.At.Y;
            hidden.AddRange(Skirmish.Enemies.Where(enemy => BarBelowTop(enemy) <= TopBar + 1)
                .Select(enemy => $"monster {enemy.Property.id} of chapter {chapter.id} at z {enemy.Position.Z}"));
        }

        Assert.Empty(hidden);
    });

    private static string LayoutFile(string address) => "levels/" + Path.GetFileName(address);
}
