/*
 * Checks how buffs start, fire, stack, replace each other and end on units of a running battle. A
 * test writes rows into the buff table with AddBuff or AddRow, hands them to a unit with Give,
 * lets frames pass so that they start, and then compares attack, lost health or the buff list.
 * Most tests begin with a quiet fight, so that only their own actions change these numbers. Ratios
 * are in ten-thousandths, and writing a row with a used id replaces it, which lets tests reuse
 * 9001.
 */
using static AntColony.Game.Tests.Battle.Arena;

namespace AntColony.Game.Tests.Battle;

public sealed class BuffTests
{
    private static readonly int[] Always = [(int)BuffTriggerType.ALWAYS];
    private static readonly int[] WhenHurt = [(int)BuffTriggerType.BE_HURT, Ratio.Whole];
    /// <summary>
    /// 5000 of 10000 adds half, so an attack of 100 becomes 150.
    /// </summary>
    private static readonly int[] HalfMoreAttack = [(int)BuffAttribute.Attack, 5000];

    [Fact]
    public void BuffsModifyAHitInOrder() => Sandbox.Play(game =>
    {
        new Arena(game).QuietFight();
        var (soldier, enemy) = (Soldier(Spearman, -15, attack: 100), Dummy(0, 0, defence: 20));
        // With the skill's own damage at 0, attack 100 against defence 20 gives a plain hit of 50.
        soldier.Property.skills[0].Config.damage = 0;
        // SetHP takes a change, not a new value. Being 100 down leaves room for the stolen life to
        // show.
        soldier.SetHP(-100);
        int damageUp = AddBuff(9001, Always, [(int)BuffAttribute.DamageUp, 2000], [(int)BuffSpecial.LifeSteal, 1000], count: 1);
        Give(soldier, damageUp, damageUp, damageUp);
        Give(enemy, AddBuff(9002, WhenHurt, [(int)BuffAttribute.HurtDown, 5000], [(int)BuffSpecial.DamageReturn, 2500]));
        // The buffs need a frame to start. Only then can the empty hurt below fire the enemy's
        // buff without costing it health.
        game.StepFrames();
        enemy.SetHP(0);

        // Three copies of the 20% rise count as two, so 50 becomes 70, and the enemy's halving
        // makes it 35. About a tenth of that heals the soldier by 4 and about a quarter comes back
        // as 8. The second hit is no longer halved.
        Assert.Equal(35, BattleLogic.GetDamage(soldier, enemy, soldier.Property.skills[0], out _));
        Assert.Equal(100 - 4 + 8, Lost(soldier));
        Assert.Equal(70, BattleLogic.GetDamage(soldier, enemy, soldier.Property.skills[0], out _));
    });

    [Fact]
    public void ABuffLivesFromItsFirstFiringAndIsUndone() => Sandbox.Play(game =>
    {
        new Arena(game).QuietFight();
        var soldier = Soldier(Spearman, -15, attack: 100);
        (int[] Trigger, Action Cause)[] cases =
        [
            ([(int)BuffTriggerType.DO_HIT, Ratio.Whole], () => Raise(ListenID.BATTLE_ACTOR_DO_HIT, soldier.entityID)),
            (WhenHurt, () => soldier.SetHP(-1)),
            ([(int)BuffTriggerType.LESS_THAN_HP_RATIO, 5000, Ratio.Whole], () => soldier.SetHP(-Plenty / 2)),
            ([(int)BuffTriggerType.INTERVAL_TIME, 2200], () => game.Step(0.3)),
            ([(int)BuffTriggerType.LESS_THAN_BATTLE_TIME, 15000, Ratio.Whole], () => Arena.Battle.LeftTime = 15),
        ];
        // The order of the cases matters: the 1 health lost to the hurt case brings the health
        // case to 499,999, just under half of the million. The clock case comes last because it
        // moves the battle's time.
        foreach (var (trigger, cause) in cases)
        {
            Give(soldier, AddBuff(9001, trigger, HalfMoreAttack, life: 1000));
            // Two seconds exceed the buff's life of one second, so it survives only because its
            // life has not begun. After the cause it must hold at 0.7 seconds and be gone at 1.3.
            // The interval of 2.2 seconds passes within the 0.3 that follow.
            game.Step(2);
            Assert.Equal(100, soldier.Property.attack);
            cause();
            game.Step(0.7);
            Assert.Equal(150, soldier.Property.attack);
            game.Step(0.6);
            Assert.Equal(100, soldier.Property.attack);
            Assert.Empty(soldier.Property.buffs);
        }
    });

    [Fact]
    public void ABuffReplacedBeforeItStartsNeverFires() => Sandbox.Play(game =>
    {
        new Arena(game).QuietFight();
        var soldier = Soldier(Spearman, -15, attack: 100);
        // The row shares flag 9001 with the first buff and so takes its place. Both are given
        // before a frame passes, and the attack must never rise.
        AddRow(ConfigData.buff, new BuffCfg { id = 9002, flag = 9001, trigger = Always });
        Give(soldier, AddBuff(9001, Always, HalfMoreAttack), 9002);
        game.StepFrames(3);

        Assert.Equal([9002], soldier.Property.BuffsId());
        Assert.Equal(100, soldier.Property.attack);
    });

