/*
 * Checks how a soldier's values are worked out from the config tables, and how training levels are
 * valued and saved. Each test puts its own small tables into ConfigData before it builds a soldier
 * or calls SoldierAtbManager, which read them. Growth figures are in ten-thousandths, so 10000
 * stands for the whole value. Training levels live in LocalData as texts of the form type|level.
 */
using static AntColony.AntBase.SoldierAtb;

namespace AntColony.Game.Tests.AntBase;

public sealed class SoldierAtbTests
{
    /// <summary>
    /// In the first row, 1234 * 1000 / 10000 is 123.4, which becomes 124. The powers fit 0.67 of
    /// the total hit points plus a little under 47 from the attack and defence, rounded up: 100
    /// gives 67 and so 114, and 0 leaves 47.
    /// </summary>
    [Theory]
    [InlineData(1234, 1000, 124, 130)]
    [InlineData(100, 10000, 100, 114)]
    [InlineData(314000, 10000, 314000, 210427)]
    [InlineData(1234, 0, 0, 47)]
    public void TotalsAreRoundedUp(int hp, int grow, int total, int power) => Sandbox.Run(() =>
    {
        // The type's row may be bare but must exist, or the soldier would read ones.
        ConfigData.soldiertype = SoldierTypeCfgReader.Parse("""{"soldiertype": [{"id": 1}]}""");
        ConfigData.soldier = SoldierCfgReader.Parse($$"""
            {"soldier": [{"id": 1, "type": 1, "hp": {{hp}}, "hpGrow": {{grow}},
                          "ap": 10, "apGrow": 10000, "dp": 5, "dpGrow": 10000}]}
            """);
        var soldier = new SoldierAtb(1);
        Assert.Equal(total, soldier.GetTotalProperty(EFightProperty.HpTotal));
        Assert.Equal(power, soldier.GetTotalProperty(EFightProperty.FightPower));
    });

    [Fact]
    public void TrainingValuesGrowByLevelAndLevelsAreSavedOnceAType() => Sandbox.Run(() =>
    {
        ConfigData.soldier = SoldierCfgReader.Parse("""{"soldier": [{"id": 1, "type": 3, "hp": 1234, "hpGrow": 1000}]}""");
        // Type 4 starts at 50 and type 3 at 100, so the values shown for other types tell which of
        // the two stands in for them.
        ConfigData.soldiertype = SoldierTypeCfgReader.Parse(
            """{"soldiertype": [{"id": 1}, {"id": 3, "hp": 100, "hpGrow": 20000}, {"id": 4, "hp": 50}]}""");
        ConfigData.soldiertypeupgrade = SoldierTypeUpgradeCfgReader.Parse(
            """{"soldiertypeupgrade": [{"id": 1}, {"id": 2}, {"id": 3}]}""");
        SoldierAtbManager.InitSoldier();
        // The gain itself grows with the level: 800 for the second, then 1200 for the third.
        Assert.Equal(
            [100, 900, 2100], Enumerable.Range(1, 3).Select(level => SoldierAtbManager.GetTrainBaseVal(3, level).pTrainHp));
        // Nothing has been saved yet, and an untrained type reads level 1.
        Assert.Equal(1, SoldierAtbManager.GetTrainLvl(3));

        // The foot soldiers and an unknown type are shown the first trainable type's values.
        Assert.Equal([100, 100], new[] { 1, 7 }.Select(type => SoldierAtbManager.GetTrainBaseVal(type, 1).pTrainHp));

        SoldierAtbManager.SetTrainLvl(3, 2);
        SoldierAtbManager.SetTrainLvl(4, 2);
        SoldierAtbManager.SetTrainLvl(3, 3);
        // The second change to type 3 rewrote its entry in place and added none, so it still comes
        // before type 4.
        Assert.Equal(["3|3", "4|2"], LocalData.Instance.pListAntTrain);
        Assert.Equal(3, SoldierAtbManager.GetTrainLvl(3));

        // Training leaves the fight values alone.
        Assert.Equal(124, SoldierAtbManager.GetSoldierAtb(1)!.GetTotalProperty(EFightProperty.HpTotal));
    });

    /// <summary>
    /// A type's entry is found by the text before its '|', which must be the type's number as the game writes it.
    /// </summary>
    [Theory]
    [InlineData("", "3|2")]
    [InlineData("4|1,3|1", "4|1,3|2")]
    [InlineData("3,4|1", "3|2,4|1")]
    [InlineData("3|x", "3|2")]
    [InlineData("03|1", "03|1,3|2")]
    [InlineData(" 3|1", " 3|1,3|2")]
    [InlineData("+3|1,3|4", "+3|1,3|2")]
    public void ATrainingLevelReplacesTheEntryWhoseTypeReadsTheSame(string before, string after) => Sandbox.Run(() =>
    {
        // An empty text gives an empty list, so the new entry is added. An entry without a '|' is
        // all type, so "3" is replaced, while "03", " 3" and "+3" differ as text and stay beside
        // the new one.
        LocalData.Instance.pListAntTrain = [.. before.Split(',', StringSplitOptions.RemoveEmptyEntries)];
        SoldierAtbManager.SetTrainLvl(3, 2);
        Assert.Equal(after, string.Join(',', LocalData.Instance.pListAntTrain));
    });

    /// <summary>
    /// A soldier without its row, or whose type has none, tells the error log and reads 1 for every value but the crits and
    /// the fight power, which is what three ones make.
    /// </summary>
    [Theory]
    [InlineData(7, 1, "SoldierCfg config isn't contain id 7")]
    [InlineData(1, 9, "SoldierTypeCfg config isn't contain id 9")]
    public void ASoldierWithoutItsRowsReadsOnes(int soldierId, int type, string line) => Sandbox.Run(() =>
    {
        ConfigData.soldiertype = SoldierTypeCfgReader.Parse("""{"soldiertype": [{"id": 1}]}""");
        ConfigData.soldier = SoldierCfgReader.Parse($$"""
            {"soldier": [{"id": 1, "type": {{type}}, "hp": 500, "hpGrow": 10000, "ap": 40, "apGrow": 10000, "sp": 3,
                          "apRange": 200, "apCd": 2, "power": 4, "lv": 6}]}
            """);
        // Empties the log first, so that the single line found below comes from building the
        // soldier.
        _ = Sandbox.TakeErrors();
        var soldier = new SoldierAtb(soldierId);
        Assert.Equal(line, Assert.Single(Sandbox.TakeErrors()).Text);
        // The values come in the order of the enum's numbers: 10 and 150 are the crits and the
        // closing 8 is the fight power. The row's 500 hit points count for nothing once its type
        // is missing.
        Assert.Equal(
            [1, 1, 1, 10, 150, 1, 1, 1, 1, 8], Enum.GetValues<EFightProperty>().Select(p => soldier.GetTotalProperty(p)));
        Assert.All(Enum.GetValues<ESoldierProperty>(), p => Assert.Equal(1, soldier.GetBasicProperty(p)));
    });
}
