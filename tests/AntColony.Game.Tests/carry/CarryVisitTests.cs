/*
 * Checks the way into the carry world and out of it, through the tab of the ready view, and what
 * happens when a food is finished while workers are still coming out or another reward is open.
 * Visit makes one whole round trip and checks that the cave and the battle's enemies are never
 * shown together at either end. It relies on its caller for a level that opens the tab and for the
 * saved workforce that it counts.
 */
namespace AntColony.Game.Tests.Carry;

/// <summary>Coming to the carry world, leaving it, and a food that ends at an awkward moment.</summary>
public sealed class CarryVisitTests
{
    private const string Tab = "ReadyView/UIHostNav/BtnTransport";
    private const string Close = "CarryView/Content/BtnCarryClose";

    private static int OpeningLevel => ConfigData.global.Int(GlobalId.CarryLevel);

    private static bool IsCaveShown => Stage.FindByTag(TagDefine.CAVEROADPOINT)!.Find("AntCave")!.IsActive;

    private static IReadOnlyList<TransportAnts> Workers => CarryAntManager.Instance.Working;

    [Fact]
    public void TheTabOpensAtItsLevelAndTheWorldSurvivesABattle() => Sandbox.Play(game =>
    {
        var skirmish = new Skirmish(game);
        (LocalData.Instance.pCarryCruitLvl, LocalData.Instance.pListUniqueWorkAnt) = (3, [3]);
        // One level too low, the tab may be pressed but the cave stays hidden.
        skirmish.Enter(OpeningLevel - 1);
        game.Open(ListenID.OPEN_READY_VIEW, "ReadyView");
        game.Press(Tab);
        game.Step(2);
        Assert.False(IsCaveShown);

        skirmish.Enter(OpeningLevel);
        Visit(game);
        game.Press("ReadyView/Content/BtnBattle");
        skirmish.Until(() => Skirmish.Status == BattleStatus.BATTLING);
        game.Press("BattleView/Content/Pause");
        game.Step(1);
        game.Press("BattlePauseView/Content/ObjInfo/BtnBattleExit");
        game.Until("ReadyView");
        game.Step(3);
        // Clears the panels left from the battle, so that the second visit starts from a newly
        // opened ready view.
        UIManager.Instance.HideAllPanel();
        Visit(game);
    });

    [Fact]
    public void AFoodThatEndsDuringTheSpawnStopsItAndCostsNoWorker() => Sandbox.Play(game =>
    {
        // More workers than the table allows, so that they are still coming out when the only piece is home.
        const int workers = 60;
        Empty(game);
        // Raises the id of the table's last row to 60, so that the table reaches the workforce
        // asked for.
        ConfigData.antrecruit.antrecruit[^1].id = workers;
        FoodsDataLogic.CheckFoodName(1);
        // Marks pieces 1 to 999 as delivered, which leaves only the piece with index 0 to fetch.
        FoodsDataLogic.PushFoodIndex(Enumerable.Range(1, 999));
        CarryViewEntries.Enter(game, workers);
        game.Until(() => CarryItemLoader.Instance.HasCarryFood());
        game.Press(Close);
        // The close button was pressed during the spawn, and the view must still be there.
        Assert.Contains(nameof(CarryView), game.Views);

        game.Until(nameof(GetPropView));
        game.Step(2);
        Assert.Empty(Workers);
        game.TakeReward();
        game.Until(nameof(CarryView));
        game.Step(4.2);
        Assert.Equal(2, FoodResLocalData.Instance.pFruitId);
        // In 4.2 seconds only some 8 to 12 of the 60 workers come out. A first spawn still running
        // beside the new one would bring more, or list a worker twice.
        Assert.InRange(Workers.Count, 8, 12);
        Assert.Distinct(Workers);
    });

    [Fact]
    public void AFoodThatEndsUnderAnotherRewardStillLeadsToTheNext() => Sandbox.PlayBare(game =>
    {
        game.Step(70);
        CarryViewEntries.Enter(game, workers: 15);
        game.Step(1);
        game.Press("CarryView/Content/BtnCarryOn");
        game.Step(1);
        game.Press("CarryOffView/Content/BtnOffNorGet");
        // The next food falls due while the online reward is still open, and the reward then taken
        // must hold the finished food's amounts.
        game.Until(() => CarryItemLoader.Instance.IsNext, seconds: 60);
        Assert.Equal(ConfigData.global.Ints(GlobalId.FoodFinishedAmounts), game.TakeReward());
        game.Until(nameof(CarryView));
    });

    /// <summary>Goes in by the tab, waits for a delivery, and comes back.</summary>
    private static void Visit(Pilot game)
    {
        game.Open(ListenID.OPEN_READY_VIEW, "ReadyView");
        Assert.Contains(Skirmish.Enemies, enemy => enemy.Owner.IsActive);
        game.Press(Tab);
        game.Until(nameof(TransportLeavesView));
        game.Until(nameof(CarryView));
        Assert.True(IsCaveShown && CarryItemLoader.Instance.IsShown);
        Assert.DoesNotContain(Skirmish.Enemies, enemy => enemy.Owner.IsActive);

        var coins = Amount(ESourceType.Coin);
        game.Until(() => Amount(ESourceType.Coin) > coins);
        // Three recruits and one unique ant, as the caller stored them before the visit.
        Assert.Equal(4, Workers.Count);
        game.Press(Close);
        game.Until("ReadyView");
        game.Step(1);
        Assert.False(IsCaveShown || CarryItemLoader.Instance.IsShown);
        Assert.Contains(Skirmish.Enemies, enemy => enemy.Owner.IsActive);
    }
}
