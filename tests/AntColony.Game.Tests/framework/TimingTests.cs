/*
 * Drives the game clock, stored periods, tickers and the state machine by hand, with frame lengths
 * chosen by each test. Frames steps the stage and then runs the shared UpdateManager, which is how
 * time reaches the clock and the tickers. The machine test needs no frames: its Step states write
 * their entries and exits to a list, and its Gate transitions open on demand.
 */
using AntColony.Fsm;

namespace AntColony.Game.Tests.Framework;

public sealed class TimingTests
{
    [Fact]
    public void TheClockStartsFromTheServerAndRunsThroughAPause() => Sandbox.Run(() =>
    {
        var clock = TimeManager.Instance;
        clock.Init();
        // Unix seconds for midnight UTC on 1 January 2100, the start expected below; the
        // comparison goes through UTC so that the machine's time zone does not matter.
        NetManager.Instance.NET_TIME_DATE = "4102444800";
        clock.SetNowDate();
        var start = new DateTime(2100, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        Assert.Equal(start, clock.mNowDate.ToUniversalTime());

        Time.Scale = 2;
        // Pausing twice must not overwrite the remembered scale of 2 with 0, and regaining focus
        // must not end a pause of the game. A single GameResume then brings the 2 back.
        clock.GamePause();
        clock.GamePause();
        clock.FocusResume();
        // These frames last 6.8 seconds, yet the clock gains only 2: it runs on while the scale is
        // 0, but does not credit the long frame in full.
        Frames(0.6f, 0.6f, 0.6f, 5);
        Assert.Equal(0, Time.Scale);
        Assert.Equal(start.AddSeconds(2), clock.mNowDate.ToUniversalTime());

        clock.GameResume();
        Assert.Equal(2, Time.Scale);
        string[] stored =
        [
            "", "rubbish", LocalData.DateText(clock.mNowDate.AddDays(-1)), LocalData.NowText,
            LocalData.DateText(clock.mNowDate.Date.AddHours(23)), "01/01/2101",
        ];
        Assert.Equal([true, true, true, false, false, false], stored.Select(date => ExtendFunc.IsUpdateDate(date)));
    });

    /// <summary>
    /// The same text is read first as a start and then as an end. A start ahead of now gives zero
    /// and is reset to now. An end may lie up to the whole 5 minutes ahead; 6 minutes would mean
    /// that the period begins in the future, so it is cut to 5.
    /// </summary>
    [Fact]
    public void APeriodCountsOnlyTimeThatPassedAndOneThatWouldBeginAheadStartsAgainFromNow() => Sandbox.Run(() =>
    {
        var now = TimeManager.Instance.mNowDate = new DateTime(2030, 6, 1, 12, 0, 0);
        var whole = TimeSpan.FromMinutes(5);
        string At(double minutes) => LocalData.DateText(now.AddMinutes(minutes));

        // A stored moment; as a start: the time since and what is stored then; as the end of a whole period: the same.
        (string Stored, TimeSpan? Since, string StartKept, TimeSpan Left, string EndKept)[] periods =
        [
            ("", null, "", TimeSpan.Zero, ""),
            (At(-1.5), TimeSpan.FromMinutes(1.5), At(-1.5), TimeSpan.Zero, At(-1.5)),
            (At(2), TimeSpan.Zero, At(0), TimeSpan.FromMinutes(2), At(2)),
            (At(5), TimeSpan.Zero, At(0), whole, At(5)),
            (At(6), TimeSpan.Zero, At(0), whole, At(5)),
            ("01/01/3000 12:00:00", TimeSpan.Zero, At(0), whole, At(5)),
        ];
        foreach (var (stored, since, startKept, left, endKept) in periods)
        {
            // Both methods may rewrite their ref argument, so each gets its own copy of the stored
            // text.
            var (start, end) = (stored, stored);
            Assert.Equal((since, startKept), (ExtendFunc.TimeSince(ref start), start));
            Assert.Equal((left, endKept), (ExtendFunc.TimeLeft(ref end, whole), end));
        }

        // A span that would run backwards counts as zero, not as a negative time.
        Assert.Equal(TimeSpan.Zero, ExtendFunc.Elapsed(now, now.AddDays(-1)));
    });

    [Fact]
    public void TickersCountTheirStepsAndSurviveAFailingCallback() => Sandbox.Run(() =>
    {
        string time = "", frame = "";
        // Throws on purpose: the tickers started after it must still run, and exactly one error
        // may be logged, so the failing ticker does not fire again.
        TimerMgr.StartFrameTick(1, _ => throw new InvalidOperationException("broken"));
        TimerMgr.StartTimeTick(0.5f, _ => time += "S", _ => time += "s", _ => time += "E", 2, 0.25f, false, false);
        TimerMgr.StartFrameTick(2, _ => frame += "S", _ => frame += "s", _ => frame += "E", 2, 1, false);
        // Cancelling a locked ticker has no effect, so it is still found afterwards and has
        // counted the 8 frames.
        long locked = TimerMgr.StartFrameTick(1, null, null, null, 1, 1, isLock: true).TickId;
        long cancelled = TimerMgr.StartTimeTick(1, _ => time += "!").TickId;
        TimerMgr.CancelTicker(locked);
        TimerMgr.CancelTicker(cancelled);

        // Eight frames make 2 seconds, well past the 1 second after which the cancelled ticker
        // would have added its mark.
        Frames([.. Enumerable.Repeat(0.25f, 8)]);

        // Both tickers are given a 2 after their callbacks, but between start and end the time
        // ticker steps twice and the frame ticker once.
        Assert.Equal(("SssE", "SsE"), (time, frame));
        Assert.Equal(8, TimerMgr.GetTicker(locked)?.CurCount);
        Assert.Null(TimerMgr.GetTicker(cancelled));
        Assert.Equal(0.25f, TimerMgr.PreFrameCoast);
        Assert.Contains("broken", Assert.Single(Sandbox.TakeErrors()).Text);
    });

    [Fact]
    public void APauseIsNotChargedToARealTimeTickerStartedAfterIt() => Sandbox.Run(() =>
    {
        string fired = "";
        Time.StartedAt = new DateTime(2030, 6, 1, 12, 0, 0, DateTimeKind.Utc);
        TimerMgr.OnApplicationPause(true);
        Time.Idle(10);
        TimerMgr.OnApplicationPause(false);
        Frames(0.1f);

        // Started after the 10 idle seconds; were they charged to it, it would fire on the next
        // frame. It stays silent for 0.2 seconds and fires once 5.2 have passed.
        TimerMgr.StartTimeTick(5, _ => fired += "S", isRealTime: true);
        Frames(0.1f, 0.1f);
        Assert.Equal("", fired);
        Frames(5);
        Assert.Equal("S", fired);
    });

    /// <summary>
    /// While the first gate is closed, the machine stays in state 1 although the second gate is
    /// open: the first transition whose OnCheck holds ends the search, even if its completion is
    /// refused. Changing to the current state does nothing until isReEnter is set, after which it
    /// exits and enters again, giving the final -2 and +2.
    /// </summary>
    [Fact]
    public void AMachineTakesOnlyTheFirstTransitionWhoseCheckHolds()
    {
        List<string> story = [];
        var (first, second) = (new Step(1, story), new Step(2, story));
        var gate = new Gate(2);
        first.AddTransition(gate);
        first.AddTransition(new Gate(2) { IsOpen = true });
        var machine = new StateMachine<List<string>>(story);
        machine.AddState(first);
        machine.AddState(second);

        machine.OnEnter();
        machine.OnUpdate(0);
        Assert.True(machine.IsInState(1, false));

        gate.IsOpen = true;
        machine.OnUpdate(0);
        machine.ChangeState(2);
        second.isReEnter = true;
        machine.ChangeState(2);
        Assert.Equal(["+1", "-1", "+2", "-2", "+2"], story);
    }

    private static void Frames(params float[] lengths)
    {
        foreach (float seconds in lengths)
        {
            // The stage goes first, because the pump is handed the Time.Delta read after that
            // step.
            Stage.Step(seconds);
            UpdateManager.Instance.RunUpdateCallBack(Time.Delta);
        }
    }

    private sealed class Step(int tag, List<string> story) : State<List<string>>(story)
    {
        public override int GetTag() => tag;

        public override void OnEnter() => owner.Add($"+{tag}");

        public override void OnExit() => owner.Add($"-{tag}");
    }

    /// <summary>
    /// OnCheck always holds, so the machine always picks this transition when it reaches it; IsOpen
    /// decides only whether the change is then completed.
    /// </summary>
    private sealed class Gate(int target) : StateTransition<List<string>>(target)
    {
        public bool IsOpen { get; set; }

        public override bool OnCheck(List<string> owner) => true;

        public override bool OnCompletaCallBack(List<string> owner) => IsOpen;
    }
}
