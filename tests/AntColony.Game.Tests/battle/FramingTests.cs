namespace AntColony.Game.Tests.Battle;

/// <summary>What the battle camera shows as a wave's clock starts: its enemies whole, and the player's half.</summary>
public sealed class FramingTests
{
    /// <summary>How far below the top of the battle screen its title and wave markers reach, with a margin.</summary>
    private const float TopBar = 176;

    /// <summary>The corners of the player's half of the walking area, as fractions of its half size.</summary>
    private static readonly (int X, int Z, string Where)[] Corners =
        [(-1, -1, "near left"), (1, -1, "near right"), (-1, 0, "middle left"), (1, 0, "middle right")];

    [Fact]
    public void EveryWavesEnemiesAreSeenBetweenTheTopBarAndTheCardsAsItsClockStarts() => Sandbox.Play(game =>
    {
        List<string> hidden = [];
        InEveryChapter(game, (chapter, levels) =>
        {
            // Of each monster, the places farthest up and farthest down the field where a wave of the chapter sets it down.
            var placements = levels.SelectMany(level => level.monsterArr)
                .SelectMany(address => FieldJson.Read<EnemyPosConfig>(ContentFiles.ReadText(LayoutFile(address))).datas)
                .GroupBy(placement => placement.id)
                .SelectMany(each => new[] { each.MaxBy(p => p.position.z)!, each.MinBy(p => p.position.z)! }.Distinct())
                .ToArray();
            var enemies = BattleManager.EnemyManager!;
            enemies.ClearEnemy();
            enemies.posConfigs.Add(new EnemyPosConfig { datas = placements });
            enemies.GenerateEnemy(showEnemy: true, enemies.posConfigs.Count);
            enemies.StartBattle();
            game.StepFrames(2);

            // A bar that stands under the top bar is hidden by it, and so is most of its unit.
            var screen = game.Find("BattleBloodView").Get<UiRect>()!.Rect;
            float cards = CardsTop(game);
            foreach (var enemy in Skirmish.Enemies)
            {
                string who = $"monster {enemy.Property.id} of chapter {chapter} at z {enemy.Position.Z}";
                float bar = game.Find($"BattleBloodView/Bar{enemy.entityID}").Get<UiRect>()!.At.Y;
                if (screen.Max.Y - bar <= TopBar + 1)
                {
                    hidden.Add($"{who}: under the top bar");
                }

                if (OnCanvas(enemy.Position).Y <= cards)
                {
                    hidden.Add($"{who}: behind the cards");
                }
            }
        });

        Assert.Empty(hidden);
    });

    [Fact]
    public void ThePlayersHalfOfTheFieldIsSeenBetweenTheCardsAndTheTopBar() => Sandbox.Play(game =>
    {
        List<string> unseen = [];
        InEveryChapter(game, (chapter, _) =>
        {
            var ground = game.Find("Ground");
            var half = ground.Get<BoxVolume>()!.Size / 2;
            var screen = game.Find("BattleBloodView").Get<UiRect>()!.Rect;
            float cards = CardsTop(game);
            foreach (var (x, z, where) in Corners)
            {
                var corner = OnCanvas(ground.ToWorld(new Vector3(x * half.X, 0, z * half.Z)));
                if (corner.Y <= cards || corner.Y >= screen.Max.Y - TopBar || corner.X < screen.Min.X || corner.X > screen.Max.X)
                {
                    unseen.Add($"the {where} corner of chapter {chapter}'s field, at {corner}");
                }
            }
        });

        Assert.Empty(unseen);
    });

    /// <summary>Checks the first fight of each chapter as its first wave starts; the check gets the fought levels.</summary>
    private static void InEveryChapter(Pilot game, Action<int, List<BarrierCfg>> check)
    {
        var skirmish = new Skirmish(game);
        Pupil.SkipTutorial();
        foreach (var chapter in ConfigData.chapter.chapter)
        {
            var levels = chapter.level.Select(id => ConfigData.barrier.GetById(id)!)
                .Where(level => level.TowerID == 0 && level.Welfare == "").ToList();
            skirmish.Enter(levels[0].id);
            skirmish.Begin();
            skirmish.SkipTo(1);
            game.StepFrames(2);
            check(chapter.id, levels);
        }
    }

    /// <summary>Where the battle camera shows a point, in the canvas's units.</summary>
    private static Vector2 OnCanvas(Vector3 point) =>
        ExtendFunc.GetUIAdjustPosByWorldPos(point, Vector2.Zero, Camera.Main);

    /// <summary>The top edge of the card bar's board, in the canvas's units.</summary>
    private static float CardsTop(Pilot game)
    {
        var board = game.Find("BattleView/bottom/Board");
        var top = board.ToWorld(new Vector3(0, board.Get<UiRect>()!.Rect.Max.Y, 0));
        return UIManager.Instance.pCanvase.Owner.ToLocal(top).Y;
    }

    private static string LayoutFile(string address) => "levels/" + Path.GetFileName(address);
}
