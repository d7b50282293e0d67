/*
 * Holds values by time and blends between them. Read sorts the keys, which At relies on, and
 * ReadKey splits each text into a value and an optional ease. Numbers and colours both become a
 * Vector4, a number filling all four parts, so one blend serves both.
 */
using System.Globalization;

namespace AntColony.Engine.Animation;

/// <summary>Values by time, written `{0: 0, 0.3: 1 back}`: a word after a value says how it is reached.</summary>
internal sealed class Keyframes(Keyframes.Key[] keys)
{
    public enum Ease { Smooth, Linear, In, Out, Back, Bounce, Step }

    /// <summary>
    /// Needs at least one key, as does At.
    /// </summary>
    public float Length => keys[^1].Time;

    /// <summary>
    /// A plain value becomes a single key at time 0, which At returns for any time.
    /// </summary>
    public static Keyframes Read(DataNode node, Ease usual) => new(node is { IsMap: true, Entries.Count: > 0 }
        ? [.. node.Entries.Select(entry => ReadKey(TimeOf(entry.Key, entry.Value), entry.Value, usual)).OrderBy(key => key.Time)]
        : [ReadKey(0, node, usual)]);

    public static float TimeOf(string text, DataNode where) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float time) ? time : throw where.Error($"'{text}' is not a time");

    public Vector4 At(float time)
    {
        // Finds the first key still ahead and blends towards it with that key's own ease. Times
        // before the first key count as its start, and from the last key on its value holds.
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                return Vector4.Lerp(from.Value, to.Value, Eased(to.Ease, MathF.Max(0, time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }

    private static Key ReadKey(float time, DataNode node, Ease ease)
    {
        // "1 back" splits into the value and its ease; without a second word the usual ease stays.
        string[] words = node.Text.Split(' ', 2);
        if (words.Length > 1 && !Enum.TryParse(words[1], ignoreCase: true, out ease))
        {
            throw node.Error($"'{words[1]}' is not an ease");
        }

        if (words[0].StartsWith('#'))
        {
            return new Key(time, Color.Parse(words[0]).ToVector(), ease);
        }

        return float.TryParse(words[0], CultureInfo.InvariantCulture, out float value)
            ? new Key(time, new Vector4(value), ease)
            : throw node.Error($"'{words[0]}' is not a number or a colour");
    }

    /// <summary>
    /// Takes progress from 0 to 1. Back passes its goal on the way, with 1.125 at t = 0.5, and Step
    /// stays at 0, so the old value holds until At moves on to the next pair.
    /// </summary>
    private static float Eased(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.In => t * t,
        Ease.Out => 1 - MathF.Pow(1 - t, 3),
        Ease.Back => 1 + 3 * MathF.Pow(t - 1, 3) + 2 * MathF.Pow(t - 1, 2),
        Ease.Bounce => 1 - MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)) * MathF.Pow(1 - t * t, 3),
        Ease.Step => 0,
        _ => t * t * (3 - 2 * t),
    };

    internal readonly record struct Key(float Time, Vector4 Value, Ease Ease);
}
