namespace AntColony.Game.Tests.Meta;

public sealed class LimitGiftTests
{
    /// <summary>A saved pack that the table no longer has is forgotten, and the sequence starts as for a new player.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9999)]
    public void EachPackPaysWhatItShowsAfterItsAdsAndTheSequenceEnds(int saved) => Sandbox.PlayBare(game =>
    {
        ConfigData.limitgift.limitgift[^1].Items = [101, 0, 0];
        LocalData.Instance.pLimitGiftId = saved;
        game.TakeLog();
        LimitGiftLogic.Instance.GetLimitGiftInfo();
        Assert.Equal(saved != 0, game.TakeLog().Exists(entry => entry.Text.Contains($"limited gift {saved} is not")));
        foreach (var pack in ConfigData.limitgift.limitgift)
        {
            var (kind, ants) = ((ESourceType)pack.Items[0], PureAntManager.SavedAnts().Sum(ant => ant.Count));
            var before = Amount(kind);
            game.Open(ListenID.GIFT_OPEN_VIEW, nameof(GiftView));
            var shown = game.Text("GiftView/Content/Items/Item0/TxtNum");
            for (var watched = 0; watched < pack.WatchTimes; watched++)
            {
                Assert.Equal($"{watched}/{pack.WatchTimes}", game.Text("GiftView/Content/BtnAD/TxtCount"));
                game.Press("GiftView/Content/BtnAD");
                game.Step(4);
            }

            game.Until(nameof(GetAntView));
            Assert.Equal(shown, "x" + ExtendFunc.SourceTxtFormat(Amount(kind) - before));
            Assert.Equal(ants + 1, PureAntManager.SavedAnts().Sum(ant => ant.Count));
            UIManager.Instance.HideAllPanel();
        }

        LimitGiftLogic.Instance.GetLimitGiftInfo();
        Raise(ListenID.GIFT_OPEN_VIEW);
        game.Step(1);
        Assert.Equal(-1, LocalData.Instance.pLimitGiftId);
        Assert.DoesNotContain(nameof(GiftView), game.Views);
    });
}
