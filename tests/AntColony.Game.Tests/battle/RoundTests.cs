/*
 * Plays levels through their rounds and checks how they are won or lost, for normal, defence,
 * welfare and boss levels. Tests prepare table rows and record events first, then enter and start
 * the level through Arena, and step the game until a status, a state or a result appears. The
 * tables are read when a level is entered or a round begins, so rows a test relies on are added
 * before that. A result arrives as an OPEN_FINISH_VIEW event whose first argument is the outcome.
 */
using static AntColony.Game.Tests.Battle.Arena;

namespace AntColony.Game.Tests.Battle;

public sealed class RoundTests
{
    /// <summary>
    /// Follows one soldier and one pet from round to round: hidden during the camera sweep, brought
    /// back behind the field, walked into place and strengthened by the picked buff.
    /// </summary>
    [Fact]
    public void ThreeRoundsAreWonWithSweepsSurvivorsAndAPickedBuff() => Sandbox.Play(game =>
    {
        var arena = new Arena(game);
        var results = Record(ListenID.OPEN_FINISH_VIEW);
        arena.Skirmish.Enter(NormalLevel);
        ChoosePet(901);
        arena.Start();
        var soldier = Soldier(Spearman, -5, attack: 1000, speed: 6);
        var pet = Skirmish.Soldiers[0];
        var camera = Camera.Main!.Owner;
        var pose = camera.Position;
        // The 5000 adds half of the base attack: the soldier's 1000 becomes 1500, and the pet gets
        // 1.5 times its own.
        int buff = AddBuff(9001, [1], [(int)BuffAttribute.Attack, 5000]);
        AddRow(ConfigData.roguelike, new RogueLikeCfg { id = 901, objectType = 1, buffId = buff });
        AddRow(ConfigData.roguelike, new RogueLikeCfg { id = 902, objectType = 2, buffId = AddBuff(9002, [1]) });

        arena.Until(BattleStatus.NEXT_ROUND);
        // The camera first runs more than 69 ahead of its pose, then to more than 30 behind it,
        // and is back at exactly that pose when the next round begins.
        game.Until(() => camera.Position.Z > pose.Z + 69, 2);
        game.Until(() => camera.Position.Z < pose.Z - 30, 2);
        Assert.False(soldier.IsShow);
        // Both rows are picked, but the one of object type 2 must not reach the pet, whose list
        // holds the first buff alone.
        Raise(ListenID.GAMEBUF_ADDEXTRA_BUFID, new List<int> { 901, 902 });
        arena.Skirmish.Until(() => soldier.IsShow);
        Assert.True(soldier.Position.Z < -35);

        arena.Until(BattleStatus.BATTLING);
        Assert.Equal(pose, camera.Position);
        Assert.InRange(soldier.Position.Z, -12, -8);
        // Each round gets the full time again.
        Assert.Equal(Arena.Battle.TotalTime, Arena.Battle.LeftTime, 0.1f);
        game.StepFrames(2);
        Assert.Equal(1500, soldier.Property.attack);
        Assert.Equal([buff], pet.Property.BuffsId());
        Assert.Equal(pet.Property.baseAttack * 1.5f, pet.Property.attack);

        arena.Skirmish.Until(() => results.Count > 0, 120);
        // The counter has moved past the last round, so it reads 4 after three.
        Assert.Equal((BattleResult.SUCCESS, 4), (results[0][0], BattleManager.BattleRoundManager!.round));
        Assert.IsType<WinState>(soldier.CurrentState);
    });

    /// <summary>
    /// With 3 on the clock at half speed, the end comes after 6 seconds: at 5.8 the fight still
    /// runs, at 7.2 it is over. Running out of time loses a normal level but wins a welfare level.
    /// </summary>
    [Theory]
    [InlineData(false, BattleResult.FAILURE)]
    [InlineData(true, BattleResult.SUCCESS)]
    public void TheClockRunsAtHalfSpeedAndEndsTheLevel(bool isWelfare, BattleResult expected) => Sandbox.Play(game =>
    {
        var arena = new Arena(game);
        var results = Record(ListenID.OPEN_FINISH_VIEW);
        arena.Fight(isWelfare ? WelfareLevel : NormalLevel);
        Arena.Battle.LeftTime = 3;
        game.Step(5.8);
        Assert.Equal(BattleStatus.BATTLING, Arena.Battle.status);
        game.Step(1.4);
        Assert.Equal(expected, Assert.Single(results)[0]);
    });

