/*
 * Turns one named entry of a YAML map into a Clip. Read checks the entry's keys, calls itself to
 * resolve "like", and then sends each capitalised entry through ReadMovement, which has ReadTrack
 * build one track per channel. Capitals decide the meaning: a lower-case key is a setting of the
 * clip, a capitalised one is the name of something to move. Mistakes are thrown as errors made by
 * the node at fault.
 */
namespace AntColony.Engine.Animation;

/// <summary>Reads the short YAML form of clips, which docs/content.md describes.</summary>
internal static class ClipReader
{
    /// <summary>
    /// Bounds a chain of "like", so that clips which name each other end in an error instead of
    /// endless recursion.
    /// </summary>
    private const int DeepestLike = 8;

    private static readonly string[] ClipKeys = ["length", "loop", "still", "events", "like"];
    private static readonly string[] WaveKeys = ["wave", "hop", "cycles", "phase", "spin", "base"];

    public static Clip Read(string name, DataNode all, int depth = 0)
    {
        var node = all[name]!;
        // With no match this gives a default pair, whose null node means that all keys are known.
        var (key, stray) = node.Entries.FirstOrDefault(entry => !char.IsUpper(entry.Key[0]) && !ClipKeys.Contains(entry.Key));
        if (stray is not null)
        {
            throw stray.Error($"a clip has no '{key}'; what it moves starts with a capital");
        }

        var like = node["like"] is not { } other ? null
            : all[other.Text] is not null && depth < DeepestLike ? Read(other.Text, all, depth + 1)
            : throw other.Error($"there is no other clip '{other.Text}'");
        // The clip's own setting wins, then that of the clip it is like, then the default.
        var length = node["length"]?.As<float>() ?? like?.Length ?? 1;
        var own = node.Entries.Where(entry => char.IsUpper(entry.Key[0])).Select(entry => ReadMovement(entry.Key, entry.Value));
        // Own events replace the inherited ones altogether, but own movements are added after the
        // inherited ones. A target moved by both therefore gets the sum of the two, since Rig adds
        // up offsets.
        return new Clip
        {
            Name = name,
            Length = length > 0 ? length : throw node.Error("a clip's length must be above 0"),
            Loops = node["loop"]?.As<bool>() ?? like?.Loops ?? false,
            IsStill = node["still"]?.As<bool>() ?? like?.IsStill ?? false,
            Events = node["events"]?.Entries.SelectMany(ReadEvents).OrderBy(one => one.Time).ToArray() ?? like?.Events ?? [],
            Movements = [.. like?.Movements ?? [], .. own],
        };
    }

    private static IEnumerable<ClipEvent> ReadEvents((string Method, DataNode Times) entry) =>
        entry.Times.As<float[]>().Select(time =>
            time is >= 0 and <= 1
                ? new ClipEvent(entry.Method, time)
                : throw entry.Times.Error("an event's time runs from 0 to 1"));

    /// <summary>
    /// Every key besides "twin" and "lag" must name a channel.
    /// </summary>
    private static Movement ReadMovement(string target, DataNode node) => new(
        target,
        [.. node.Entries.Where(entry => entry.Key is not ("twin" or "lag")).Select(entry => ReadTrack(entry.Key, entry.Value))],
        Number(node, "twin"),
        Number(node, "lag"),
        node);

    private static Track ReadTrack(string name, DataNode node)
    {
        var channel = node.WithText(name).As<Channel>();
        if (!node.IsMap)
        {
            var values = node.As<float[]>();
            // Spreads the values evenly from 0 to 1: three values give last = 2 and times 0, 0.5
            // and 1. The floor of 1 keeps a single value from dividing 0 by 0.
            var last = Math.Max(1f, values.Length - 1);
            return new Track { Channel = channel, Keys = [.. values.Select((value, index) => new Vector2(index / last, value))] };
        }

        // What is not a wave setting is a key, with its time as the name. A track with only a wave
        // still gets one key at (0, 0), so that "base" has something to raise.
        var keys = node.Entries.Where(entry => !WaveKeys.Contains(entry.Key))
            .Select(entry => new Vector2(entry.Value.WithText(entry.Key).As<float>(), entry.Value.As<float>()))
            .OrderBy(key => key.X)
            .DefaultIfEmpty()
            .Select(key => key + Vector2.UnitY * Number(node, "base"));
        return new Track
        {
            Channel = channel,
            Keys = [.. keys],
            Wave = Number(node, "wave") + Number(node, "hop"),
            IsHop = node["hop"] is not null,
            Cycles = node["cycles"]?.As<float>() ?? 1,
            Phase = Number(node, "phase"),
            Spin = Number(node, "spin"),
        };
    }

    private static float Number(DataNode node, string key) => node[key]?.As<float>() ?? 0;
}
