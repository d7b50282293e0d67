/*
 * Registers, finds and steps the tickers. Starting one gives it an id and callbacks and enters it
 * in both `TickerDict`, for lookup by id, and `TickerList`, for stepping in start order.
 * Cancelling only queues it in `WaitRemoveTicker`; the next update takes it out of both and frees
 * it, so the list does not shrink while it is being stepped. A freed ticker may be reused for
 * another caller, so keep the id and not the object.
 */
using System.Text.Json;
using TickAction = System.Action<AntColony.Tavrik.Base.TickInfoBase>;

namespace AntColony.Tavrik.Base;

public static partial class TimerMgr
{
    private static readonly Dictionary<long, TickInfoBase> TickerDict = [];
    private static readonly List<TickInfoBase> TickerList = [];
    private static readonly Lock TickListLocker = new();
    private static readonly OrderedDictionary<TickInfoBase, bool> WaitRemoveTicker = [];
    /// <summary>
    /// Raised before use, so the first id is `long.MinValue` + 1; valid ids can be negative and
    /// must not be tested by sign.
    /// </summary>
    private static long TempTickId = long.MinValue;

    /// <summary>
    /// The callback is passed as the start call, so it runs once after the delay; the one counted
    /// step that follows has no callback.
    /// </summary>
    public static TimeTickInfo StartTimeTick(float delay, TickAction? callBack, bool isRealTime = false) =>
        StartTimeTick(delay, callBack, null, null, 1, 0, isRealTime, false);

    /// <summary>
    /// A count of 0 is accepted: an unlocked ticker then goes to its end callback the first time it
    /// is stepped, without waiting for the delay.
    /// </summary>
    public static TimeTickInfo StartTimeTick(
        float delay, TickAction? onFristCallback, TickAction? onStepCallBack, TickAction? onEndCallBack,
        int count, float interval, bool isRealTime, bool isLock) =>
        count < 0
            ? throw new ArgumentException($"TimerMgr:ArgumentException,the arg:count is not right!:{count}")
            : Start(
                TimeTickInfo.Allocate(delay, interval, isRealTime), onFristCallback, onStepCallBack, onEndCallBack, count, isLock);

    public static FrameTickInfo StartFrameTick(int delay, TickAction? callback) =>
        StartFrameTick(delay, callback, null, null, 1, 0, false);

    public static FrameTickInfo StartFrameTick(
        int delay, TickAction? onFristCallback, TickAction? onStepCallBack, TickAction? onEndCallBack,
        int count, int intervalFrame, bool isLock) =>
        count < 0
            ? throw new ArgumentException($"TimerMgr:ArgumentException,the arg:delay|count is not right!:{delay}|{count}")
            : Start(FrameTickInfo.Allocate(delay, intervalFrame), onFristCallback, onStepCallBack, onEndCallBack, count, isLock);

    public static T StartTick<T>(T tickInfo)
        where T : TickInfoBase
    {
        lock (TickListLocker)
        {
            TickerDict.Add(tickInfo.TickId, tickInfo);
            TickerList.Add(tickInfo);
            return tickInfo;
        }
    }

    public static TickInfoBase? GetTicker(long tickId)
    {
        lock (TickListLocker)
        {
            return TickerDict.GetValueOrDefault(tickId);
        }
    }

    public static void LockTicker(long tickId) => GetTicker(tickId)?.IsLock = true;

    public static void UnlockTicker(long tickId) => GetTicker(tickId)?.IsLock = false;

    public static void PauseTicker(long tickId) => GetUnlocked(tickId)?.IsPause = true;

    public static void RecoverTicker(long tickId) => GetUnlocked(tickId)?.IsPause = false;

    /// <summary>Marks an unlocked ticker for removal at the next frame step.</summary>
    public static void CancelTicker(long tickId, bool runEndCallBack = false)
    {
        lock (TickListLocker)
        {
            if (GetUnlocked(tickId) is { } tick)
            {
                // The first cancellation decides whether the end callback runs; repeated ones do
                // not change it.
                WaitRemoveTicker.TryAdd(tick, runEndCallBack);
            }
        }
    }

    public static void CancelAllTicker() => ForEachTicker(id => CancelTicker(id));

    public static void PauseAllTicker() => ForEachTicker(PauseTicker);

    public static void RecoverAllTicker() => ForEachTicker(RecoverTicker);

    /// <summary>Runs a ticker's callback, logging a failure instead of passing it on.</summary>
    public static void SafeCall(TickInfoBase tick, TickAction? action)
    {
        try
        {
            action?.Invoke(tick);
        }
        catch (Exception failure)
        {
            // Only an action that was invoked can have thrown, so it is not null here.
            var method = new { action!.Method.Name, DeclaringType = action.Method.DeclaringType?.FullName };
            string description = JsonSerializer.Serialize(method, TickInfoBase.Indented);
            Log.Error($"计时器回调异常,计时器信息:{tick}\n回调函数信息:{description}\n异常内容:\n{failure}");
        }
    }

    private static T Start<T>(T tick, TickAction? onStart, TickAction? onStep, TickAction? onEnd, int count, bool isLock)
        where T : TickInfoBase
    {
        tick.TickId = ++TempTickId;
        tick.TotalCount = count;
        tick.IsLock = isLock;
        // `SafeCall` logs this through the ticker's `ToString`, which shows where a failing ticker
        // was started.
        tick.Caller = Environment.StackTrace;
        (tick.OnStartCallBack, tick.OnStepCallBack, tick.OnEndCallBack) = (onStart, onStep, onEnd);
        return StartTick(tick);
    }

    private static TickInfoBase? GetUnlocked(long tickId) => GetTicker(tickId) is { IsLock: false } tick ? tick : null;

    private static void ForEachTicker(Action<long> action)
    {
        // The action takes this lock again through `GetTicker`, which works because the owning
        // thread may re-enter it.
        lock (TickListLocker)
        {
            TickerList.ConvertAll(tick => tick.TickId).ForEach(action);
        }
    }

    private static void RemoveCancelledTickers()
    {
        // By index, since an end callback may cancel further tickers.
        for (int i = 0; i < WaitRemoveTicker.Count; i++)
        {
            var (tick, runEndCallBack) = WaitRemoveTicker.GetAt(i);
            // Removed before the end callback runs, so a callback that cancels its own id finds
            // nothing.
            TickerDict.Remove(tick.TickId);
            TickerList.Remove(tick);
            SafeCall(tick, runEndCallBack ? tick.OnEndCallBack : null);
            // Has to come last: it clears the id and callbacks used above and offers the instance
            // to the next start.
            tick.Free();
        }

        WaitRemoveTicker.Clear();
    }

    private static void StepTickers()
    {
        lock (TickListLocker)
        {
            // The count is read once, so tickers started by a callback in this pass are first
            // stepped in the next one.
            for (int i = 0, count = TickerList.Count; i < count; i++)
            {
                StepTicker(TickerList[i]);
            }

            // Also with no ticker running: a later one must not be charged for a pause before its start.
            LossFocusSecond = 0;
        }
    }

    private static void StepTicker(TickInfoBase tick)
    {
        if (tick.IsPause)
        {
            return;
        }

        if (tick.CurCount < tick.TotalCount || tick.IsLock)
        {
            tick.Advance();
        }
        else
        {
            // Reached one update after the last counted call. The ticker is then cancelled without
            // its end callback, which has just run, and leaves the list at the next update.
            SafeCall(tick, tick.OnEndCallBack);
            CancelTicker(tick.TickId);
        }
    }
}
