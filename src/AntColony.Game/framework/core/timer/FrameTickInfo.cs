/*
 * Counts a ticker's delay and intervals down by one per `Advance`, and recycles freed instances
 * through a static stack. Because the start call raises `CurCount` too, an unlocked ticker with a
 * count of 3 makes one start call and two step calls.
 */
namespace AntColony.Tavrik.Base;

/// <summary>A ticker that counts frames. Its start call is the first of its steps.</summary>
public sealed class FrameTickInfo : TickInfoBase
{
    private static readonly Stack<FrameTickInfo> CachePool = new(PoolCapacity);

    public int StartFrame { get; set; }

    public int IntervalFrame { get; set; }

    public int CurrentRemainingFrame { get; set; }

    public override void Free()
    {
        base.Free();
        CachePool.Push(this);
    }

    internal static FrameTickInfo Allocate(int delay, int intervalFrame)
    {
        var tick = CachePool.TryPop(out var free) ? free : new FrameTickInfo();
        tick.StartFrame = tick.CurrentRemainingFrame = delay;
        tick.IntervalFrame = intervalFrame;
        return tick;
    }

    internal override void Advance()
    {
        // Delays of 0 and 1 both fire on the first `Advance`, reaching -1 and 0.
        if (--CurrentRemainingFrame <= 0)
        {
            CurrentRemainingFrame = IntervalFrame;
            CallStartOrStep();
            CurCount++;
        }
    }
}