    [Fact]
    public void ARemovedBuffTakesTheFirstOfItsIdOffItsUnit() => Sandbox.Play(game =>
    {
        new Arena(game).QuietFight();
        var soldier = Soldier(Spearman, -15, attack: 100);
        AddRow(ConfigData.buff, new BuffCfg { id = 9101, flag = 7, priority = 2, trigger = Always });
        AddRow(ConfigData.buff, new BuffCfg { id = 9102, flag = 7, priority = 1, trigger = Always });

        // The lower 9102 stays beside the first 9101, and the second 9101 replaces it instead of stacking.
        Give(soldier, 9101, 9102, 9101);
        var (first, second) = (soldier.Property.buffs[0], soldier.Property.buffs[1]);
        Assert.Equal([9101, 9101], soldier.Property.BuffsId());

        // Removal looks for the id, not the object: the first 9101 leaves the list although the
        // second was told to go, and the first is not marked as removed.
        second.Remove();
        Assert.Same(second, Assert.Single(soldier.Property.buffs));
        Assert.False(first.isRemove);
    });

    [Fact]
    public void ABuffThatHurtsWhenHurtFiresOnceAndKillsOnce() => Sandbox.Play(game =>
    {
        new Arena(game).QuietFight();
        var soldier = Soldier(Spearman, -15, attack: 100);
        var deaths = Record(ListenID.BATTLE_ACTOR_DIE);
        Give(soldier, AddBuff(9001, WhenHurt, attribute: [(int)BuffSpecial.DamagePerFiring, Ratio.Whole]));
        game.StepFrames();

        // The 1 lost fires the buff, which takes the full attack of 100. That loss does not fire
        // it again, hence 101.
        soldier.SetHP(-1);
        Assert.Equal(101, Lost(soldier));
        // This change leaves exactly 50 health, so the buff's own 100 deals the killing blow
        // inside the hurt that fired it. One death must be announced, not two.
        soldier.SetHP(50 - soldier.Property.currentHealth);
        Assert.Single(deaths);
    });

    [Fact]
    public void AnEveryStepBuffWhoseUnitIsTakenOffTheFieldShowsNothingMore() => Sandbox.Play(game =>
    {
        new Arena(game).QuietFight();
        var soldier = Soldier(Spearman, -15, attack: 100);
        // An interval of 0 fires in each step, so the effect is still being asked for when the
        // scene object goes.
        ConfigData.buff.GetById(AddBuff(9001, [(int)BuffTriggerType.INTERVAL_TIME, 0], HalfMoreAttack))!
            .triggerEffect = ["2", "Effect/Buff/Poison"];
        Give(soldier, 9001);
        game.StepFrames(3);

        // The scene object is destroyed directly, not by a loss of health, and the buff list must
        // still empty itself.
        soldier.Owner.Destroy();
        game.StepFrames(3);
        Assert.Empty(soldier.Property.buffs);
    });

    [Fact]
    public void APetsAidEndsWithItsDeathOrReplacement() => Sandbox.Play(game =>
    {
        var arena = new Arena(game);
        arena.Skirmish.Enter(NormalLevel);
        int lent = AddBuff(9001, Always, HalfMoreAttack);
        int curse = AddBuff(9002, Always, attribute: [(int)BuffSpecial.GlobalAid, AidGroup.Enemies, lent]);
        int blessing = AddBuff(9003, Always, attribute: [(int)BuffSpecial.GlobalAid, AidGroup.OfSoldierType(2), lent]);
        bool Has(Actor unit) => unit.Property.BuffsId().Contains(lent);

        ChoosePet(901, curse);
        game.Step(0.3);
        Assert.All(Skirmish.Enemies, enemy => Assert.True(Has(enemy)));
        ChoosePet(902, blessing);
        // No frame passes after the new choice, so the old pet's aid must be withdrawn at once.
        Assert.DoesNotContain(Skirmish.Enemies, Has);

        arena.Start();
        var pet = Assert.Single(Skirmish.Soldiers);
        var (archer, spearman) = (Skirmish.AddSoldier(Archer, new(0, 0, -18)), Skirmish.AddSoldier(Spearman, new(4, 0, -18)));
        game.StepFrames(2);
        Assert.Equal((true, false), (Has(archer), Has(spearman)));
        // The pet's death takes the lent buff and its attack bonus off the archer in the same
        // call.
        pet.SetHP(-pet.Property.currentHealth);
        Assert.False(Has(archer));
        Assert.Equal(archer.Property.baseAttack, archer.Property.attack);
    });

    /// <summary>
    /// A card reaches units of its objectType. The pet with id 2 counts as type 2, like the archer,
    /// while the one with id 901 is reached by type 1.
    /// </summary>
    [Theory]
    [InlineData(901, 1, true)]
    [InlineData(901, 2, false)]
    [InlineData(Archer, 2, true)]
    [InlineData(Archer, 3, false)]
    public void APickedCardReachesThePetByTheSoldierThatSharesItsId(int petId, int objectType, bool reaches) =>
        Sandbox.Play(game =>
        {
            var arena = new Arena(game);
            arena.Skirmish.Enter(NormalLevel);
            ChoosePet(petId);
            arena.Start();
            int buff = AddBuff(9001, Always);
            AddRow(ConfigData.roguelike, new RogueLikeCfg { id = 901, objectType = objectType, buffId = buff });

            // The list holds card ids. This 901 is the row added above, not the pet.
            Raise(ListenID.GAMEBUF_ADDEXTRA_BUFID, new List<int> { 901 });
            var pet = Assert.IsType<ActorPet>(Assert.Single(Skirmish.Soldiers));
            Assert.Equal(reaches, pet.Property.BuffsId().Contains(buff));
        });

    /// <summary>
    /// The unit is passed as its own giver too. Ids are added in the order written, which the
    /// replacement tests depend on.
    /// </summary>
    private static void Give(Actor unit, params int[] buffs) => Array.ForEach(buffs, id => unit.AddBuff(id, unit));
}
