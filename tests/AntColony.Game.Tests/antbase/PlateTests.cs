using static AntColony.Game.Tests.AntBase.BasePlayer;

namespace AntColony.Game.Tests.AntBase;

/// <summary>The level and name plates over the ants of the base.</summary>
public sealed class PlateTests
{
    /// <summary>The part of each side of a box that lettering or a round badge leaves empty.</summary>
    private const float Margin = 0.1f;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void InAFullBaseEveryBadgeStandsClearOverItsAntAndNoNameCoversAnother(int count) => Sandbox.Play(game =>
    {
        With(game, [.. Enumerable.Range(0, count).Select(i => 1 + i % 12)]);
        game.Step(8);
        PureAntManager.Instance.StopAllPureAnt(true);
        game.Step(1);

        List<(PureAntController Ant, Rect Badge, Rect Name, bool IsNamed)> plates =
            [.. Ants.Select(ant => (ant, Box(game, ant, "Img"), Box(game, ant, "Text"), NameOf(ant) > 0.5f))];
        Assert.Equal(count, plates.Count);
        Assert.All(plates, plate => Assert.Equal(1, plate.Ant.Canvas!.Owner.Expect("Content").Get<UiGroup>()?.Alpha ?? 1));
        Assert.All(plates, plate => Assert.Equal(game.ToWindow(plate.Ant.Canvas!.Owner.Position).X, plate.Badge.Centre.X, 1f));
        foreach (var (one, other) in plates.SelectMany((one, i) => plates.Skip(i + 1).Select(other => (one, other))))
        {
            Assert.False(one.Badge.Overlaps(other.Badge), $"Two badges overlap: {one.Ant.Owner.Name}, {other.Ant.Owner.Name}.");
            Assert.False(one.IsNamed && (one.Name.Overlaps(other.Badge) || other.IsNamed && one.Name.Overlaps(other.Name)));
            Assert.False(other.IsNamed && other.Name.Overlaps(one.Badge));
        }

        Assert.InRange(plates.Count(plate => plate.IsNamed), count / 4, count);
    });

    [Fact]
    public void ADimmedPlateGivesWayToABrightOneBehindIt() => Sandbox.Play(game =>
    {
        BasePlayer player = With(game, 2, 3, 2);
        PureAntManager.Instance.StopAllPureAnt(true);
        PureAntController[] twos = [.. Ants.Where(ant => ant.AntInfo.pSoldierId == 2)];
        PureAntController front = Ants.Single(ant => ant.AntInfo.pSoldierId == 3);
        (PureAntController back, PureAntController held) = (twos[0], twos[1]);
        var spot = back.Owner.Position;
        var towardCamera = Vector3.Normalize((PureBaseRoom.mCamera!.Owner.Position - spot) with { Y = 0 });
        float Lift(PureAntController ant) => ant.Canvas!.Owner.Expect("Content").Expect<UiRect>().At.Y;

        front.Owner.Position = spot + towardCamera * 0.8f;
        held.Owner.Position = spot + Vector3.Cross(Vector3.UnitY, towardCamera) * 9;
        game.Step(0.5);
        Assert.Equal(0, Lift(front));
        Assert.NotEqual(0, Lift(back));

        // Holding an ant dims the plates of the other levels, and a dimmed plate gives way to a bright one behind it.
        player.PickUp(held);
        game.Step(0.5);
        Assert.Equal(0, Lift(back));
        Assert.NotEqual(0, Lift(front));
        Assert.False(Box(game, back, "Img").Overlaps(Box(game, front, "Img")));

        // The plates give way every frame, and that must leave nothing for the collector.
        List<SubCanvas> plates = [back.Canvas!, front.Canvas!, held.Canvas!];
        PureSubCanvas.GiveWay(plates, 0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        PureSubCanvas.GiveWay(plates, 0);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    /// <summary>
    /// Ants stand in two files along the right side of the land, under the column of buttons that the base shows there,
    /// with every button of the column shown. No badge or name may then lie under a button or run off the screen.
    /// </summary>
    [Theory]
    [InlineData("zh")]
    [InlineData("en")]
    [InlineData("ja")]
    [InlineData("ko")]
    public void AtTheRightEdgeNoBadgeOrNameLiesUnderAButtonOrOffTheScreen(string language) => Sandbox.Play(game =>
    {
        GameChapterLogic.Instance.mSectionId = ConfigData.global.Int(GlobalId.FirstChargeLevel);
        With(game, [.. Enumerable.Range(0, 30).Select(i => 1 + i % 12)]);
        ViewTour.Speak(language);
        PureAntManager.Instance.StopAllPureAnt(true);
        var floor = PureBaseRoom.mTransFloor!.Bounds;
        for (var i = 0; i < Ants.Count; i++)
        {
            float across = i % 2 == 0 ? 0.5f : 3.5f;
            float along = (i / 2 + 0.5f) / (Ants.Count / 2);
            Ants[i].Owner.Position = new Vector3(floor.Max.X - across, 0, floor.Min.Z + (floor.Max.Z - floor.Min.Z) * along);
        }

        game.Step(1.5);
        Rect screen = game.RectOf(game.Find("PureView"));
        Rect[] buttons = [.. game.Find("PureView/Content/Right").Children.Where(button => button.IsActive).Select(game.RectOf)];
        Assert.Equal(3, buttons.Length);
        foreach (var ant in Ants)
        {
            var (badge, name) = (Box(game, ant, "Img"), Box(game, ant, "Text"));
            Assert.True(Within(screen, badge), $"The badge of {ant.Owner.Name} is cut by the screen's edge.");
            Assert.False(buttons.Any(button => button.Overlaps(badge)), $"The badge of {ant.Owner.Name} lies under a button.");
            if (NameOf(ant) > 0.5f)
            {
                var lettering = game.RectOf(ant.Canvas!.Owner.Expect("Content/Layout/Text"));
                Assert.True(Within(screen, lettering), $"The name of {ant.Owner.Name} runs off the screen.");
                Assert.False(buttons.Any(button => button.Overlaps(name)), $"The name of {ant.Owner.Name} lies under a button.");
            }
        }

        // Names that have no room on the right of their badges go to the left, and are not all put away.
        Assert.InRange(Ants.Count(ant => NameOf(ant) > 0.5f), Ants.Count / 4, Ants.Count);
    });

    private static bool Within(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    private static float NameOf(PureAntController ant) => ant.Canvas!.Owner.Expect("Content/Layout/Text").Get<UiGroup>()!.Alpha;

    /// <summary>A part of an ant's plate in the window, without the margins that nothing is drawn in.</summary>
    private static Rect Box(Pilot game, PureAntController ant, string part)
    {
        var box = game.RectOf(ant.Canvas!.Owner.Expect($"Content/Layout/{part}"));
        var inset = box.Size * Margin;
        return new Rect(box.Min + inset, box.Size - 2 * inset);
    }
}
