using AntColony.Game.Tests.Battle;

namespace AntColony.Game.Tests.Carry;

/// <summary>Who comes out of the cave, what the two upgrade buttons show, and where a delivery shines.</summary>
public sealed class WorkforceTests
{
    private static LocalData Save => LocalData.Instance;

    private static CarryAntManager Manager => CarryAntManager.Instance;

    /// <summary>
    /// The spawn brings every super ant still owed, however many, then the unique ants that the table has, then the
    /// normal ones, each made in turn; it is finished with the last of them, a unique id without a row not counted.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 3, 99 }, 2, new[] { 2, 2, 2, 2, 2, 3, 1, 1 })]
    [InlineData(-3, new[] { 99, 4 }, 1, new[] { 4, 1 })]
    public void TheSpawnBringsTheOwedSuperAntsTheUniqueOnesWithARowAndTheNormalOnes(
        int superOwed, int[] uniques, int recruits, int[] made) => Sandbox.PlayBare(game =>
    {
        (Save.pCarrySuperWorkAnt, Save.pListUniqueWorkAnt) = (superOwed, [.. uniques]);
        Assert.True(superOwed > ConfigData.global.Int(GlobalId.SuperWorkerCount) || superOwed < 0);
        CarryViewEntries.Enter(game, recruits);
        game.Until(() => Manager.Ants.Count == made.Length - 1);
        Assert.False(Manager.LoadFinish());
        game.Until(() => Manager.Ants.Count == made.Length);
        Assert.True(Manager.LoadFinish());
        game.Step(1);
        Assert.Equal(made, Manager.Ants.Select(ant => ant.mWorkAntId));
    });

    /// <summary>A level whose row the table lacks shows none of its button's groups, and a press there does nothing.</summary>
    [Theory]
    [InlineData("Speed", "Lv.1")]
    [InlineData("Cruit", "3")]
    public void AnUpgradeLevelThatTheTableLacksShowsNoGroupAndIgnoresAPress(string word, string level) =>
        Sandbox.PlayBare(game =>
        {
            if (word == "Speed")
            {
                ConfigData.speedupgrade.InitMap([.. ConfigData.speedupgrade.speedupgrade.Where(row => row.id != 1)]);
            }
            else
            {
                ConfigData.antrecruit.InitMap([.. ConfigData.antrecruit.antrecruit.Where(row => row.id != 3)]);
            }

            SetAmount(ESourceType.Coin, 100_000);
            CarryViewEntries.Enter(game, workers: 3);
            var button = $"CarryView/Content/BtnCarry{word}";
            var hints = Arena.Record(ListenID.SET_HINT_DISPLAY);
            game.Step(1);
            game.Press(button);
            game.Step(1);
            string[] groups = [.. game.Find(button).Children.Select(child => child.Name).Where(name => name.StartsWith("Obj"))];
            Assert.Equal(word == "Speed" ? 4 : 3, groups.Length);
            Assert.All(groups, group => Assert.False(game.Find($"{button}/{group}").IsActive, group));
            Assert.Equal(level, game.Text($"{button}/Txt{word}Lvl"));
            Assert.Equal((3, 100_000, 3), (Save.pCarryCruitLvl, Amount(ESourceType.Coin), CarryAntManager.Instance.Ants.Count));
            Assert.Empty(hints);
        });

    /// <summary>A change of coins recolours the recruit's price alone; the speed's keeps the colour it was shown in.</summary>
    [Fact]
    public void ACurrencyChangeRecoloursOnlyTheRecruitPrice() => Sandbox.PlayBare(game =>
    {
        const string speed = "CarryView/Content/BtnCarrySpeed/ObjSpeedCost/TxtSpeedCost";
        const string recruit = "CarryView/Content/BtnCarryCruit/ObjCruitCost/TxtCruitCost";
        SetAmount(ESourceType.Coin, 0);
        CarryViewEntries.Enter(game, workers: 1);
        game.Press("CarryView/Content/BtnCarrySpeed");
        Assert.Equal(("<color=#F01D1D>100</color>", "<color=#F01D1D>600</color>"), (Markup(speed), Markup(recruit)));

        SetAmount(ESourceType.Coin, 100_000);
        Assert.Equal(("<color=#F01D1D>100</color>", "<color=#FFFFFF>600</color>"), (Markup(speed), Markup(recruit)));

        string Markup(string path) => game.Find(path).Expect<UiLabel>().Text;
    });

    /// <summary>The super ant button comes after half a minute and stays for another, while its fill drains to empty.</summary>
    [Fact]
    public void TheSuperAntButtonGoesWhenItsFillHasDrained() => Sandbox.PlayBare(game =>
    {
        const string button = "CarryView/Content/BtnSuperAnt";
        const int melon = 4;
        FoodsDataLogic.CheckFoodName(melon);
        CarryViewEntries.Enter(game, workers: 1);
        var fill = game.Find($"{button}/Image/ImgFill").Expect<UiImage>();
        Assert.False(game.Find(button).IsActive);
        game.Until(() => game.Find(button).IsActive, seconds: 40);
        Assert.Equal(1f, fill.Fill);
        game.Step(15);
        Assert.InRange(fill.Fill, 0.4f, 0.6f);
        game.Until(() => !game.Find(button).IsActive, seconds: 20);
        Assert.Equal(0f, fill.Fill);
    });

    /// <summary>The coins that a delivery brings shine at the cave's gold point, turned as it is.</summary>
    [Fact]
    public void ADeliveryShinesAtTheGoldPointTurnedAsItIs() => Sandbox.PlayBare(game =>
    {
        var gold = Stage.FindByTag(TagDefine.CAVEROADPOINT)!.Expect("GoldPoint");
        gold.Rotation = Quaternion.CreateFromYawPitchRoll(1.1f, 0.3f, 0);
        var coins = Amount(ESourceType.Coin);
        CarryViewEntries.Enter(game, workers: 1);
        game.Until(() => Amount(ESourceType.Coin) > coins, seconds: 60);
        var effects = PoolsManager.Instance.GetPoolByName("EffectPool").Group;
        SceneObject? shine = null;
        game.Until(() => (shine = effects.Children.SingleOrDefault(effect => effect.IsActive && effect.Name == "CoinDelivery"))
            is not null, seconds: 1);
        Assert.Equal(gold.Position, shine!.Position);
        Assert.True(Math.Abs(Quaternion.Dot(gold.Rotation, shine.Rotation)) > 0.9999f, $"{shine.Rotation} for {gold.Rotation}");
    });
}
