/*
 * Stages small fights in a booted game and waits for their results: blows, bullets, blasts, leaps,
 * chases and the numbers an enemy is made with. Most tests start a quiet fight, whose laid-out
 * enemies are moved away and disarmed, then place their own units at chosen distances and run the
 * game until health is lost or a state is reached. Units are tuned to plain numbers without buffs
 * or critical hits, so expected damage is exact. Many tests also edit table rows, and do so before
 * the units or bullets that read them come into play.
 */
using static AntColony.Game.Tests.Battle.Arena;

namespace AntColony.Game.Tests.Battle;

public sealed class CombatTests
{
    /// <summary>
    /// A critRatio of -1 rules critical hits out and 1 forces them. Attack 100 against defence 20
    /// gives 50, and a critical hit half as much again, 75.
    /// </summary>
    [Theory]
    [InlineData(-1, 50)]
    [InlineData(1, 75)]
    public void ABlowLandsAtTheClipsEventOnceASwing(float critRatio, int damage) => Sandbox.Play(game =>
    {
        new Arena(game).QuietFight();
        var enemy = Dummy(0, -7.5f, defence: 20);
        var soldier = Soldier(Spearman, -10, attack: 100);
        soldier.Property.critRatio = critRatio;
        soldier.Property.skills[0].Config.damage = 0;
        var blows = Record(ListenID.BATTLE_ACTOR_ANIMATION_EVENT);

        for (int swing = 1; swing <= 3; swing++)
        {
            game.Until(() => blows.Count == swing);
            // The wait ends when the clip's event is sent, before its damage counts. At the third
            // event the enemy has lost 100 in the plain case, and two frames later 150.
            Assert.Equal(damage * (swing - 1), Lost(enemy));
            game.StepFrames(2);
            Assert.Equal(damage * swing, Lost(enemy));
        }
    });

    /// <summary>A crowd sends these notices in every frame, so each unit sends its own with the arguments it made once.</summary>
    [Fact]
    public void AFightsNoticesNameTheirUnitWithTheSameArgumentsEachTime() => Sandbox.Play(game =>
    {
        new Arena(game).QuietFight();
        var enemy = Dummy(0, -7.5f);
        var soldier = Soldier(Spearman, -10, attack: 100);
        (string Key, object Named)[] notices =
        [
            (ListenID.BATTLE_ACTOR_DO_HIT, soldier.entityID),
            (ListenID.BATTLE_ACTOR_ANIMATION_EVENT, soldier),
            (ListenID.BATTLE_ATTACK_FINISHED, soldier),
            (ListenID.BATTLE_ACTOR_BE_HURT, enemy.entityID),
            (ListenID.BATTLE_ACTOR_HP_CHANGED, enemy.entityID),
        ];
        // Recording keeps the argument arrays themselves, not copies, so the check below can
        // compare them by reference.
        var heard = notices.Select(notice => Record(notice.Key)).ToList();

        game.Until(() => heard.All(sent => sent.Count >= 2));
        foreach (var ((key, named), sent) in notices.Zip(heard))
        {
            Assert.All(sent, args => Assert.Equal([named], args));
            // Equal contents are not enough here: each later notice must carry the very same
            // array. A listener must therefore not change the arguments it receives.
            Assert.True(sent.All(args => ReferenceEquals(args, sent[0])), key);
        }
    });

    /// <summary>
    /// From 350 the soldier turns up through 360, from 10.5 it turns down towards 0. Comparing bare
    /// angles would take 359 and 0 for far apart and hold the attack back beyond the three seconds
    /// allowed.
    /// </summary>
    [Theory]
    [InlineData(350)]
    [InlineData(10.5f)]
    public void ASoldierTurnedAwayAttacksOnceItFacesItsTargetFromEitherSide(float heading) => Sandbox.Play(game =>
    {
        new Arena(game).QuietFight();
        var enemy = Dummy(0, -7.5f);
        var soldier = Soldier(Spearman, -10, attack: 100);
        soldier.Property.skills[0].Config.damage = 0;

        // Straight ahead is a heading of 0, so a turn from the left ends just below 360.
        soldier.Owner.Rotation = Maths.Euler(0, heading, 0);
        game.Until(() => Lost(enemy) > 0, 3);
    });

