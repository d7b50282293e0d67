/*
 * Drives the pointer, wheel and keyboard as a player would and checks who hears of it. Point feeds
 * one position with the button down or up, Tap makes a whole click, and Step lets frames pass in
 * between. Most tests read the outcome from a PointerDiary, others from UiPointer's hits or from
 * the scroll's position.
 */
namespace AntColony.Engine.Tests.Ui;

public sealed class PointerTests : CanvasTest
{
    /// <summary>
    /// Three items of 300 without gaps make 900 in a window of 400, so the content can move by 500
    /// at most.
    /// </summary>
    private const string List = """
        include: views/kit/scroll_list
        with: {size: [300, 400], spacing: 0, padding: 0}
        /Viewport/Content/A: {UiRect: [300, 300], UiHitArea: , PointerDiary: }
        /Viewport/Content/B: {like: A}
        /Viewport/Content/C: {like: A}
        """;

    [Fact]
    public void HitsComeTopmostFirstAndOnlyFromTargets()
    {
        var view = Show("""
            /High: {UiCanvas: {overrideSorting: true, sortingOrder: 5}, UiHitArea: }
            /First: {UiImage: {target: true}, /Child: {UiHitArea: }}
            /Second: {UiRect: 10, UiHitArea: }
            /Decoration: {UiImage: }
            /Beside: {UiRect: {at: [200, 0]}, UiHitArea: }
            /Ghost: {UiGroup: {blocksPointer: false}, /Inner: {UiCanvas: {overrideSorting: true}, UiHitArea: }}
            /Flat: {scale: 0, UiHitArea: }
            """);

        // High wins by its sorting order, a later sibling lies over an earlier one, and a child
        // over its parent. Decoration is no target, Beside is out of reach, Flat has no size, and
        // the group of Ghost holds even for a canvas of its own inside it.
        Assert.Equal(["High", "Second", "Child", "First"], UiPointer.HitsAt(OnScreen(30, 30)).Select(hit => hit.Name));

        view.LocalPosition = new Vector3(10000, 10000, 0);
        Assert.Null(UiPointer.TopAt(OnScreen(30, 30)));
    }

    [Theory]
    [InlineData(40, "enter down up click")]
    [InlineData(200, "enter down exit up")]
    public void AClickNeedsItsReleaseOnTheSameListener(float releaseAt, string heard)
    {
        // The diary sits on the parent of the hit area, so the events have to climb to it. Face
        // reaches 50 from its centre: a release at 40 is still on it, one at 200 is not.
        var diary = Show("{PointerDiary: , /Face: {UiHitArea: }}").Require<PointerDiary>();

        Point(0, 0, down: true);
        Point(releaseAt, 0, down: false);

        Assert.Equal(heard, diary.Heard);
    }

    /// <summary>A quick second tap near the one that closed a panel is its double tap, and presses nothing beneath.</summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(50, 0, false)]
    [InlineData(0, 0.2f, false)]
    [InlineData(100, 0, true)]
    [InlineData(0, 0.4f, true)]
    public void ATapRightAfterOneThatClosedAPanelIsPartOfIt(float secondAt, float pause, bool pressed)
    {
        var view = Show("""
            /Beneath: {UiRect: 300, UiHitArea: , PointerDiary: }
            /Panel: {UiRect: 100, UiHitArea: , ClosingPanel: }
            """);

        Tap(0, 0);
        Assert.False(view.Find("Panel")!.ActiveSelf);
        StepSeconds(pause);
        Tap(secondAt, 0);

        // Both taps land within Beneath, which reaches 150 from the centre, so a missing click is
        // the guard's doing and not a miss.
        Assert.Equal(pressed, view.Find("Beneath")!.Require<PointerDiary>().Heard.Contains("down up click"));
    }

