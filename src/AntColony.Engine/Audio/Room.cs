/*
 * Adds the echo to the samples in place. Each tick reads the oldest value of the four lines,
 * smooths them into heard, and writes their mix plus the dry sample back over them. The dry sample
 * is read before the echo is added to it, and the lead-in changes no samples.
 */
namespace AntColony.Engine.Audio;

/// <summary>Reverberation: four damped delay lines that feed each other.</summary>
internal static class Room
{
    private const float Feedback = 0.72f;
    private const float Brightness = 0.4f;
    private const int LeadIn = 4 * Mixer.SampleRate;

    private static readonly float[] DelaySeconds = [0.0313f, 0.0437f, 0.0571f, 0.0719f];

    /// <summary>A loop is first run through its own ending, so that its start already carries that echo.</summary>
    public static void AddEcho(Vector2[] samples, float amount, bool loops)
    {
        var lines = Array.ConvertAll(DelaySeconds, seconds => new float[(int)(seconds * Mixer.SampleRate)]);
        var heard = Vector4.Zero;
        int leadIn = loops ? LeadIn : 0;
        for (int tick = 0; tick < leadIn + samples.Length; tick++)
        {
            // The lead-in ends just before index 0: with 100000 samples, tick 0 reads index 72000
            // and tick 127999 reads 99999.
            int index = ((tick - leadIn) % samples.Length + samples.Length) % samples.Length;
            ref float a = ref lines[0][tick % lines[0].Length];
            ref float b = ref lines[1][tick % lines[1].Length];
            ref float c = ref lines[2][tick % lines[2].Length];
            ref float d = ref lines[3][tick % lines[3].Length];
            heard = Vector4.Lerp(heard, new Vector4(a, b, c, d), Brightness);
            var dry = samples[index];
            // Taking half the sum from each line mixes them without changing their energy, so a
            // Feedback below 1 lets the echo die away.
            var fed = (heard - new Vector4(Vector4.Sum(heard) / 2)) * Feedback + new Vector4(dry.X, dry.Y, -dry.Y, -dry.X);
            (a, b, c, d) = (fed.Y, fed.Z, fed.W, fed.X);
            if (tick >= leadIn)
            {
                samples[index] += new Vector2(heard.X + heard.Z, heard.Y + heard.W) * (amount / 2);
            }
        }
    }
}
