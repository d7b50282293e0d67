/*
 * Checks the plates hung on scene objects (price, worker chat) and what lies over another view:
 * static tips and the opening fade. Each fact runs a scripted game through Sandbox, acts by events
 * or manager calls, steps the clock and compares the scene. Overlay gives the price and chat facts
 * their plate by stepping the game until the callback of CreateCanvas has fired. The facts on tip
 * placement and fading overwrite the first row of the loaded config so that it names PureView.
 */
namespace AntColony.Game.Tests.UI;

/// <summary>What floats over the world or over another view.</summary>
public class OverlayTests
{
    [Fact]
    public void TheEggRoomsPlateShowsTheNextPriceInItsCurrency() => Sandbox.Play(game =>
    {
        var layout = Overlay<EggSubCanvas>(game).Owner.Find("Content/Layout")!;
        Assert.Equal((true, false), (layout.Find("Coin")!.ActiveSelf, layout.Find("Energy")!.ActiveSelf));
        Assert.Equal(ExtendFunc.SourceTxtFormat(PureBaseRoom.GetPayCost(out _)), layout.Find("Text")!.Require<UiLabel>().Text);
    });

    [Fact]
    public void PlatesAskedForWhileTheTemplateLoadsComeInOrderAndOneWhoseAntHasGoneIsNotMade() => Sandbox.Play(game =>
    {
        var made = new List<string>();
        var ants = new[] { "First", "Gone", "Second" }.Select(name => new SceneObject(name)).ToList();
        foreach (var ant in ants)
        {
            SubCanvasManager.Instance.CreateCanvas<PureSubCanvas>(ant, Vector3.Zero, plate => made.Add(plate.Owner.Parent!.Name));
        }

        // No plate is made inside CreateCanvas here: the requests wait on the template, which
        // leaves time to destroy the second ant.
        Assert.Empty(made);
        ants[1].Destroy();
        game.Until(() => made.Count == 2);
        // Half a second more would let a late plate for the destroyed ant turn up and spoil the
        // list.
        game.Step(0.5);
        Assert.Equal(["First", "Second"], made);
        Assert.DoesNotContain(Stage.Roots, root => root.Name == nameof(PureSubCanvas));
    });

    [Fact]
    public void AWorkerSaysALineAndThenKeepsQuietForAWhile() => Sandbox.Play(game =>
    {
        ConfigData.Step3(null);
        game.Until(() => ConfigData.chat is not null);
        var worker = Overlay<WorkSubCanvas>(game);
        var bubble = worker.Owner.Find("Content/Image")!;
        worker.pIsVisiable = true;
        Assert.Equal((false, true), (bubble.IsActive, worker.CanChat));

        worker.ShowChat();
        game.Step(2);
        Assert.True(bubble.IsActive);
        Assert.Contains(bubble.Find("Text")!.Require<UiLabel>().Text, ConfigData.chat!.chat.Select(row => row.englishChat));
        // Two seconds in, the line still shows; at four it is gone but CanChat is still false; at
        // sixteen (2 + 2 + 12) the worker may speak again.
        game.Step(2);
        Assert.Equal((false, false), (bubble.IsActive, worker.CanChat));
        game.Step(12);
        Assert.True(worker.CanChat);
    });

    [Fact]
    public void AStaticTipOfEachTypeStandsBesideItsTargetAndLeavesByItself() => Sandbox.PlayBare(game =>
    {
        game.Open(ListenID.OPEN_PURE_VIEW, nameof(PureView));
        var row = ConfigData.statictip.statictip[0];
        (row.ViewName, row.Target, row.OffsetPos) = (nameof(PureView), "Content/BtnDouble", [0, 0, 0]);
        foreach (var (type, side) in new[] { (1, -Vector2.UnitY), (2, Vector2.UnitX), (3, Vector2.UnitY), (4, -Vector2.UnitX) })
        {
            row.TipType = type;
            UIManager.Instance.Show<StaticTipView>([row.id]);
            game.Step(1);
            var target = game.RectOf(game.Find("PureView/Content/BtnDouble")).Centre;
            var bubble = game.RectOf(game.Find($"StaticTipView/Content/{type}/Back")).Centre;
            // A dot product above 0.95 keeps the bubble within about 18 degrees of the expected
            // side, whatever its distance.
            Assert.True(Vector2.Dot(Vector2.Normalize(bubble - target), side) > 0.95f, $"Type {type}: {bubble - target}");
            // The tip must go without a tap, and before the next type uses the same view.
            game.Until(() => !game.Views.Contains(nameof(StaticTipView)), seconds: 6);
        }
    });

    [Fact]
    public void ATapOnATipsCoverClosesTheTipAndReachesTheButtonBelow() => Sandbox.PlayBare(game =>
    {
        game.Open(ListenID.OPEN_PURE_VIEW, nameof(PureView));
        SetAmount(ESourceType.Coin, 1_000_000);
        var closes = 0;
        EventManager.Instance.AddListener(ListenID.CLOSE_STATICTIP_VIEW, _ => closes++);
        Template.Parse("{name: Cover, UiRect: {anchor: stretch}, UiHitArea: {}, EventStaticTip: {}}")
            .Spawn(game.Find("PureView"));
        game.StepFrames();

        // Tap returns what the pointer struck: the stretched cover, though the aim was the button.
        // The drop in coins below shows that the button acted too.
        Assert.Equal("PureView/Cover", game.Tap("PureView/Content/BtnDouble"));
        game.Step(1);
        Assert.Equal(1, closes);
        Assert.True(Amount(ESourceType.Coin) < 1_000_000);
    });

    [Fact]
    public void AFadingViewEndsFullyVisibleEveryTime() => Sandbox.PlayBare(game =>
    {
        var row = ConfigData.viewfade.viewfade[0];
        (row.ViewName, row.FadeAlphaStartVal, row.Duration, row.SelfCtl) = (nameof(PureView), 0.2f, 0.5f, false);
        for (var opening = 0; opening < 2; opening++)
        {
            Raise(ListenID.OPEN_PURE_VIEW);
            game.Until(nameof(PureView));
            var button = game.Find("PureView/Content/BtnDouble/Body").Require<UiImage>();
            game.StepFrames(2);
            // The fade runs from 0.2 to 1 in 0.5 seconds, so two frames in it is still under 0.9.
            // On the second opening that bound proves that the fade began again.
            Assert.InRange(button.Alpha, row.FadeAlphaStartVal, 0.9f);
            game.Step(1);
            Assert.Equal(1, button.Alpha);
            Raise(ListenID.PURE_CLOSE_VIEW);
            game.Step(1);
        }
    });

    private static T Overlay<T>(Pilot game)
        where T : SubCanvas, new()
    {
        T? overlay = null;
        SubCanvasManager.Instance.CreateCanvas<T>(new SceneObject("Holder"), Vector3.Zero, made => overlay = made);
        game.Until(() => overlay is not null);
        return overlay!;
    }
}