    /// <summary>
    /// A panel that goes without a click, on a press or by itself, leaves the guard off: a quick tap near a tap that closed
    /// nothing reaches what the panel uncovered.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APanelThatGoesWithoutAClickLeavesTheNextTapToWhatItUncovered(bool onPress)
    {
        var view = Show("""
            /Beneath: {UiRect: 300, UiHitArea: , PointerDiary: }
            /Panel: {UiRect: 100, UiHitArea: }
            """);
        var panel = view.Find("Panel")!;
        panel.Add<PanelGoneOnPress>();

        // Lands beside the panel, which reaches only 50, and gives Beneath its first click. The
        // last tap is 40 away from it, near enough to be swallowed if this tap had set off the
        // guard.
        Tap(70, 0);
        if (onPress)
        {
            Tap(30, 0);
        }
        else
        {
            panel.SetActive(false);
            UiPointer.Uncovered();
        }

        Assert.False(panel.ActiveSelf);
        Tap(30, 0);

        var clicks = view.Find("Beneath")!.Require<PointerDiary>().Heard.Split(' ').Count(heard => heard == "click");
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void TapsInQuickSuccessionThatCloseNothingAreEachDelivered()
    {
        var diary = Show("{PointerDiary: , /Face: {UiHitArea: }}").Require<PointerDiary>();

        Tap(0, 0);
        Tap(0, 0);
        Tap(0, 0);

        Assert.Equal("enter down up click down up click down up click", diary.Heard);
    }

    [Fact]
    public void DraggingAListLetsGoOfItsButtonThenCoastsAndStopsAtTheEnd()
    {
        var scroll = Show(List).Require<UiScroll>();
        Step();

        Point(0, 0, down: true);
        Point(0, 60, down: true);
        Point(0, 120, down: true);
        Assert.Equal(120, scroll.Content.At.Y, 0.1f);
        Point(0, 120, down: false);
        StepSeconds(4);

        // Only the start is compared, since the items go on moving under the pointer and may add
        // more events.
        Assert.Equal("enter down up", scroll.Content.Owner.Find("A")!.Require<PointerDiary>().Heard[..13]);
        Assert.DoesNotContain(scroll.Owner.GetAllInChildren<PointerDiary>(), diary => diary.Heard.Contains("click"));
        // Let go at 120, the content coasts on to its end at 500, where Progress.Y is 0.
        Assert.Equal(500, scroll.Content.At.Y, 0.1f);
        Assert.Equal(0, scroll.Progress.Y, 0.001f);
    }

    [Fact]
    public void TheWheelScrollsWithinTheEndsAndClippedItemsCannotBeHit()
    {
        var scroll = Show(List).Require<UiScroll>();
        // The wheel needs the pointer over the list. The point at -300 lies within B but below the
        // window, whose edge is at -200, so nothing is hit there.
        Point(0, 0, down: false);
        Assert.Null(UiPointer.TopAt(OnScreen(0, -300)));

        // Each turn goes on from the last: 3 notches up stay at 0, 2 down give 2 * 90 = 180, and
        // 20 more would pass the end and stop at 500.
        foreach (var (notches, expected) in new[] { (3f, 0f), (-2, 180), (-20, 500) })
        {
            Pointer.FeedWheel(notches);
            Step();
            Assert.Equal(expected, scroll.Content.At.Y, 0.1f);
        }
    }

    [Fact]
    public void AnImmediatePanelTakesTypingAndReportsAClickOnce()
    {
        var panel = new SceneObject("Debug").Add<Form>();
        Step();

        Tap(-300, 640);
        Keyboard.FeedText("125");
        Step();
        Keyboard.Feed(Key.Backspace);
        Step();
        Tap(-350, 570);
        Keyboard.FeedText("9");
        // Further frames would show a click that is reported more than once.
        Step(3);

        Assert.Equal(["12"], panel.Sent);
        panel.Enabled = false;
        Assert.Null(UiPointer.TopAt(OnScreen(-300, 640)));
    }

    /// <summary>A panel that goes as soon as it is pressed.</summary>
    private sealed class PanelGoneOnPress : Component, IPressListener
    {
        public void OnPointerDown(PointerEvent pointer)
        {
            // Goes while the button is still down, so the panel itself never gets a click.
            Owner.SetActive(false);
            UiPointer.Uncovered();
        }

        public void OnPointerUp(PointerEvent pointer)
        {
        }
    }

    private sealed class Form : ImmediatePanel
    {
        private string text = "";

        public List<string> Sent { get; } = [];

        /// <summary>
        /// Runs anew for each pass of the panel, so the typed text has to be handed in and stored
        /// again each time. Otherwise the field would fall back to its old content.
        /// </summary>
        protected override void OnGui(ImmediateGui gui)
        {
            text = gui.TextField(text, 200, 60);
            gui.NewRow();
            if (gui.Button("Send", 60, 60))
            {
                Sent.Add(text);
            }
        }
    }
}
