using static AntColony.Game.Tests.Battle.Arena;

namespace AntColony.Game.Tests.Battle;

public sealed class UnitTests
{
    /// <summary>
    /// The points are found by their names anywhere in the model; a name whose first piece is another word, or whose number
    /// is missing or outside 1 to 3, is passed by. A model without a hit point says so in the error log.
    /// </summary>
    [Fact]
    public void AUnitFindsItsPointsByNameAndOneWithoutAHitPointSaysSo() => Sandbox.Run(() =>
    {
        var body = Template.Parse("""
            /AttackPoint_2: {}
            /AttackPoint_4: {}
            /AttackPoint: {}
            /MyAttackPoint_1: {}
            /BulletPoint_1: {}
            /Body:
              /BulletPoint_3: {}
            """).Spawn();
        body.Name = "Bare";
        var unit = body.AddMissingComponent<ActorTowerBase>();

        unit.SetupAttackAndBulletPoints();
        Assert.Equal([null, "AttackPoint_2", null], unit.attackPoints.Select(point => point?.Name));
        Assert.Equal(["BulletPoint_1", null, "BulletPoint_3"], unit.bulletPoints.Select(point => point?.Name));
        Assert.Equal(["找不到受击点: Bare"], Sandbox.TakeErrors().Select(entry => entry.Text));
        Assert.Null(unit.mColHit);
        Assert.Equal(Vector3.Zero, unit.GetCurrentHitPointPos());

        var hitPoint = new SceneObject("Hit", body.Find("Body")!) { Tag = ConstDefine.TagHitPoint };
        hitPoint.AddMissingComponent<BoxVolume>().Enabled = false;
        unit.SetupAttackAndBulletPoints();
        Assert.Same(unit, hitPoint.Get<BattleHitPoint>()?.owner);
        Assert.True(unit.mColHit is { Enabled: true } && unit.mColHit.Owner == hitPoint);
        Assert.Equal(ConstDefine.LayerOf(ActorGroup.PLAYER), hitPoint.Layer);
        Assert.Empty(Sandbox.TakeErrors());
    });

    /// <summary>
    /// The time of the flash counts twice a frame: an enemy turns pink over a quarter of a second and back over another.
    /// A second hit during the flash neither restarts nor prolongs it; a soldier never flashes.
    /// </summary>
    [Fact]
    public void AHurtEnemyFlashesOnceWhileASoldierNever() => Sandbox.Play(game =>
    {
        new Arena(game).QuietFight();
        var enemy = Dummy(0, 10);
        var soldier = Soldier(Spearman, -10);
        var enemyModel = enemy.Owner.GetInChildren<Model>()!;
        var soldierModel = soldier.Owner.GetInChildren<Model>()!;
        var pink = new Color(0.990566f, 0.8176842f, 0.8176842f, 1);

        enemy.SetHP(-1);
        soldier.SetHP(-1);
        List<Color> flash = [];
        for (int frame = 1; frame <= 30; frame++)
        {
            game.StepFrames();
            if (frame == 3)
            {
                enemy.SetHP(-1);
            }

            flash.AddRange(enemyModel.Tint == Color.White ? [] : [enemyModel.Tint]);
            Assert.Equal(Color.White, soldierModel.Tint);
        }

        Assert.Equal(15, flash.Count);
        Assert.Equal(pink, flash[7]);
        Assert.Equal(Color.White, enemyModel.Tint);
    });

    /// <summary>
    /// A chest's effect is placed when its load delivers it, also under a chest that gave its effects back meanwhile, and
    /// not at all under one that is gone.
    /// </summary>
    [Fact]
    public void AChestsEffectComesWhenItArrivesUnlessTheChestIsGone() => Sandbox.Play(game =>
    {
        var (kept, gone) = (new SceneObject("Kept"), new SceneObject("Gone"));
        var (late, lost) = (new AttachedAsset(ActorEnemyWelfare.PATH_STANDEFT), new AttachedAsset(ActorEnemyWelfare.PATH_DIEEFT));
        late.Load(kept, shown: false);
        lost.Load(gone, shown: true);
        late.Release();
        gone.DestroyNow();
        Assert.Null(late.Instance);

        game.Step(1);
        Assert.True(late.Instance is { ActiveSelf: false } && late.Instance.Parent == kept);
        Assert.Null(lost.Instance);
    });
}