    [Fact]
    public void BulletsFlyAndCanBeDodged() => Sandbox.Play(game =>
    {
        new Arena(game).QuietFight();
        var enemy = Dummy(0, -4);
        Soldier(Archer, -15, attack: 10);
        Bullet? Flying() => game.Find("Bullets").GetInChildren<Bullet>();

        game.Until(() => Flying() is not null);
        // The enemy steps aside only once a bullet is in the air. That bullet flies on to where it
        // was aimed and ends without a hit, so bullets do not follow their target.
        enemy.Position += new Vector3(4, 0, -1);
        game.Until(() => Flying() is null);
        Assert.Equal(0, Lost(enemy));

        // The enemy now stands still, so a later shot lands, and without defence the attack of 10
        // arrives whole.
        game.Until(() => Lost(enemy) > 0);
        Assert.Equal(10, Lost(enemy));
    });

    [Fact]
    public void BulletsOfOneModelShareItsPoolAndAModelMissingWhenFirstAskedForGivesNoneAllBattle() => Sandbox.Play(game =>
    {
        new Arena(game).QuietFight();
        var bullets = BattleManager.BulletManager!;
        var loader = BattleManager.BattleResourceLoader!;

        // Rows 5 and 2 fly the same shell; the pool is made for row 5, so its bullets carry 5.
        Assert.NotNull(loader.LoadResourceSync(ConfigData.bullet.GetById(2)!.res));
        var first = bullets.CreateBullet(5, Vector3.Zero)!;
        var second = bullets.CreateBullet(2, Vector3.One)!;
        Assert.Equal([5, 5], new[] { first.id, second.id });
        Assert.Equal(Vector3.One, second.Owner.Position);

        // One bullet is handed back singly and the other by clearing all the living ones. Both
        // ways must switch it off and return it to the pool.
        bullets.RecoverBullet(first);
        bullets.ClearAllLivingBullets();
        Assert.False(first.Owner.ActiveSelf || second.Owner.ActiveSelf);
        // Compared as sets, because the order in which the pool gives bullets back does not
        // matter, only that it makes no new ones.
        HashSet<Bullet> again = [bullets.CreateBullet(2, Vector3.Zero)!, bullets.CreateBullet(5, Vector3.Zero)!];
        Assert.Equal(new HashSet<Bullet> { first, second }, again);

        // A model that was not there when its path was first asked for stays missing for the battle.
        string icicle = ConfigData.bullet.GetById(52)!.res;
        Assert.Null(loader.GetResources(icicle));
        Assert.Null(bullets.CreateBullet(52, Vector3.Zero));
        // The model itself loads here, so the null that follows comes from the remembered miss and
        // not from an absent resource.
        Assert.NotNull(loader.LoadResourceSync(icicle));
        Assert.Null(bullets.CreateBullet(52, Vector3.Zero));
    });

    [Fact]
    public void AShellArcsAndItsBlastHitsNoMoreThanItsNumber() => Sandbox.Play(game =>
    {
        new Arena(game).QuietFight();
        var row = ConfigData.blast.GetById(ConfigData.bullet.GetById(2)!.blastId)!;
        (row.radius, row.targetNumber) = (6, 3);
        // All five stand within 4.8 of the first, inside the blast's radius of 6. Only the limit
        // of three targets can spare the other two.
        ActorEnemy[] crowd = [Dummy(0, -3), Dummy(2.5f, -2), Dummy(-2.5f, -2), Dummy(0, 0), Dummy(2.5f, 1)];
        Soldier(Gunner, -16, attack: 10);

        // Before the shell exists the height is null, and null > 4 is false, so the wait goes on.
        // The height proves the arc.
        game.Until(() => game.Find("Bullets").GetInChildren<Bullet>()?.Owner.Position.Y > 4);
        game.Until(() => Lost(crowd[0]) > 0);
        Assert.Equal(3, crowd.Count(enemy => Lost(enemy) > 0));
    });

