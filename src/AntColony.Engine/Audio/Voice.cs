namespace AntColony.Engine.Audio;

/// <summary>One playing of a sound: steered by the main thread, read by the device's.</summary>
internal sealed class Voice(Task<Sample[]> rendering, bool loops, float startGain)
{
    /// <summary>Loudness changes over 10 ms, so that a stop or a mute does not click.</summary>
    private const float GainStep = 100f / Mixer.SampleRate;

    private int position;
    private float currentGain = startGain;

    public float Gain { get; set; } = startGain;

    public bool IsStopped { get; set; }

    /// <summary>Adds its next samples, or waits while they are being synthesised. False once it is over.</summary>
    public bool AddTo(Span<Vector2> output)
    {
        if (!rendering.IsCompletedSuccessfully)
        {
            return !IsStopped && !rendering.IsFaulted;
        }

        if (IsStopped && position == 0)
        {
            return false;
        }

        var samples = rendering.Result;
        float target = IsStopped ? 0 : Gain;
        foreach (ref var sample in output)
        {
            currentGain += Math.Clamp(target - currentGain, -GainStep, GainStep);
            sample += samples[position].Level * currentGain;
            position = (position + 1) % samples.Length;
            if (position == 0 && !loops)
            {
                return false;
            }
        }

        return !IsStopped || currentGain > 0;
    }
}
