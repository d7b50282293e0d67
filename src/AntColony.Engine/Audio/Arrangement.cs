/*
 * Mixes the notes into one stereo buffer. Render takes each distinct wave from Synthesiser, pans
 * it and sums it in at every start time, then adds the room. Finish scales to Peak last, so that
 * the echo counts towards the loudest sample.
 */
namespace AntColony.Engine.Audio;

/// <summary>The timed notes of a sound, ready to be turned into samples.</summary>
internal sealed record Arrangement(IReadOnlyList<Note> Notes, float Length, bool Loops, float Echo, float Peak)
{
    private const float FadeOutSeconds = 0.02f;

    /// <summary>Left and right samples. In a loop, whatever rings past the end sounds at the start.</summary>
    public Vector2[] Render()
    {
        var samples = new Vector2[(int)(Length * Mixer.SampleRate) + 1];
        Dictionary<Note, float[]> played = [];
        foreach (var note in Notes)
        {
            // Notes that differ only in start and gain share one wave, since both are applied
            // while mixing.
            var alike = note with { Start = 0, Gain = 1 };
            if (!played.TryGetValue(alike, out var wave))
            {
                played[alike] = wave = Synthesiser.Play(alike);
            }

            // Pan -1 gives left 1 and right 0; pan 0 gives about 0.707 on each side, so the power
            // stays constant.
            var (right, left) = MathF.SinCos((note.Tone.Pan + 1) * MathF.PI / 4);
            Add(samples, wave, (int)(note.Start * Mixer.SampleRate), new Vector2(left, right) * note.Gain * note.Tone.Gain);
        }

        if (Echo > 0)
        {
            Room.AddEcho(samples, Echo, Loops);
        }

        Finish(samples);
        return samples;
    }

    private void Add(Vector2[] samples, float[] wave, int start, Vector2 gain)
    {
        int count = Loops ? wave.Length : Math.Min(wave.Length, samples.Length - start);
        for (int i = 0; i < count; i++)
        {
            samples[(start + i) % samples.Length] += gain * wave[i];
        }
    }

    private void Finish(Vector2[] samples)
    {
        float loudest = samples.Max(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));
        float scale = loudest > 0 ? Peak / loudest : 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // A one-shot falls to 0 over its last 640 samples (0.02 * 32000); fading a loop would
            // leave a gap at the seam.
            samples[i] *= scale * (Loops ? 1 : MathF.Min(1, (samples.Length - 1 - i) / (FadeOutSeconds * Mixer.SampleRate)));
        }
    }
}
