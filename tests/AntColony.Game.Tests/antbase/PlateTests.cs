using static AntColony.Game.Tests.AntBase.BasePlayer;

namespace AntColony.Game.Tests.AntBase;

/// <summary>The level and name plates over the ants of the base.</summary>
public sealed class PlateTests
{
    [Fact]
    public void APlateGivesWayToThatOfANearerAntUnlessItIsDimmedAndTheOtherIsNot() => Sandbox.Play(game =>
    {
        BasePlayer player = With(game, 2, 3, 2);
        PureAntManager.Instance.StopAllPureAnt(true);
        PureAntController[] twos = [.. Ants.Where(ant => ant.AntInfo.pSoldierId == 2)];
        PureAntController front = Ants.Single(ant => ant.AntInfo.pSoldierId == 3);
        (PureAntController back, PureAntController apart) = (twos[0], twos[1]);
        var spot = back.Owner.Position;
        var towardCamera = Vector3.Normalize((Stage.FindByTag(Camera.MainTag)!.Position - spot) with { Y = 0 });
        var aside = Vector3.Cross(Vector3.UnitY, towardCamera) * 7;
        float Alpha(PureAntController ant) => ant.Canvas!.Owner.Find("Content")!.Get<UiGroup>()!.Alpha;
        float[] Alphas() => [Alpha(back), Alpha(front), Alpha(apart)];

        front.Owner.Position = spot + towardCamera * 0.8f;
        apart.Owner.Position = spot + aside;
        game.Step(0.5);
        Assert.Equal([0, 1, 1], Alphas());

        front.Owner.Position = spot - aside;
        game.Step(0.5);
        Assert.Equal([1, 1, 1], Alphas());

        // Holding an ant dims the plates of the other levels, and a dimmed plate gives way to a bright one behind it.
        front.Owner.Position = spot + towardCamera * 0.8f;
        player.PickUp(apart);
        game.Step(0.5);
        Assert.Equal([1, 0, 1], Alphas());

        // The plates give way every frame, and that must leave nothing for the collector.
        List<SubCanvas> plates = [back.Canvas!, front.Canvas!, apart.Canvas!];
        PureSubCanvas.GiveWay(plates, 0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        PureSubCanvas.GiveWay(plates, 0);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal([1, 0, 1], Alphas());
    });
}
