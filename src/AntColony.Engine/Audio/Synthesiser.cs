/*
 * Builds the mono wave of a note one sample at a time. Play finds the frequency, advances the
 * phase, and takes a wave or noise value with its decay and overtones. The filter then shapes that
 * sum, and the attack and release ramps come last, so the wave still ends at 0 when the filter
 * rings on. Start and gain are not applied here but by the caller.
 */
namespace AntColony.Engine.Audio;

/// <summary>Turns one note into samples.</summary>
internal static class Synthesiser
{
    private const float Tick = 1f / Mixer.SampleRate;
    private const float HighestFrequency = Mixer.SampleRate * 0.45f;

    public static float[] Play(Note note)
    {
        var tone = note.Tone;
        var samples = new float[(int)((note.Length + tone.Release) * Mixer.SampleRate)];
        var noise = new Jitter((uint)samples.Length);
        var filter = default(Filter);
        double cycles = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = i * Tick;
            float progress = time / note.Length;
            // Key 69 is 440 Hz, so key 60 gives 440 * 2^(-9/12), about 261.6 Hz.
            float frequency = note.Key is { } key ? 440 * Interval(key - 69) : tone.Pitch.Evaluate(progress);
            frequency *= Interval(tone.Vibrato.Y * MathF.Sin(time * tone.Vibrato.X * MathF.Tau));
            // Summing the phase keeps the wave unbroken while the pitch moves; it is not wrapped
            // here, because overtones with fractional ratios would jump.
            cycles += frequency * Tick;
            float decay = tone.Decay > 0 ? time / tone.Decay : 0;
            float value = tone.Wave == Tone.Waveform.Noise
                ? noise.Signed()
                : Wave(tone.Wave, (float)(cycles % 1), frequency * Tick);
            value = value * MathF.Exp(-decay) + Overtones(tone, cycles, frequency, decay);
            if (tone.Cutoff is not null)
            {
                value = filter.Pass(value, tone.Cutoff.Evaluate(progress), tone.Filter);
            }

            samples[i] = value * Ramp(time / tone.Attack) * Ramp((samples.Length - 1 - i) * Tick / tone.Release);
        }

        return samples;
    }

    private static float Interval(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>
    /// An attack or release of 0 divides 0 by 0 at the edge; NaN fails the comparison, so the
    /// result is 1 and there is no ramp.
    /// </summary>
    private static float Ramp(float progress) => progress < 1 ? progress * progress * (3 - 2 * progress) : 1;

    private static float Overtones(Tone tone, double cycles, float frequency, float decay)
    {
        float sum = 0;
        foreach (var overtone in tone.Overtones)
        {
            // Overtones from 14400 Hz up are left out, as those past half the sample rate would
            // fold back as false tones.
            if (frequency * overtone.X < HighestFrequency)
            {
                sum += MathF.Sin((float)(cycles * overtone.X % 1) * MathF.Tau) * overtone.Y * MathF.Exp(-decay * overtone.Z);
            }
        }

        return sum;
    }

    /// <summary>
    /// The triangle starts at 0 and peaks at phase 0.25. Two saws half a cycle apart make the
    /// square: -0.5 - 0.5 = -1 at phase 0.25, and 1 at 0.75.
    /// </summary>
    private static float Wave(Tone.Waveform wave, float phase, float step) => wave switch
    {
        Tone.Waveform.Triangle => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1,
        Tone.Waveform.Saw => Saw(phase, step),
        Tone.Waveform.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
        _ => MathF.Sin(phase * MathF.Tau),
    };

    // The drop is rounded over a sample each side; a sharp one would alias into a whine.
    private static float Saw(float phase, float step)
    {
        // Step is the phase covered by one sample. At phase 0 this lifts -1 to 0, and just below
        // phase 1 the other term lowers 1 to 0, so both sides of the drop meet.
        float after = MathF.Max(0, 1 - phase / step);
        float before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>A two-pole state-variable filter, stable however fast its cutoff moves.</summary>
    private struct Filter
    {
        private const float Damping = 1.1f;

        private float bandState;
        private float lowState;

        public float Pass(float input, float cutoff, Tone.Passband passband)
        {
            // The tangent grows without bound at half the sample rate, so the cutoff is held below
            // that.
            float gain = MathF.Tan(MathF.PI * Math.Clamp(cutoff, 20, HighestFrequency) * Tick);
            float high = (input - (Damping + gain) * bandState - lowState) / (1 + gain * (Damping + gain));
            float band = gain * high + bandState;
            float low = gain * band + lowState;
            // Both states carry over to the next sample, whichever band is returned.
            bandState = gain * high + band;
            lowState = gain * band + low;
            return passband switch { Tone.Passband.Band => band, Tone.Passband.High => high, _ => low };
        }
    }
}
