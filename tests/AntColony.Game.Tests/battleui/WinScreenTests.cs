using AntColony.Game.Tests.UI;

namespace AntColony.Game.Tests.BattleUI;

/// <summary>The win screen's rewards.</summary>
public sealed class WinScreenTests
{
    private const int FirstLevel = 13;

    /// <summary>How far in from the edges of a panel its wooden frame and the paper's inner line run, in canvas units.</summary>
    private const float PanelFrame = 34;

    [Fact]
    public void EveryCountOfRewardsThatAWinGivesLiesInsideThePanelsFrameInEveryLanguage() => Sandbox.PlayBare(game =>
    {
        for (var level = 1; level < FirstLevel; level++)
        {
            GameChapterLogic.Instance.NotifyNextSection();
        }

        // Every item group of the level's drop row made certain: as many kinds as a win can give, and each count below it.
        var row = ConfigData.dropgroup.GetById(FirstLevel)!;
        var groups = DropGroup.Split(row.content, 2)!.Select(pair => $"{pair[0]}+100").ToArray();
        foreach (var language in ViewTour.Languages.Keys)
        {
            ViewTour.Speak(language);
            for (var count = 1; count <= groups.Length; count++)
            {
                ConfigData.dropgroup.GetById(CurrentLevel.Id)!.content = string.Join("+", groups[..count]);
                Screens.Raise(ListenID.OPEN_FINISH_VIEW, 1);
                game.Until(nameof(FinishView));
                game.Step(3);

                var layout = game.Find("FinishView/UIWinInfo/Layout");
                var outer = game.RectOf(layout);
                var frame = PanelFrame * outer.Width / layout.Require<UiRect>().Rect.Width;
                var panel = new Rect(outer.Min + new Vector2(frame), outer.Size - new Vector2(2 * frame));
                var tiles = game.Find("FinishView/UIWinInfo/Layout/Items").Children
                    .Where(tile => tile.IsActive && tile.Name != "Item")
                    .ToList();
                Assert.Equal(count, tiles.Count);
                foreach (var tile in tiles)
                {
                    var rect = game.RectOf(tile);
                    var where = $"{count} rewards in {language}: {tile.Name} at {rect}, the panel's paper at {panel}";
                    Assert.True(panel.Contains(rect.Min) && panel.Contains(rect.Max), where);
                    Assert.All(tile.GetAllInChildren<UiLabel>(), label => Assert.True(label.Fits, where));
                }

                UIManager.Instance.HidePanel(nameof(FinishView));
                game.Step(0.5);
            }
        }
    });
}
