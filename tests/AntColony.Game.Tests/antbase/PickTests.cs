using static AntColony.Game.Tests.AntBase.BasePlayer;

namespace AntColony.Game.Tests.AntBase;

/// <summary>Taking an ant of the base by its body or by its level badge, and carrying it.</summary>
public sealed class PickTests
{
    /// <summary>
    /// One ant stands right in front of another, so that the badge behind moves up off the one in front. Each badge takes
    /// its own ant, and so does each body.
    /// </summary>
    [Fact]
    public void ABadgeTakesItsOwnAntWhereverItHasMovedAndSoDoesItsBody() => Sandbox.Play(game =>
    {
        With(game, 2, 3);
        PureAntManager.Instance.StopAllPureAnt(true);
        PureAntController back = Ants.Single(ant => ant.AntInfo.pSoldierId == 2);
        PureAntController front = Ants.Single(ant => ant.AntInfo.pSoldierId == 3);
        var spot = back.Owner.Position;
        var towardCamera = Vector3.Normalize((PureBaseRoom.mCamera!.Owner.Position - spot) with { Y = 0 });
        front.Owner.Position = spot + towardCamera * 0.8f;
        game.Step(1);
        Assert.NotEqual(0, back.Canvas!.Owner.Expect("Content").Expect<UiRect>().At.Y);

        Vector2 BadgeOf(PureAntController ant) => game.ToWindow(ant.Canvas!.Owner.Expect("Content/Layout/Img").Position);
        Vector2 BodyOf(PureAntController ant) => game.ToWindow(ant.Owner.Position + Vector3.UnitY);
        foreach (var (ant, point) in (ReadOnlySpan<(PureAntController, Vector2)>)
            [(back, BadgeOf(back)), (front, BadgeOf(front)), (front, BodyOf(front))])
        {
            game.Hold(point);
            Assert.True(ant.IsDrop, $"{ant.Owner.Name} is not taken at {point}.");
            Assert.Single(Ants, each => each.IsDrop);
            game.Release(point);
            game.Step(1);
            PureAntManager.Instance.StopAllPureAnt(true);
            game.Step(0.5);
        }
    });

    /// <summary>
    /// An ant taken by its badge stays where it stood as the pointer starts to move, and does not jump to the land under
    /// the pointer, well behind it.
    /// </summary>
    [Fact]
    public void AnAntTakenByItsBadgeKeepsItsPlaceUnderThePointer() => Sandbox.Play(game =>
    {
        With(game, 4);
        PureAntController ant = Ants.Single();
        PureAntManager.Instance.StopAllPureAnt(true);
        game.Step(0.5);
        var badge = game.ToWindow(ant.Canvas!.Owner.Expect("Content/Layout/Img").Position);
        var stood = ant.Owner.Position;
        game.Hold(badge);
        Assert.True(ant.IsDrop);
        game.Hold(badge + new Vector2(1, 0));
        game.Hold(badge + new Vector2(2, 0));
        Assert.InRange(Vector3.Distance(stood, ant.Owner.Position), 0, 0.5f);
        game.Release(badge);
    });
}
