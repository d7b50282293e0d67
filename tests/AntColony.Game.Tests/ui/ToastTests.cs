using System.Reflection;

namespace AntColony.Game.Tests.UI;

public sealed class ToastTests
{
    /// <summary>Long toasts of every language: a shortage, a locked level, a merge refused, an unclaimed reward.</summary>
    private static readonly string[] Messages = ["金币不足", "请先通过前置关卡", "已经达到最高等级，无法合成", "请领取结算奖励后再返回"];

    private static readonly string[] Screens = [nameof(PureView), nameof(ReadyView), nameof(BattleView), nameof(ShopView)];

    /// <summary>
    /// A toast is raised where the player has just pressed something: the base's Hatch button, a soldier card in a fight,
    /// a pet egg in the shop, a popup's button. On each of those screens, and over every popup, the toast lies clear of
    /// everything that the player can press, and of all that a popup shows: its face, and the ribbon, art and badges that
    /// stand out of it.
    /// </summary>
    [Fact]
    public void AToastStandsClearOfTheButtonsAndCardsOfEveryScreenAndOfAllThatAPopupShows() => Sandbox.PlayBare(game =>
    {
        var tour = ViewTour.Of(game);
        // The first toast found over each thing, one line a thing.
        Dictionary<string, string> covered = [];
        int looked = 0;
        foreach (var entry in tour.Entries.Where(entry => Screens.Contains(entry.View.Name) || IsPopup(entry.View)))
        {
            tour.Visit(entry, view =>
            {
                looked++;
                var things = Pressable(game, view);
                foreach (var language in ViewTour.Languages.Keys)
                {
                    ViewTour.Speak(language);
                    foreach (var message in Messages)
                    {
                        var toast = Raise(game, message);
                        foreach (var (name, rect) in things.Where(thing => thing.Rect.Overlaps(toast)))
                        {
                            covered.TryAdd(
                                $"{entry.Name}: {name}",
                                $"{entry.Name}: \"{message}\" in {language} at {Span(toast)} over {name} at {Span(rect)}");
                        }
                    }
                }
            });
        }

        ViewTour.Speak("en");
        Assert.Empty(Sandbox.TakeErrors());
        Assert.True(looked > 40, $"Only {looked} screens and popups were looked at.");
        Assert.True(covered.Count == 0, string.Join('\n', covered.Values));
    });

    /// <summary>
    /// What a screen names or counts at its top keeps below the toasts' strip: the chapter on the home screen, where a
    /// locked tab raises a toast, and the shop's restock time.
    /// </summary>
    [Theory]
    [InlineData(nameof(ReadyView), "Content/Ribbon")]
    [InlineData(nameof(ReadyView), "Content/Text")]
    [InlineData(nameof(ShopView), "Timer")]
    [InlineData(nameof(ShopView), "TxtTime")]
    public void AToastLeavesTheNameOrTimeAtTheTopOfAScreenInSight(string screen, string part) => Sandbox.PlayBare(game =>
    {
        var tour = ViewTour.Of(game);
        List<string> covered = [];
        tour.Visit(tour.Entries.First(entry => entry.Name == screen), view =>
        {
            var shown = game.RectOf(view.Owner.Find(part)!);
            foreach (var language in ViewTour.Languages.Keys)
            {
                ViewTour.Speak(language);
                covered.AddRange(Messages.Select(message => (message, toast: Raise(game, message)))
                    .Where(raised => raised.toast.Overlaps(shown))
                    .Select(raised => $"\"{raised.message}\" in {language} at {Span(raised.toast)} over {Span(shown)}"));
            }
        });

        ViewTour.Speak("en");
        Assert.Empty(covered);
    });

    private static string Span(Rect rect) => $"({rect.Min.X:0}, {rect.Min.Y:0})-({rect.Max.X:0}, {rect.Max.Y:0})";

    private static bool IsPopup(Type view) =>
        view != typeof(HintView) && view.GetCustomAttribute<PanelAttribute>()?.LayerRoot is ELayerRoot.Pop or ELayerRoot.Tip;

    /// <summary>Shows a toast and gives where its backing lies.</summary>
    private static Rect Raise(Pilot game, string message)
    {
        Toast.Show(message);
        game.StepFrames(3);
        var newest = game.Find("HintView/Layout/Content").Children.Last(item => item.ActiveSelf);
        return game.RectOf(newest.Expect("Back"));
    }

    /// <summary>
    /// What a player can press, but for the whole-screen catchers of masks and lists' backgrounds; and all that a popup
    /// shows, but for its whole-screen dimming and the light that shines behind a prize.
    /// </summary>
    private static List<(string Name, Rect Rect)> Pressable(Pilot game, UIBoxBase view)
    {
        var screen = game.RectOf(view.Owner);
        bool IsWholeScreen(Rect rect) => rect.Width > screen.Width * 0.9f && rect.Height > screen.Height * 0.9f;
        List<(string Name, Rect Rect)> things =
            [.. Controls.InReach(game).Select(control => (control.Path, game.RectOf(game.Find(control.Path))))];
        if (IsPopup(view.GetType()))
        {
            things.AddRange(view.Owner.GetAllInChildren<UiVisual>().Where(Shows)
                .Select(visual => ($"{view.pPageName}/{visual.Owner.Name}", game.RectOf(visual.Owner))));
        }

        return [.. things.Where(thing => !IsWholeScreen(thing.Rect) && thing.Rect.Width > 0 && thing.Rect.Height > 0)];
    }

    private static bool Shows(UiVisual visual) =>
        visual.Alpha > 0
        && visual is not UiLabel { Text: null or "" }
        && visual is not UiImage { Sprite.Path: "kit/sunburst" };
}
