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
    /// <summary>
    /// Each showing of a granted ant or a new soldier sets its own buttons and blocks, whatever the popup was left with:
    /// the granted ant shows its close button, the mask and the card; the new soldier never shows its corner close button.
    /// </summary>
    [Theory]
    [InlineData(ListenID.OPEN_GETANT_VIEW, nameof(GetAntView), new[] { "Mask", "Content", "Content/BtnClose2" }, new string[0])]
    [InlineData(ListenID.OPEN_GETNEWANT_VIEW, nameof(GetNewAntView), new string[0], new[] { "BtnClose" })]
    public void AShowingSetsItsButtonsWhateverThePopupWasLeftWith(string key, string popup, string[] shown, string[] hidden) =>
        Sandbox.PlayBare(game =>
        {
            Screens.Raise(key, Soldier);
            game.Until(popup);
            UIManager.Instance.HidePanel(popup);
            game.Step(0.2);
            var view = UIManager.Instance.FindView(popup)!.Owner;
            Array.ForEach(shown, path => view.Find(path)!.SetActive(false));
            Array.ForEach(hidden, path => view.Find(path)!.SetActive(true));

            Screens.Raise(key, Soldier);
            game.Until(popup, seconds: 1);
            Assert.All(shown, path => Assert.True(view.Find(path)!.IsActive, path));
            Assert.All(hidden, path => Assert.False(view.Find(path)!.IsActive, path));
        });

    /// <summary>Closing a granted ant by its button tells the error log that the large feed goes.</summary>
    [Fact]
    public void ClosingAGrantedAntTellsTheErrorLog() => Sandbox.PlayBare(game =>
    {
        List<string> lines = [];
        Log.Written += entry => lines.AddRange(entry.Level == LogLevel.Error ? [entry.Text] : []);
        Screens.Raise(ListenID.OPEN_GETANT_VIEW, Soldier);
        game.Until(nameof(GetAntView));
        game.Step(0.5);
        lines.Clear();
        game.Press("GetAntView/Content/BtnClose2");
        Assert.Equal(["隐藏大图"], lines);
    });
}
