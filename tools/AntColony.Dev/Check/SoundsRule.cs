namespace AntColony.Dev.Check;

/// <summary>Measures every sound: audible, not clipped, and without a click at its ends or where it loops.</summary>
public sealed class SoundsRule : IContentRule
{
    private const float QuietestRms = 0.005f;
    private const float HighestPeak = 0.95f;
    private const float LargestOffset = 0.02f;
    private const float LoudestEdge = 0.01f;

    /// <summary>The seam of a loop is compared with this many samples on each side of it.</summary>
    private const int SeamSurroundings = 64;

    public IEnumerable<string> Check(CheckContext context) => ContentFiles.List("sounds", "*.yaml")
        .Select(file => Path.ChangeExtension(file, null))
        .SelectMany(path => Measure(Sound.Load(path)).Select(fault => $"{path} {fault}"));

    /// <summary>The faults of one channel's samples.</summary>
    public static IEnumerable<string> Measure(float[] samples, bool loops)
    {
        if (!(MathF.Sqrt(samples.Average(sample => sample * sample)) >= QuietestRms))
        {
            yield return "is silent";
        }

        if (samples.Max(MathF.Abs) > HighestPeak)
        {
            yield return "is clipped";
        }

        if (MathF.Abs(samples.Average()) > LargestOffset)
        {
            yield return "does not swing about zero";
        }

        if (loops ? JumpsAtSeam(samples) : MathF.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^1])) > LoudestEdge)
        {
            yield return loops ? "clicks where it loops" : "starts or ends with a click";
        }
    }

    private static IEnumerable<string> Measure(Sound sound)
    {
        var samples = sound.Render();
        return Enumerable.Range(0, 2)
            .SelectMany(channel => Measure(Array.ConvertAll(samples, pair => pair[channel]), sound.IsLoop));
    }

    private static bool JumpsAtSeam(float[] samples)
    {
        static float LargestStep(float[] run) => run.Zip(run.Skip(1), (from, to) => MathF.Abs(to - from)).Max();

        float usual = MathF.Max(LargestStep(samples[..SeamSurroundings]), LargestStep(samples[^SeamSurroundings..]));
        return MathF.Abs(samples[0] - samples[^1]) > 2 * usual;
    }
}
