namespace AntColony.Engine.Audio;

/// <summary>Sums the playing speakers for a sound device, which may ask from its own thread.</summary>
public static class Mixer
{
    public const int SampleRate = 32000;

    /// <summary>Loudness above which the sum is bent towards full scale instead of clipping.</summary>
    private const float Knee = 0.7f;

    private static readonly List<Voice> voices = [];

    /// <summary>Set by the sound device. While it is false nothing is synthesised or mixed.</summary>
    public static bool IsHeard { get; set; }

    /// <summary>Writes the next left and right samples.</summary>
    public static void Fill(Span<Vector2> output)
    {
        output.Clear();
        lock (voices)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in output)
        {
            sample = new Vector2(Limit(sample.X), Limit(sample.Y));
        }
    }

    internal static void Add(Voice voice)
    {
        lock (voices)
        {
            voices.Add(voice);
        }
    }

    private static float Limit(float value)
    {
        float excess = MathF.Abs(value) - Knee;
        return excess <= 0 ? value : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), value);
    }
}