    /// <summary>
    /// Nobody defends here. Time must be left at the end, which proves that the tower's fall and
    /// not the clock lost the level.
    /// </summary>
    [Fact]
    public void ADefenceLevelIsLostWhenTheTowerFalls() => Sandbox.Play(game =>
    {
        var results = Record(ListenID.OPEN_FINISH_VIEW);
        new Arena(game).Fight(DefenceLevel);
        game.Until(() => results.Count > 0, 80);

        Assert.Equal(BattleResult.FAILURE, results[0][0]);
        Assert.True(BattleManager.TowerManager!.ListTower[0].IsDie());
        Assert.True(Arena.Battle.LeftTime > 0);
    });

    /// <summary>
    /// The pet is hidden and shown again before the start and must still take up the fight.
    /// </summary>
    [Fact]
    public void ADefenceLevelIsWonByDefendersAndAPetThatWasHidden() => Sandbox.Play(game =>
    {
        var arena = new Arena(game);
        var results = Record(ListenID.OPEN_FINISH_VIEW);
        arena.Skirmish.Enter(DefenceLevel);
        ChoosePet(901);
        game.Step(0.3);
        Raise(ListenID.CHANGE_ALL_MODEL_STATUE, false);
        Raise(ListenID.CHANGE_ALL_MODEL_STATUE, true);
        arena.Start();
        game.Until(Skirmish.Soldiers[0].IsAttacking, 10);

        // These two join after the start, so they are sent into battle by hand.
        Soldier(Archer, -12, attack: Plenty, speed: 6).StartBattle();
        Soldier(Spearman, 0, attack: Plenty, speed: 6).StartBattle();
        game.Until(() => results.Count > 0, 120);
        Assert.Equal(BattleResult.SUCCESS, results[0][0]);
    });

    /// <summary>
    /// Each index of the Born lists is one step, and entries of 0 spawn nothing. The lists may
    /// differ in length. The enemy count is 2 + 1 from the first and 4 from the second, 7 in all,
    /// known before anything has spawned.
    /// </summary>
    [Fact]
    public void ADefenceRoundSpawnsOneStepASecondAndCountsEveryEnemyOfItsSchedule() => Sandbox.Play(game =>
    {
        // The row takes the id of the level's first round, so the level plays this schedule.
        int round = ConfigData.barrier.GetById(DefenceLevel)!.DefModes[0];
        AddRow(ConfigData.defmode, new DefModeCfg
        {
            id = round,
            Born1 = [Ladybug, 0, 1002],
            Born1Num = [2, 0, 1],
            Appear1 = [1, 0, 1],
            Born2 = [0, Ladybug],
            Born2Num = [0, 4],
            Appear2 = [0, 2],
        });
        new Arena(game).Skirmish.Enter(DefenceLevel);
        Assert.Equal(7, BattleManager.EnemyManager!.mEnemyCount);
        Assert.Equal([1], BattleManager.DefModeLogic!.CanPopEnemy());

        BattleManager.DefModeLogic.StartBattle();
        List<int> spawned = [];

        // At 0.05, 0.5, 1.5, 2.5 and 4 seconds: the steps come at 0.1, 1.1 and 2.1.
        foreach (double seconds in (double[])[0.05, 0.45, 1, 1, 1.5])
        {
            game.Step(seconds);
            spawned.Add(Skirmish.Enemies.Count);
        }

        // The first step brings 2, the second 4 and the third 1; after that the schedule is spent
        // and the count stays at 7.
        Assert.Equal([0, 2, 6, 7, 7], spawned);
    });

    [Fact]
    public void ADefenceEnemyThatLandsBeforeItsTowerStandsGoesStraightToTheChase() => Sandbox.Play(game =>
    {
        new Arena(game).Fight(DefenceLevel);
        var towers = BattleManager.TowerManager!.ListTower;
        List<ActorTowerBase> standing = [];
        // Called on each poll, it empties the tower list again and keeps the towers aside, then
        // passes the condition's result through. The condition has been evaluated before the list
        // is cleared.
        bool Unlisted(bool result)
        {
            standing.AddRange(towers);
            towers.Clear();
            return result;
        }

        game.Until(() => Unlisted(Skirmish.Enemies.Exists(enemy => enemy.IsDefAppear)));
        var enemy = Skirmish.Enemies.Find(enemy => enemy.IsDefAppear)!;

        // Sent to march on a tower that is not there, it would stay in its jump for ever.
        game.Until(() => Unlisted(enemy.CurrentState is not DefAppearState), 20);
        Assert.False(enemy.IsDefAppear);
        towers.AddRange(standing);
    });

