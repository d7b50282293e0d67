/*
 * Measures frames and drives the tickers from one update callback, registered in the static
 * constructor. `Updating` measures first, because real-time tickers read `PreFrameCoast`, and
 * clears out cancelled tickers before stepping, so that those are not stepped again. After a
 * pause, `OnApplicationPause` stores its length in `LossFocusSecond`, which the next stepping pass
 * uses and resets.
 */
namespace AntColony.Tavrik.Base;

/// <summary>Measures frame timing and steps tickers. It joins the frame pump when first touched.</summary>
public static partial class TimerMgr
{
    public const float UpdateFpsInterval = 0.5f;

    static TimerMgr()
    {
        RealtimeSinceStartup = LastFrameUpdateTime = Time.Real;
        LossFocusDateTime = Time.UtcNow;
        UpdateManager.Instance.AddUpdateCallBack(_ => Updating());
    }

    public static float RealtimeSinceStartup { get; private set; }

    /// <summary>The real seconds that the previous frame took.</summary>
    public static float PreFrameCoast { get; private set; }

    public static float Fps { get; private set; }

    public static float LastFrameUpdateTime { get; private set; }

    public static int TmpFrameUpdate { get; private set; }

    public static int FrameCount { get; private set; }

    public static DateTime LossFocusDateTime { get; private set; }

    /// <summary>The seconds the application last spent paused, charged once to real-time tickers.</summary>
    public static float LossFocusSecond { get; private set; }

    public static void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            LossFocusDateTime = Time.UtcNow;
        }
        else
        {
            LossFocusSecond = (float)ExtendFunc.Elapsed(LossFocusDateTime, Time.UtcNow).TotalSeconds;
        }
    }

    private static void Updating()
    {
        MeasureFrame();
        RemoveCancelledTickers();
        StepTickers();
    }

    private static void MeasureFrame()
    {
        float now = Time.Real;
        // A further update within the same frame number keeps the measured duration instead of
        // replacing it with the short time since the last update.
        if (Time.Frame != FrameCount)
        {
            PreFrameCoast = now - RealtimeSinceStartup;
            RealtimeSinceStartup = now;
            FrameCount = Time.Frame;
        }

        TmpFrameUpdate++;
        if (now - LastFrameUpdateTime > UpdateFpsInterval)
        {
            // Divides by the time that really passed, not by the nominal interval: 30 updates in
            // 0.6 s give 50.
            Fps = TmpFrameUpdate / (now - LastFrameUpdateTime);
            TmpFrameUpdate = 0;
            LastFrameUpdateTime = now;
        }
    }
}
