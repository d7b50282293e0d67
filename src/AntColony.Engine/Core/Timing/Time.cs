namespace AntColony.Engine.Core;

/// <summary>The frame clock. It moves only when the stage is stepped.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>A stalled frame counts for no more than this in play, so nothing leaps through a wall.</summary>
    private const float LongestFrame = 1 / 3f;

    /// <summary>How fast scaled time runs; 0 is a pause. A change counts from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Holds scaled time still whatever the scale, while the host shows something over the game.</summary>
    public static bool IsSuspended { get; set; }

    /// <summary>The scaled length of this frame, or <see cref="FixedDelta"/> inside a fixed step.</summary>
    public static float Delta { get; internal set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static float Elapsed => (float)ExactElapsed;

    /// <summary>Seconds of all frames since the start, whatever the scale.</summary>
    public static float Unscaled => (float)ExactUnscaled;

    /// <summary>Seconds since the start, the time spent suspended included.</summary>
    public static float Real => (float)ExactReal;

    public static int Frame { get; private set; }

    /// <summary>The date at which a stepped run began; null follows the machine's clock.</summary>
    public static DateTime? StartedAt { get; set; }

    public static DateTime UtcNow => StartedAt?.AddSeconds(ExactReal) ?? DateTime.UtcNow;

    internal static double ExactElapsed { get; private set; }

    internal static double ExactUnscaled { get; private set; }

    internal static double ExactReal { get; private set; }

    /// <summary>Lets real time pass without a frame, as it does while the game is suspended.</summary>
    public static void Idle(double seconds) => ExactReal += seconds;

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = IsSuspended ? 0 : MathF.Min(seconds, LongestFrame) * Scale;
        ExactElapsed += Delta;
        ExactUnscaled += seconds;
        ExactReal += seconds;
    }

    internal static void Reset()
    {
        (Scale, Delta, UnscaledDelta, Frame, IsSuspended) = (1, 0, 0, 0, false);
        (ExactElapsed, ExactUnscaled, ExactReal, StartedAt) = (0, 0, 0, null);
    }
}