    [Fact]
    public void EverySoldierAndMonsterHurtsItsOpponentWithEverySkill() => Sandbox.Play(game =>
    {
        new Arena(game).QuietFight();
        Arena.Battle.LockTiemr = true;
        Skirmish.Enemies.ForEach(enemy => enemy.IsDefAppear = true);
        // The hp and range conditions of the skill triggers are cleared so that they do not hold a
        // skill back in its duel.
        Array.ForEach(ConfigData.skilltrigger.skilltrigger, trigger => (trigger.hp, trigger.range) = (0, []));

        var (front, back) = (new Vector3(0, 0, -2), new Vector3(0, 0, -14));
        foreach (var row in ConfigData.soldier.soldier)
        {
            // The pair is passed as a function because each skill is tried with a fresh attacker
            // and victim.
            Duel(game, row.skills.Length, () => (Skirmish.AddSoldier(row.id, back), Skirmish.AddEnemy(Ladybug, front)));
        }

        foreach (var row in ConfigData.monster.monster)
        {
            Duel(game, row.skills.Length, () => (Skirmish.AddEnemy(row.id, front), Skirmish.AddSoldier(Spearman, back)));
        }
    });

    [Theory]
    [InlineData(SkillTarget.Enemies, 50)]
    [InlineData(SkillTarget.Ground, 51)]
    public void ABattleSkillsBulletsDealTheirFixedDamageAndShakeOnce(int target, int bulletGroup) => Sandbox.Play(game =>
    {
        new Arena(game).QuietFight();
        var enemy = Dummy(0, 1);
        // Recording starts before the skill is raised, so that a shake sent at once is counted
        // too.
        var shakes = Record(ListenID.BATTTLE_CAMERA_SHAKE);
        var row = new BattleSkillUpCfg { id = 9999, BulletsId = [bulletGroup], Target = target, AtkVal = 250 };
        (row.ShakeType, row.ShakeTime) = (1, 0.2f);
        Raise(ListenID.BATTLESKILL_ACTBULLET, AddRow(ConfigData.battleskillup, row).id);

        game.Until(() => Lost(enemy) > 0, 5);
        Assert.Equal(250, Lost(enemy));
        game.Step(2);
        Assert.Single(shakes);
        // Two seconds outlast the shake of 0.2, and the camera must have come back to its target
        // exactly.
        Assert.Equal(BattleManager.BattleCameraManager!.TransCameraTarget!.Position, Camera.Main!.Owner.Position);
    });

    [Fact]
    public void ASoldierLeapsOntoAnEnemyRidesItAndFallsWhenItDies() => Sandbox.Play(game =>
    {
        new Arena(game).QuietFight();
        var mount = Dummy(0, 0);
        var node = new SceneObject("Saddle", mount.Owner) { Tag = "Stand", LocalPosition = new(0, 3, 0) };
        // The saddle was added after the enemy was made, so the enemy has to take it up as a place
        // to stand before anyone leaps.
        mount.PushStandTrans();
        var soldier = Soldier(Archer, -10, attack: 10, speed: 5);
        // The path is looked up before the leap. In flight the nesting turns round and the soldier
        // hangs under the path, so it could not be found below the soldier then.
        var follower = soldier.Owner.Find("Path");
        Assert.NotNull(follower?.Get<DollyPathCtl>());

        soldier.NotifyLeap();
        game.Until(() => Lost(mount) > 0, 5);
        Assert.Equal(node, soldier.Owner.Parent);
        Assert.IsType<LeapAtkState>(soldier.CurrentState);

        // The death of the mount must undo the whole ride: the soldier returns to the actors and
        // the ground, and the path goes back under the soldier, switched off.
        mount.SetHP(-Plenty);
        game.Until(soldier.IsMoving, 2);
        game.StepFrames(2);
        Assert.Equal("Actors", soldier.Owner.Parent!.Name);
        Assert.Equal(0, soldier.Position.Y, 0.01f);
        Assert.Equal((soldier.Owner, Vector3.One), (follower.Parent, follower.LocalPosition));
        Assert.False(follower.Get<DollyPathCtl>()!.pActive);
    });

