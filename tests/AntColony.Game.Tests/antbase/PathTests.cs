/*
 * Checks followers that walk a list of points at a steady speed, and the pools that lend them out.
 * Run moves the stage on by fixed steps, and Listed compares a pool's working and idle lists in
 * order. A follower counts as working from its taking until NotifyRecycle hands it back, even
 * after it has arrived.
 */
namespace AntColony.Game.Tests.AntBase;

public sealed class PathTests
{
    [Fact]
    public void AFollowerKeepsItsSpeedRoundACornerAndOverARepeatedPoint() => Sandbox.Run(() =>
    {
        int arrivals = 0;
        // The path is 20 units long at 5 a second, so it takes 4 seconds. The eighth half second
        // reaches the end and the ninth stays there, with the arrival still counted once.
        DollyPathCtl follower = CaveRoadPointLogic.Instance.NotifyPath(
            [new(0, 0, 0), new(10, 0, 0), new(10, 0, 0), new(10, 0, 10)], Vector3.Zero, 5, () => arrivals++);

        // Each stretch starts and ends slowly along its points, so only a pace kept by distance meets the quarters.
        Vector3[] everyHalfSecond =
        [
            new(2.5f, 0, 0), new(5, 0, 0), new(7.5f, 0, 0), new(10, 0, 0),
            new(10, 0, 2.5f), new(10, 0, 5), new(10, 0, 7.5f), new(10, 0, 10), new(10, 0, 10),
        ];
        foreach (Vector3 expected in everyHalfSecond)
        {
            Run(seconds: 0.5f);
            Assert.InRange(Vector3.Distance(expected, follower.Owner.Position), 0, 0.2f);
        }
        Assert.Equal(1, arrivals);
    });

    [Fact]
    public void RebuildingTheRoadsLeavesRunningFollowersOnTheirWay() => Sandbox.Run(() =>
    {
        Template.Parse("""
            tag: CaveRoadPoint
            /Forward: {/A: {}, /B: {position: [0, 0, 10]}}
            /Back: {/A: {position: [3, 0, 0]}, /B: {position: [3, 0, 20]}}
            /Recruit: {/A: {}, /B: {position: [1, 0, 0]}}
            /GoldPoint:
            """).Spawn();
        CaveRoadPointLogic roads = CaveRoadPointLogic.Instance;
        roads.InitInfo();
        DollyPathCtl follower = roads.NotifyForwardPath(10);
        Run(seconds: 0.5f);
        roads.InitInfo();
        Run(seconds: 0.6f);
        Assert.True(follower.pIsFinish);
        Assert.Equal(9.9f, follower.Owner.Position.Z, 0.01f);
        Listed(roads, [follower], []);

        roads.NotifyRecycle(follower);
        Listed(roads, [], [follower]);
        Assert.Same(follower, roads.NotifyBackPath(Vector3.Zero, 9.9f));
        // At 9.9 a second, 2 seconds cover 19.8 units, a little under the 20 between Back's
        // points, just as the forward walk rests at 9.9 and not at 10.
        Assert.Equal((roads.GetPosEntry, 2), (follower.Owner.Position, MathF.Round(follower.pTotalTime, 2)));
        Listed(roads, [follower], []);
    });

    [Fact]
    public void TheBattlesPoolListsAFollowerAsWorkingFromItsTakingAndAsIdleFromItsReturn() => Sandbox.Run(() =>
    {
        DollyManager pool = DollyManager.Instance;
        DollyPathCtl first = pool.GetPathCtl(), second = pool.GetPathCtl();
        Listed(pool, [first, second], []);

        // Handed back in the reverse of their taking, so that the next take shows that the
        // follower idle longest goes out first.
        pool.NotifyRecycle(second);
        pool.NotifyRecycle(first);
        Listed(pool, [], [second, first]);
        Assert.Same(second, pool.GetPathCtl());
        Listed(pool, [second], [first]);
    });

    private static void Listed<T>(FollowerPool<T> pool, DollyPathCtl[] working, DollyPathCtl[] idle)
        where T : FollowerPool<T>, new()
    {
        Assert.Equal(working, pool.mListWork);
        Assert.Equal(idle, pool.mListHide);
    }

    private static void Run(float seconds)
    {
        // Rounded, because a quotient a hair above a whole number would run one step too many.
        for (int step = 0; step < MathF.Round(seconds / Time.FixedDelta); step++)
        {
            Stage.Step(Time.FixedDelta);
        }
    }
}