    /// <summary>
    /// The soldier is told to stand while the enemy is still in its jump, so leaving StandState is
    /// the effect of the landing.
    /// </summary>
    [Fact]
    public void ADefenceEnemysLandingSetsTheStandingUnitsChasing() => Sandbox.Play(game =>
    {
        new Arena(game).Fight(DefenceLevel);
        game.Until(() => Skirmish.Enemies.Exists(enemy => enemy.IsDefAppear));
        var enemy = Skirmish.Enemies.Find(enemy => enemy.IsDefAppear)!;
        var soldier = Skirmish.AddSoldier(Spearman, new(0, 0, -18));
        soldier.Stand();

        game.Until(() => enemy.CurrentState is not DefAppearState, 20);
        Assert.IsNotType<StandState>(soldier.CurrentState);
    });

    /// <summary>
    /// The buff offer opens after the button, and 30 seconds of waiting there must spawn nobody.
    /// Three seconds into the clock enemies exist but the tower has lost no health.
    /// </summary>
    [Fact]
    public void DefenceEnemiesWaitForTheBuffOfferAndReachTheTowerOnlyAfterTheClockStarts() => Sandbox.Play(game =>
    {
        new Arena(game).Skirmish.Enter(DefenceLevel);
        Raise(ListenID.BATTLE_BTN_START);
        game.Until(nameof(GameBufView));
        game.Step(30);
        Assert.Empty(Skirmish.Enemies);

        // Had they set off at the button, the whole wave would stand at the tower and strike as the clock starts.
        game.Tap("GameBufView/Content/Items/Item0/BtnClick");
        game.Until(() => Arena.Battle.status == BattleStatus.BATTLING);
        var tower = BattleManager.TowerManager!.ListTower[0];
        game.Step(3);
        Assert.NotEmpty(Skirmish.Enemies);
        Assert.Equal(0, Lost(tower));
    });

    [Fact]
    public void HitsKnockPropsOutOfTheChestWhichTurnIntoBalls() => Sandbox.Play(game =>
    {
        var arena = new Arena(game);
        // The level is entered once just to learn which monster it sets down, so that monster's
        // row can be given the rule before the fight.
        arena.Skirmish.Enter(WelfareLevel);
        var rule = new DropBallRuleCfg { id = 901, Attack = 1, BallDropNums = [2], Rate = [1], BallId = 4 };
        ConfigData.monster.GetById(Skirmish.Enemies[0].Property.id)!.buffBall = [AddRow(ConfigData.dropballrule, rule).id];
        arena.Fight(WelfareLevel);
        var balls = Record(ListenID.BATTLE_BALL_ITEM);

        // One point of damage meets the rule's Attack of 1 and drops two props. None is a ball
        // after 0.5 seconds; by 2.5 both are, with ball id 4, on the ground and within 10 of the
        // middle.
        Skirmish.Enemies[0].SetHP(-1);
        game.Step(0.5);
        Assert.Empty(balls);
        game.Step(2);
        Assert.Equal(2, balls.Count(ball => ball is [4, 1, Vector3 { Y: 0, X: > -10 and < 10 }]));
    });

    /// <summary>
    /// Recording begins before the fight, so the boss warning is counted across the whole level and
    /// must come exactly once.
    /// </summary>
    [Fact]
    public void TheBossOfLevelTenOffersItsPetForFree() => Sandbox.Play(game =>
    {
        var arena = new Arena(game);
        var (offers, warnings) = (Record(ListenID.CAPTIVE_OPEN_VIEW), Record(ListenID.BATTLE_BOSS_COME));
        arena.Fight(10);
        arena.Skirmish.SkipTo(BattleManager.BattleRoundManager!.totalRound);

        // The highest pet id among the enemies picks out the boss's, as the others may carry none.
        int petId = Skirmish.Enemies.Max(enemy => ConfigData.monster.GetById(enemy.Property.id)!.petID);
        if (ConfigData.pet.GetById(petId) is null)
        {
            // The offer needs a pet row, so one is added if the table lacks it.
            AddRow(ConfigData.pet, new PetCfg { id = petId });
        }

        // The offer is at the monster level of the level fought, which the win has left by the time that it opens.
        int monsterLevel = CurrentLevel.Row.lv;
        Skirmish.KillEnemies();
        game.Step(1.1);
        Assert.Single(warnings);
        Assert.Equal([petId, monsterLevel], Assert.Single(offers));
        Assert.True(CaptiveView.IsFree);
    });
}
