/*
 * Turns the linear progress of a tween into an eased one: Apply picks the formula for the method,
 * and the helpers compute it. BounceOut and BackOut are their In curves mirrored, as 1 - f(1 - t).
 * Only the three Ease methods heed steeper. Back and elastic curves leave the range 0 to 1 on
 * their way, so a caller must not count on a clamped result.
 */
namespace AntColony.Tweening;

/// <summary>The easing formulas, each taking 0 to 0 and 1 to 1.</summary>
internal static class TweenEasing
{
    private const float QuarterTurn = MathF.PI / 2;
    private const float Overshoot = 1.70158f;
    private const float ElasticShift = 0.025f;
    private const float ElasticFrequency = QuarterTurn / 0.1f;

    /// <summary>
    /// Exactly 0 or 1 skips the elastic arms and comes back unchanged from the last one; the
    /// ElasticIn formula itself would give about 0.38 at 1. A method without an arm is linear.
    /// </summary>
    public static float Apply(UITweenerBase.Method method, float t, bool steeper) => method switch
    {
        UITweenerBase.Method.EaseIn => EaseIn(t, steeper),
        UITweenerBase.Method.EaseOut => EaseOut(t, steeper),
        UITweenerBase.Method.EaseInOut => EaseInOut(t, steeper),
        UITweenerBase.Method.BounceIn => Bounce(t),
        UITweenerBase.Method.BounceOut => 1 - Bounce(1 - t),
        UITweenerBase.Method.BackIn => Back(t),
        UITweenerBase.Method.BackOut => 1 - Back(1 - t),
        UITweenerBase.Method.ElasticIn when t is not (0 or 1) => -MathF.Pow(2, 10 * (t - 1)) * Wobble(t - 1),
        UITweenerBase.Method.ElasticOut when t is not (0 or 1) => MathF.Pow(2, -10 * t) * Wobble(t) + 1,
        UITweenerBase.Method.SineIn => 1 - MathF.Cos(t * QuarterTurn),
        UITweenerBase.Method.SineOut => MathF.Sin(t * QuarterTurn),
        _ => t,
    };

    private static float Square(float value) => value * value;

    private static float EaseIn(float t, bool steeper)
    {
        float eased = 1 - MathF.Sin((1 - t) * QuarterTurn);
        // Squaring a value between 0 and 1 lowers it: at t 0.5, 0.293 becomes 0.086.
        return steeper ? Square(eased) : eased;
    }

    private static float EaseOut(float t, bool steeper)
    {
        float eased = MathF.Sin(t * QuarterTurn);
        // Squares the distance still to go, which brings the value nearer to 1: at t 0.5, 0.707
        // becomes 0.914.
        return steeper ? 1 - Square(1 - eased) : eased;
    }

    private static float EaseInOut(float t, bool steeper)
    {
        float eased = t - MathF.Sin(t * MathF.Tau) / MathF.Tau;
        float centred = 2 * eased - 1;
        // Works on the distance from the middle, so both halves steepen alike, and CopySign puts
        // the result back on its own side. At t 0.25, 0.091 becomes 0.017.
        return steeper ? 0.5f + 0.5f * MathF.CopySign(1 - Square(1 - MathF.Abs(centred)), centred) : eased;
    }

    /// <summary>
    /// Below a t of about 0.63 the bracket is negative and the curve dips under 0: t 0.5 gives
    /// about -0.088.
    /// </summary>
    private static float Back(float t) => Square(t) * ((Overshoot + 1) * t - Overshoot);

    private static float Wobble(float t) => MathF.Sin((t - ElasticShift) * ElasticFrequency);

    /// <summary>Four parabolic arcs, each lower than the last.</summary>
    private static float Bounce(float t)
    {
        var (middle, lowest) = t switch
        {
            < 0.363636f => (0f, 0f),
            < 0.727272f => (0.545454f, 0.75f),
            < 0.90909f => (0.818181f, 0.9375f),
            _ => (0.9545454f, 0.984375f),
        };
        // Each arc ends at about 1, where the next begins. A t of 0.5 falls in the second arc:
        // 7.5625 times the square of 0.045454, plus 0.75, is about 0.766.
        return 7.5625f * Square(t - middle) + lowest;
    }
}
