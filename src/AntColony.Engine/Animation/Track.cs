namespace AntColony.Engine.Animation;

/// <summary>The course of one channel over a clip: eased keys, a wave and a steady spin, added together.</summary>
public sealed class Track
{
    public Channel Channel { get; init; }

    /// <summary>Pairs of (normalised time, value), in order of time.</summary>
    public Vector2[] Keys { get; init; } = [];

    public float Wave { get; init; }

    public float Cycles { get; init; } = 1;

    /// <summary>Where the wave starts, as a part of one cycle.</summary>
    public float Phase { get; init; }

    /// <summary>Leaves out the lower half of the wave, as for a foot that lifts but never sinks.</summary>
    public bool IsHop { get; init; }

    public float Spin { get; init; }

    /// <param name="time">Normalised time.</param>
    /// <param name="delay">How far this copy runs behind, as a part of a wave's cycle or of the keys' whole length.</param>
    /// <param name="loops">Whether delayed keys wrap around.</param>
    public float Sample(float time, float delay, bool loops)
    {
        var wave = Wave == 0 ? 0 : MathF.Sin((time * Cycles + Phase - delay) * MathF.Tau);
        var keyTime = loops ? time - delay - MathF.Floor(time - delay) : time - delay;
        return Wave * (IsHop ? Math.Max(0, wave) : wave) + Spin * time + Keyed(keyTime);
    }

    private float Keyed(float time)
    {
        for (var next = 0; next < Keys.Length; next++)
        {
            if (time < Keys[next].X)
            {
                var (from, to) = (Keys[Math.Max(next - 1, 0)], Keys[next]);
                var t = next == 0 ? 0 : (time - from.X) / (to.X - from.X);
                return float.Lerp(from.Y, to.Y, t * t * (3 - 2 * t));
            }
        }

        return Keys.Length == 0 ? 0 : Keys[^1].Y;
    }
}
