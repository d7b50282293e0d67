/*
 * Checks the turntable: which item a spin pays, where the arrow stops, how spins run out and
 * return, and what happens when a spin is interrupted. Most checks press the real start button in
 * a sandboxed game and read the arrow, the balance or TurnTableModel, while the weight rule is
 * checked directly on a row built by hand.
 */
namespace AntColony.Game.Tests.Meta;

public sealed class WheelTests
{
    private const string Spin = "TurnTableView/Content/BtnTurnTableStart";

    [Fact]
    public void TheArrowStopsOnWhatIsPaidAndAnAdRenewsTheSpins() => Sandbox.PlayBare(game =>
    {
        game.Open(ListenID.TURNTABLE_OPEN_VIEW, nameof(TurnTableView));
        // The ids are the items won by the first three spins, in that order, so an extra spin
        // before them would shift the results.
        foreach (var id in (int[])[1, 6, 5])
        {
            game.Press(Spin);
            Assert.Equal([ConfigData.turnitem.GetById(id)!.GetNum], game.TakeReward());
            // The wheel has eight sectors of 45 degrees, counted against the sign of the Z angle.
            // At Z = 110 the sum is 250 / 45 = 5 after the cut, plus 1, which is item 6.
            Assert.Equal(id, (int)((360 - game.Find("TurnTableView/Content/ImgArrow").LocalEuler.Z) / 45) + 1);
        }

        (LocalData.Instance.pTurnHistoryRecord, LocalData.Instance.pTurnStartCount) = (9, TurnTableModel.Rules.Count - 1);
        // The save now stands one spin before the pet and one before the daily limit, so this
        // press must both give the pet and hide the start button.
        game.Press(Spin);
        game.Until(nameof(CaptiveGetView));
        game.Step(1);
        game.Press("CaptiveGetView/Content/BtnSure");
        game.Step(1);
        GetQueueLogic.Clear();
        UIManager.Instance.HidePanel(nameof(GetPropView));
        Assert.False(game.Find(Spin).IsActive);

        game.Press("TurnTableView/Content/BtnTurnTableAd");
        game.Step(4);
        // The ad gives back the full number of spins, and the count down to the next pet has
        // started again at 10.
        Assert.Equal((TurnTableModel.Rules.Count, 10), (TurnTableModel.SpinsLeft, TurnTableModel.SpinsToPet));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASpinThatIsCutShortStillPaysOnce(bool byQuitting) => Sandbox.PlayBare(game =>
    {
        // The first spin lands on item 1. The sum is fixed before the spin, so a payment that is
        // lost and one that is made twice both fail the final check.
        var expected = Amount(ESourceType.Coin) + ConfigData.turnitem.GetById(1)!.GetNum;
        game.Open(ListenID.TURNTABLE_OPEN_VIEW, nameof(TurnTableView));
        game.Press(Spin);
        game.Step(0.5);
        if (byQuitting)
        {
            game.Dispose();
        }
        else
        {
            Raise(ListenID.TURNTABLE_CLOSE_VIEW);
            game.Open(ListenID.TURNTABLE_OPEN_VIEW, nameof(TurnTableView));
            // Six seconds leave room for a late second payment from the interrupted spin to show
            // up.
            game.Step(6);
        }

        Assert.Equal(expected, Amount(ESourceType.Coin));
    });

    /// <summary>
    /// The bonus of the highest threshold reached replaces the lower ones. Seven spins pass 4 and 6
    /// and give 10 + 2 = 12, not 10 + 1 + 2, and 99 spins give 10 + 3 = 13.
    /// </summary>
    [Theory]
    [InlineData(3, 10)]
    [InlineData(4, 11)]
    [InlineData(7, 12)]
    [InlineData(99, 13)]
    public void PetRowsGainWeightWithEverySpellWithoutAPet(int spins, int weight) => Assert.Equal(
        weight,
        TurnTableModel.WeightOf(
            new TurnItemCfg { PetId = [1], BaseRate = 10, TurnChangeCount = [4, 6, 8], AddRate = [1, 2, 3] }, spins));

    [Fact]
    public void AHiddenWheelPutsAwayItsSlotsAndArrowAndShowsThemAgainOnOpening() => Sandbox.PlayBare(game =>
    {
        string[] parts = ["TurnTableView/Content/Center/Item0", "TurnTableView/Content/ImgArrow"];
        game.Open(ListenID.TURNTABLE_OPEN_VIEW, nameof(TurnTableView));
        // ActiveSelf is the part's own switch, so hiding just the panel above it would not pass
        // the check after closing.
        Assert.All(parts, part => Assert.True(game.Find(part).ActiveSelf));
        Raise(ListenID.TURNTABLE_CLOSE_VIEW);
        Assert.All(parts, part => Assert.False(game.Find(part).ActiveSelf));
        game.Open(ListenID.TURNTABLE_OPEN_VIEW, nameof(TurnTableView));
        Assert.All(parts, part => Assert.True(game.Find(part).ActiveSelf));
    });
}
