/*
 * Plays the card popup through a sandboxed game and checks what it pays. The tests take Holdings
 * before acting, wait for the open-all button to be active, turn cards by press, button or event,
 * then compare Holdings again. Step sets how far a turn or an ad gets before the next action, so
 * the step lengths decide which overlap is tested.
 */
namespace AntColony.Game.Tests.Meta;

public sealed class CardTests
{
    private const string OpenAll = "CardView/Content/BtnCardViewOpen";

    [Theory]
    [InlineData("free card, then a second")]
    [InlineData("ad only")]
    [InlineData("ad during the free turn")]
    [InlineData("close during the ad's turn")]
    public void EveryPrizeIsPaidExactlyOnce(string how) => Sandbox.PlayBare(game =>
    {
        var (coins, diamonds, ants) = Holdings();
        game.Open(ListenID.CARD_OPEN_VIEW, nameof(CardView));
        game.Until(() => game.Find(OpenAll).IsActive);
        if (how != "ad only")
        {
            game.Press("CardView/Content/CardsNode/Card3");
        }

        // A step of 0 lets the ad's event arrive while the pressed card is still turning; the
        // other cases let that turn run on first.
        game.Step(how == "ad during the free turn" ? 0 : 1);
        if (how == "free card, then a second")
        {
            game.Press("CardView/Content/CardsNode/Card1");
        }
        else if (how == "ad only")
        {
            game.Press(OpenAll);
        }
        else
        {
            Raise(ListenID.CARD_AD_OPENALL);
        }

        game.Step(how == "close during the ad's turn" ? 0 : 5);
        game.Press("CardView/Content/BtnCardViewClose");
        game.Until(nameof(GetAntView));
        // One total serves all four cases, so a prize that is skipped or paid twice on any route
        // changes a sum.
        Assert.Equal((coins + 5000, diamonds + 50, ants + 1), Holdings());
    });

    /// <summary>Killed before its next save, the game still holds the prize of the free card.</summary>
    [Fact]
    public void TheFreeCardsPrizeIsOnDiskOnceItIsTurned() => Sandbox.PlayBare(game =>
    {
        var before = Holdings();
        game.Open(ListenID.CARD_OPEN_VIEW, nameof(CardView));
        game.Until(() => game.Find(OpenAll).IsActive);
        game.Press("CardView/Content/CardsNode/Card2");
        game.Until(() => game.Find("CardView/Content/BtnCardViewClose").IsActive);
        var onDisk = AntBase.BasePlayer.OnDisk;
        // Without this, a card that paid nothing would pass the comparison with the disk.
        Assert.NotEqual(before, Holdings());
        Assert.Equal(
            Holdings(),
            ((int)onDisk.GetProperty(ESourceType.Coin), (int)onDisk.GetProperty(ESourceType.Energy),
                PairEntry.ReadAll(onDisk.pListPureAnts).Sum(entry => entry.Value)));
    });

    /// <summary>An ad that ends after the flop has closed finds no prize left to turn, and pays nothing.</summary>
    [Fact]
    public void AnAdThatEndsAfterTheFlopHasClosedPaysNothing() => Sandbox.Play(game =>
    {
        game.Open(ListenID.CARD_OPEN_VIEW, nameof(CardView));
        game.Until(() => game.Find(OpenAll).IsActive);
        game.Press("CardView/Content/CardsNode/Card1");
        game.Until(() => game.Find("CardView/Content/BtnCardViewClose").IsActive);
        var won = Holdings();
        game.Press(OpenAll);
        // The panels go before any time passes, so the ad ends during the step that follows.
        UIManager.Instance.HideAllPanel();
        game.Step(6);
        Assert.Equal(won, Holdings());
        Assert.All(game.Find("CardView/Content/CardsNode").Children, card => Assert.False(card.IsActive));
    });

    /// <summary>
    /// The Energy amount is what the tests call diamonds.
    /// </summary>
    private static (int Coins, int Diamonds, int Ants) Holdings() =>
        (Amount(ESourceType.Coin), Amount(ESourceType.Energy), PureAntManager.SavedAnts().Sum(ant => ant.Count));
}