    [Fact]
    public void ASoldierWhoseMountDiesInMidLeapEndsTheArcWhereTheMountWasAndFalls() => Sandbox.Play(game =>
    {
        new Arena(game).QuietFight();
        var mount = Dummy(0, 0);
        mount.Owner.LocalScale = new Vector3(3);
        // The mount is scaled by 3, so this saddle lies 9 to the side of its centre. That sets the
        // saddle's place clearly apart from the mount's own position.
        var node = new SceneObject("Saddle", mount.Owner) { Tag = "Stand", LocalPosition = new(3, 3, 0) };
        mount.PushStandTrans();
        var soldier = Soldier(Archer, -10, attack: 10, speed: 5);

        soldier.NotifyLeap();
        game.StepFrames(3);
        // Read while the mount still lives, since the arc has to end there even after its death.
        var saddle = node.Position;
        mount.SetHP(-Plenty);
        game.Until(() => soldier.CurrentState is LeapFallState, 5);
        // Only the distance on the ground counts. A landing at the mount's centre would be 9 away
        // and fail the limit of 3.
        Assert.InRange(Vector2.Distance(new(soldier.Position.X, soldier.Position.Z), new(saddle.X, saddle.Z)), 0, 3);
        game.Until(soldier.IsMoving, 2);
        Assert.Equal(0, soldier.Position.Y, 0.5f);
    });

    [Fact]
    public void ASoldierKilledInMidLeapDiesOffItsFollower() => Sandbox.Play(game =>
    {
        new Arena(game).QuietFight();
        var mount = Dummy(0, 0);
        _ = new SceneObject("Saddle", mount.Owner) { Tag = "Stand", LocalPosition = new(0, 3, 0) };
        mount.PushStandTrans();
        var soldier = Soldier(Archer, -10, attack: 10, speed: 5);

        soldier.NotifyLeap();
        game.StepFrames(3);
        // In flight the soldier is a child of the path. Its death must put it back among the
        // actors in the same call, as no frame passes before the checks.
        Assert.Equal("Path", soldier.Owner.Parent!.Name);
        soldier.SetHP(-Plenty);
        Assert.IsType<DieState>(soldier.CurrentState);
        Assert.Equal("Actors", soldier.Owner.Parent!.Name);
    });

    /// <summary>
    /// Without a ready skill the chase hands over to the attack at the reach, less one for the soldiers that are not melee.
    /// </summary>
    [Theory]
    [InlineData("infantry", 1)]
    [InlineData("archer", 1)]
    [InlineData("melee", 0)]
    [InlineData("enemy", 0)]
    [InlineData("pet", 0)]
    public void AChaserStopsAtItsReachOrOneShortOfIt(string chaser, float margin) => Sandbox.Play(game =>
    {
        var arena = new Arena(game);
        // The pet joins when the battle starts, so it has to be chosen before that. It is then the
        // only soldier on the field.
        if (chaser == "pet")
        {
            ChoosePet(901);
        }

        arena.QuietFight();
        var (unit, target) = chaser switch
        {
            "enemy" => ((ActorBase)Skirmish.AddEnemy(Ladybug, Vector3.Zero), (ActorBase)Soldier(Spearman, -12)),
            "pet" => (Assert.Single(Skirmish.Soldiers), Dummy(0, 0)),
            _ => (Skirmish.AddSoldier(chaser == "infantry" ? 1 : chaser == "archer" ? Archer : 3, new(0, 0, -12)), Dummy(0, 0)),
        };
        // Either side approaches from its own end, 12 away, which gives the chase room before the
        // reach is met.
        unit.Position = target.Position + new Vector3(0, 0, chaser == "enemy" ? 12 : -12);
        // Without skills the plain reach decides when to stop, not the range of a skill.
        Tune(unit, speed: 2).Property.skills.Clear();
        target.Property.skills.Clear();
        unit.Move();

        game.Until(() => unit.CurrentState is AttackState, 20);
        float stop = unit.Property.attackDistance - margin;
        // The chaser stops in the first frame that finds it within reach, so it may be slightly
        // nearer than the limit but not farther. At speed 2 the 0.2 allowed is a tenth of a second
        // of walking.
        Assert.InRange(BattleLogic.GetDistance(unit, target), stop - 0.2f, stop);
    });

