using static AntColony.Game.Tests.AntBase.BasePlayer;

namespace AntColony.Game.Tests.AntBase;

/// <summary>Taking an ant of the base.</summary>
public sealed class PickTests
{
    /// <summary>
    /// Points of the window, from an ant's feet: on its body, on its level badge, on the floor in front of it and at the
    /// far end of its name. The first two take it, the others do not.
    /// </summary>
    [Theory]
    [InlineData("body", 0, 10, true)]
    [InlineData("body", 0, 20, true)]
    [InlineData("body", -25, 15, true)]
    [InlineData("body", 25, 15, true)]
    [InlineData("badge", 0, 0, true)]
    [InlineData("body", 0, -45, false)]
    [InlineData("badge", 110, 0, false)]
    public void ATapOnAnAntsBodyOrBadgeTakesIt(string from, float right, float up, bool isTaken) => Sandbox.Play(game =>
    {
        With(game, 4);
        PureAntManager.Instance.StopAllPureAnt(true);
        game.Step(0.5);
        PureAntController ant = Ants.Single();
        Vector3 start = from == "badge" ? ant.Canvas!.Owner.Expect("Content/Layout/Img").Position : ant.Owner.Position;
        Vector2 point = game.ToWindow(start) + new Vector2(right, -up);
        game.Hold(point);
        Assert.Equal(isTaken, ant.IsDrop);
        game.Release(point);
    });
}
