/*
 * Checks when the home screen offers the first pack by itself, and when the buttons for that pack
 * and for the bundles are shown. A test enters a level, opens ReadyView, changes the save and
 * raises the matching refresh key, because the buttons follow the save only when told to. What a
 * button or a show opens is observed by listening for the event it sends.
 */
using static AntColony.Game.Tests.UI.Screens;

namespace AntColony.Game.Tests.BattleUI;

/// <summary>The feature buttons beside the path of levels, and the first pack that the home screen offers by itself.</summary>
public sealed class HomeColumnsTests
{
    private const string Home = "ReadyView/Content";

    [Fact]
    public void TheFirstPackIsOfferedNeverOnTheFirstShowAndThenAtMostOnceInFiveMinutes() => Sandbox.Play(game =>
    {
        // Starting one level below the offer's keeps this first opening out of the count; MoveTo
        // then reaches the level before the listener is added.
        new Skirmish(game).Enter(ConfigData.global.Int(GlobalId.FirstChargeLevel) - 1);
        game.Open(ListenID.OPEN_READY_VIEW, nameof(ReadyView));
        MoveTo(ConfigData.global.Int(GlobalId.FirstChargeLevel));
        var offers = 0;
        EventManager.Instance.AddListener(ListenID.FIRSTCHARGE_OPEN_VIEW, _ => offers++);

        // Shows after 0 s (the first at the level: it only starts the clock), 301 s, 200 s more, and 101 s more.
        int[] counted = [.. new[] { 0, 301, 200, 101 }.Select(idle =>
        {
            Time.Idle(idle);
            Raise(ListenID.READY_CLOSE_VIEW);
            game.Open(ListenID.OPEN_READY_VIEW, nameof(ReadyView));
            return offers;
        })];
        // At 301 seconds the five minutes are over and the pack is offered. The next show comes
        // 200 seconds after that offer, too early; the last comes 200 + 101 = 301 seconds after
        // it.
        Assert.Equal([0, 1, 1, 2], counted);
    });

    [Fact]
    public void TakingTheFirstPackHidesItsButtonAtOnce() => Sandbox.Play(game =>
    {
        new Skirmish(game).Enter(25);
        game.Open(ListenID.OPEN_READY_VIEW, nameof(ReadyView));
        var button = game.Find($"{Home}/Right/BtnShopGift");
        // A refresh before the pack is taken must leave the button shown, so its vanishing below
        // is due to the save's flag.
        Raise(ListenID.FIRSTCHARGE_REFRESH_STATUE);
        Assert.True(button.IsActive);

        LocalData.Instance.pIsGetFirstCharge = true;
        Raise(ListenID.FIRSTCHARGE_REFRESH_STATUE);
        Assert.False(button.IsActive);
    });

    /// <summary>The bundles are offered in their order; the one bought last hides the button.</summary>
    [Theory]
    [InlineData(new int[0], ListenID.ANTWELFATE_VIP_OPEN_VIEW, true)]
    [InlineData(new[] { AntWelfareModel.VipId }, ListenID.ANTWELFATE_GOLD_OPEN_VIEW, true)]
    [InlineData(new[] { AntWelfareModel.GoldId }, ListenID.ANTWELFATE_VIP_OPEN_VIEW, true)]
    [InlineData(new[] { AntWelfareModel.GoldId, AntWelfareModel.VipId }, "", false)]
    public void TheBundleButtonOpensTheFirstBundleNotBought(int[] bought, string opened, bool isShown) => Sandbox.Play(game =>
    {
        new Skirmish(game).Enter(25);
        game.Open(ListenID.OPEN_READY_VIEW, nameof(ReadyView));
        var button = game.Find($"{Home}/OtherLeft/BtnReadyAnt");
        LocalData.Instance.pListBuyAntWelfareId = [.. bought];
        Raise(ListenID.ANTWELFATE_BTN_STATUE);
        Assert.Equal(isShown, button.IsActive);
        if (!isShown)
        {
            return;
        }

        List<string> sent = [];
        // Both keys are listened to, so opening the wrong bundle, or both of them, fails as well.
        foreach (var key in new[] { ListenID.ANTWELFATE_GOLD_OPEN_VIEW, ListenID.ANTWELFATE_VIP_OPEN_VIEW })
        {
            EventManager.Instance.AddListener(key, _ => sent.Add(key));
        }

        game.Step(1);
        game.Press($"{Home}/OtherLeft/BtnReadyAnt");
        Assert.Equal([opened], sent);
    });

    private static void MoveTo(int level)
    {
        // The level is written first, then the chapter logic is initialised again to follow it.
        LocalData.Instance.pChapterSection = level;
        GameChapterLogic.Instance.InitInfo();
    }
}
