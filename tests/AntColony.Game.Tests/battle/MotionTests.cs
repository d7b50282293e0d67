/*
 * Steps a MotionManager by hand with motions that write to one shared list: "+" and the name on
 * entry, the name on update, "-" and the name on exit. Run adds "|" after each frame, so a single
 * string shows both the order of calls and the frame they fell in.
 */
namespace AntColony.Game.Tests.Battle;

public sealed class MotionTests
{
    private readonly List<string> calls = [];
    private readonly MotionManager runner = new();

    /// <summary>
    /// On success, a runs in frame 1, b is entered in frame 2 and first updated in frame 3. On
    /// failure b is dropped.
    /// </summary>
    [Theory]
    [InlineData(MotionStatus.SUCCESS, "+a a -a | +b | b -b |")]
    [InlineData(MotionStatus.FAILURE, "+a a -a | | |")]
    public void TheNextMotionOfAQueueIsEnteredAFrameLaterUnlessTheFirstFailed(MotionStatus first, string expected)
    {
        runner.AddMotionQueue(new([Probe("a", first), Probe("b")]));
        Assert.Equal(expected, Run(3));
    }

    /// <summary>
    /// The clear takes effect in the next update and also hits c, added after the call. Neither a
    /// nor c was entered, yet both are exited; b is still entered, and d runs normally.
    /// </summary>
    [Fact]
    public void ClearingDropsWhatWaitsAtTheNextUpdateAndEndsWithIt()
    {
        runner.AddMotionQueue(new([Probe("a"), Probe("b")]));
        runner.ClearAllMotion();
        runner.AddExcuteMotion(Probe("c"));
        Run(1);
        runner.AddExcuteMotion(Probe("d"));
        Assert.Equal("-a -c +b | +d b d -b -d |", Run(1));
    }

    /// <summary>
    /// Both queues get their update before b's failure ends the volley, so a is exited while still
    /// running and c is never entered.
    /// </summary>
    [Fact]
    public void OneFailureEndsAWholeVolley()
    {
        List<Queue<Motion>> volley =
            [new([Probe("a", MotionStatus.RUNNING)]), new([Probe("b", MotionStatus.FAILURE), Probe("c")])];
        runner.AddExcuteMotion(new ParallelMotion(new MotionProperty(), volley));
        Assert.Equal("+a +b a b -a -b | |", Run(2));
    }

    private Recorded Probe(string name, MotionStatus result = MotionStatus.SUCCESS) => new(calls, name, result);

    /// <summary>
    /// Returns the log since the test began, not just these frames.
    /// </summary>
    private string Run(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            runner.Update(0.1f);
            calls.Add("|");
        }

        return string.Join(' ', calls);
    }

    private sealed class Recorded(List<string> calls, string name, MotionStatus result) : Motion(new MotionProperty())
    {
        public override void OnEnter() => calls.Add("+" + name);

        public override void OnExit() => calls.Add("-" + name);

        public override MotionStatus OnUpdate(float dt)
        {
            calls.Add(name);
            return result;
        }
    }
}