    /// <summary>Two chasers that stand inside each other's bodies push apart before they close in.</summary>
    [Fact]
    public void OverlappingChasersPushApartSideways() => Sandbox.Play(game =>
    {
        new Arena(game).QuietFight();
        Dummy(0, 0);
        // ToArray makes the two soldiers once. Left as a query, each pass over the pair would add
        // new ones to the field.
        var pair = new[] { -0.1f, 0.1f }.Select(x => Tune(Skirmish.AddSoldier(3, new(x, 0, -12)), speed: 2)).ToArray();
        Array.ForEach(pair, soldier => soldier.Move());

        game.Step(0.5);
        float apart = MathF.Abs(pair[1].Position.X - pair[0].Position.X);
        // They start 0.2 apart and must reach at least 0.8 of a body within half a second. There
        // is no upper limit.
        Assert.InRange(apart, 0.8f * pair[0].BodySize, float.MaxValue);
    });

    [Fact]
    public void AnEnemyThatAttacksTheTowerForEightSecondsFixesOnIt() => Sandbox.Play(game =>
    {
        new Arena(game).Fight(DefenceLevel);
        // The tower gets a million health so that it outlasts the eight seconds of attack.
        var tower = Tune(BattleManager.TowerManager!.ListTower[0]);
        bool AtTower(Actor one) => one.IsAttacking() && one.Property.target == tower;
        game.Until(() => Skirmish.Enemies.Exists(AtTower), 40);
        var enemy = Skirmish.Enemies.Find(AtTower)!;

        // The checks at 7.8 and 8.2 seconds bracket the eight. A FocusEntityID of 0 means that the
        // enemy has not fixed on anything yet.
        game.Step(7.8);
        Assert.Equal((true, 0), (enemy.IsAttacking(), enemy.FocusEntityID));
        game.Step(0.4);
        Assert.Equal(tower.entityID, enemy.FocusEntityID);
    });

    /// <summary>
    /// An enemy's numbers are shares of the level's, rounded up: its hit points from a 64-bit product, so that a strong
    /// level's outgrow an int, and its attack and defence as strong as the strongest level and ratio of the tables make them.
    /// </summary>
    [Theory]
    [InlineData(30001, 15000, 45002, 69975, 22000, 153945, 9996, 20000, 19992)]
    [InlineData(349875, 15000, 524813, 14, 10000, 14, 3, 3333, 1)]
    public void AnEnemysNumbersAreSharesOfTheLevelsRoundedUp(
        int hp, int hpRatio, long health, int ap, int apRatio, float attack, int dp, int dpRatio, float defense) =>
        Sandbox.Play(game =>
        {
            // The level is entered but not started. Its strength and the monster's ratios must be
            // set before the enemy is added, as its numbers are made from them then.
            new Arena(game).Skirmish.Enter(NormalLevel);
            (CurrentLevel.Strength.hp, CurrentLevel.Strength.ap, CurrentLevel.Strength.dp) = (hp, ap, dp);
            var row = ConfigData.monster.GetById(Ladybug)!;
            (row.hpRatio, row.apRatio, row.dpRatio) = (hpRatio, apRatio, dpRatio);

            var stats = Skirmish.AddEnemy(Ladybug, Vector3.Zero).Property;
            // 30001 at 15000 gives 45001.5, rounded up to 45002, and 3 at 3333 gives 0.9999, so 1.
            // The product 349875 * 15000 is 5,248,125,000, beyond an int.
            Assert.Equal((health, attack, defense), (stats.totalHealth, stats.attack, stats.defense));
        });

    /// <summary>
    /// Tries the attacker's skills one at a time, each with a new pair, and fails if a skill does
    /// no damage within eight seconds. The attacker must have at least as many skills as the count
    /// says.
    /// </summary>
    private static void Duel(Pilot game, int skills, Func<(Actor Attacker, Actor Victim)> setUp)
    {
        for (int index = 0; index < skills; index++)
        {
            var (attacker, victim) = setUp();
            // The skill is picked before the list is cut down, since the index only fits the full
            // list. The cut then keeps this one object.
            var skill = attacker.Property.skills[index];
            Tune(attacker, attack: 10, speed: 6).Property.skills.RemoveAll(other => other != skill);
            Tune(victim).Property.skills.Clear();
            attacker.Move();
            victim.Move();
            game.Until(() => Lost(victim) > 0, 8, $"skill {skill.skillID} of {attacker.Owner.Name} to hit");
            // Both are killed and given a second to go, so that the next pair finds no leftover
            // opponent.
            attacker.SetHP(-Plenty);
            victim.SetHP(-Plenty);
            game.Step(1);
        }
    }
}
