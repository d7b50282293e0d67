/*
 * Checks where the walkable ground is and how walkers move on it. Areas and obstacles are spawned
 * as templates, and both Walkable queries and Walker components take them into account. The walker
 * tests set a destination, step the stage frame by frame and look at positions on the way or at
 * the end.
 */
namespace AntColony.Engine.Tests.Navigation;

public sealed class WalkerTests : StageTest
{
    [Fact]
    public void NearestPointKeepsToTheAreaAndOutOfObstacles()
    {
        Assert.False(Walkable.TryNearest(Vector3.Zero, 100, out _));
        Spawn("{position: [100, 2, 0], WalkArea: {points: [[0, 0], [10, 0], [0, 10]]}}");
        Spawn("{position: [103, 2, 3], WalkObstacle: 1}");

        // The slanted edge runs from (110, 0) to (100, 10), so (106, 6) is nearest to (105, 5),
        // about 1.41 away and within the reach of 2.
        Assert.True(Walkable.TryNearest(new Vector3(106, 2, 6), 2, out var onEdge));
        AssertNear(new Vector3(105, 2, 5), onEdge);
        Assert.True(Walkable.TryNearest(new Vector3(103.5f, 2.5f, 3), 1, out var onRim));
        // A point inside the obstacle moves out to its rim, and its height drops to that of the
        // area.
        AssertNear(new Vector3(104, 2, 3), onRim);
        // Height counts towards the reach: the point is over the area but 2 above it.
        Assert.False(Walkable.TryNearest(new Vector3(101, 4, 1), 1, out _));
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 0, true)]
    [InlineData(9, 8.5f, false)] // The obstacle overhangs the edge, so only its far side has room.
    [InlineData(9, 8.5f, true)]
    public void WalkerGoesRoundAnObstacleInItsWay(float x, float obstacleX, bool isPushed)
    {
        Spawn("WalkArea: [20, 30]");
        var rock = Spawn($"{{position: [{obstacleX}, 0, 0], WalkObstacle: 4}}");
        var walker = Spawn($"{{position: [{x}, 0, -10], Walker: 5}}").Require<Walker>();
        var goal = new Vector3(x, 0, 10);
        walker.SetDestination(goal);
        // At 5 units a second 200 frames cover about 33 units, enough for the 20 straight ahead
        // and the detour.
        for (int frame = 0; frame < 200 && walker.RemainingDistance >= walker.StoppingDistance; frame++)
        {
            if (isPushed)
            {
                // Aims straight at the goal and so into the rock, renewed before each step because
                // an imposed velocity lasts one frame.
                walker.Velocity = (goal - walker.Owner.Position).Normalised() * 5;
            }

            Step();
            // The obstacle's radius is 4; the 0.01 allows for rounding.
            Assert.True(walker.IsOnGround && Vector3.Distance(walker.Owner.Position, rock.Position) > 3.99f);
        }

        AssertNear(goal, walker.Owner.Position, walker.StoppingDistance);
    }

    [Fact]
    public void ImposedVelocityLastsOneFrameAndAStoppedWalkerStays()
    {
        Spawn("WalkArea: 40");
        var walker = Spawn("Walker: 6").Require<Walker>();
        walker.SetDestination(new Vector3(10, 0, 0));
        walker.Velocity = new Vector3(3, 0, 0);
        Step(2);
        walker.IsStopped = true;
        Step(5);
        // One frame at the imposed 3 gives 0.1, one at the walker's own 6 gives 0.2, and the five
        // stopped frames add nothing.
        AssertNear(new Vector3(0.3f, 0, 0), walker.Owner.Position);
    }

    [Fact]
    public void ACrowdGetsThroughOneDoor()
    {
        Spawn("WalkArea: 40");
        var crowd = Enumerable.Range(0, 30)
            .Select(i => Spawn($"{{position: [{i % 6}, 0, {i / 6}], Walker: 4}}").Require<Walker>())
            .ToList();
        // One goal shared by all thirty is the door.
        crowd.ForEach(walker => walker.SetDestination(new Vector3(0, 0, 15)));
        for (int frame = 0; frame < 400; frame++)
        {
            Step();
            // A walker that arrives is switched off to make room for those behind it, and the &=
            // never switches it on again.
            crowd.ForEach(walker => walker.Enabled &= walker.RemainingDistance >= walker.StoppingDistance);
        }

        Assert.DoesNotContain(crowd, walker => walker.Enabled);
    }
}
