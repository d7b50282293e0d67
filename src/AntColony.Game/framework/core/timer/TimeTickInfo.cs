/*
 * Counts a ticker's delay and intervals down in seconds, by the game's frame delta or, for
 * real-time tickers, by the measured frame time plus any pause. Freed instances wait on a static
 * stack for `Allocate` to reuse.
 */
namespace AntColony.Tavrik.Base;

/// <summary>A ticker that counts seconds. Its start call is not one of its steps.</summary>
public sealed class TimeTickInfo : TickInfoBase
{
    private static readonly Stack<TimeTickInfo> CachePool = new(PoolCapacity);

    public float Start { get; set; }

    public float IntervalSecond { get; set; }

    public bool IsRealTime { get; set; }

    public float CurrentRemainingTime { get; set; }

    public override void Free()
    {
        base.Free();
        CachePool.Push(this);
    }

    internal static TimeTickInfo Allocate(float delay, float interval, bool isRealTime)
    {
        var tick = CachePool.TryPop(out var free) ? free : new TimeTickInfo();
        tick.Start = tick.CurrentRemainingTime = delay;
        tick.IntervalSecond = interval;
        tick.IsRealTime = isRealTime;
        return tick;
    }

    internal override void Advance()
    {
        CurrentRemainingTime -= IsRealTime ? TimerMgr.PreFrameCoast + TimerMgr.LossFocusSecond : Time.Delta;
        if (CurrentRemainingTime <= 0)
        {
            CurrentRemainingTime = IntervalSecond;
            // Must read `FristCalled` before `CallStartOrStep` sets it: the start call adds 0, so
            // a count of 3 gives one start call and three step calls.
            CurCount += FristCalled ? 1 : 0;
            CallStartOrStep();
        }
    }
}
