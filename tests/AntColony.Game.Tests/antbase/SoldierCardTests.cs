using AntColony.Game.Tests.UI;

namespace AntColony.Game.Tests.AntBase;

/// <summary>The card that presents a soldier in the popups of the base.</summary>
public sealed class SoldierCardTests
{
    private const int Soldier = 2;

    /// <summary>
    /// The close button of a revealed soldier lies clear of the title ribbon and of every text on the card, in every
    /// language: the title is the longest of the texts and runs close to the card's corners.
    /// </summary>
    [Theory]
    [InlineData(ListenID.OPEN_BIRTH_NORMAL_VIEW, nameof(GetBirthAntView))]
    [InlineData(ListenID.OPEN_BIRTH_HIGH_VIEW, nameof(GetBirthHighView))]
    public void TheCloseButtonLiesClearOfTheTitleAndOfEveryText(string key, string popup) => Sandbox.PlayBare(game =>
    {
        foreach (var language in ViewTour.Languages.Keys)
        {
            ViewTour.Speak(language);
            Screens.Raise(key, Soldier, true);
            game.Until(popup);
            game.Step(3);

            var view = UIManager.Instance.FindView(popup)!.Owner;
            var close = Assert.Single(Screens.CloseButtons(view));
            Assert.True(close.IsActive, $"{popup} shows its close button once the soldier shows");
            var closeRect = game.RectOf(close);
            var title = view.Find("Content/ImgTitle")!;
            var clashes = view.GetAllInChildren<UiLabel>()
                .Select(label => label.Owner)
                .Where(text => text.IsActive && !text.IsInside(close) && !string.IsNullOrEmpty(text.Get<UiLabel>()!.Text))
                .Append(title)
                .Where(part => part.IsActive && game.RectOf(part).Overlaps(closeRect))
                .Select(part => $"{part.Path} at {game.RectOf(part)}")
                .ToList();
            var where = $"In {language}, the close button at {closeRect} lies over {string.Join(", ", clashes)}";
            Assert.True(clashes.Count == 0, where);

            UIManager.Instance.HidePanel(popup);
            game.Step(0.5);
        }
    });
}
