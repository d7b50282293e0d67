namespace AntColony.Engine.Animation;

/// <summary>
/// What the bones of a skeleton do. Each entry names a bone and gives it keyframes by channel, a stock motion with an
/// optional delay and stagger (`pop 0.2 0.05`), or a list of these.
/// </summary>
public sealed class SkeletonClip
{
    private const string MotionFile = "motions.yaml";

    private SkeletonClip(DataNode source) => Source = source;

    internal DataNode Source { get; }

    /// <summary>Seconds, when the clip should not simply end with its last key.</summary>
    internal float? Length { get; private set; }

    internal List<BoneTrack> Tracks { get; } = [];

    public static SkeletonClip Read(DataNode node)
    {
        var clip = new SkeletonClip(node);
        foreach (var (path, value) in node.Entries)
        {
            if (path == "length")
            {
                clip.Length = value.As<float>();
                continue;
            }

            foreach (var motion in value.IsList ? value.Items : [value])
            {
                clip.Add(path, motion);
            }
        }

        return clip;
    }

    private void Add(string path, DataNode motion)
    {
        if (motion.IsMap)
        {
            AddChannels(path, motion, motion["delay"]?.As<float>() ?? 0, motion["stagger"]?.As<float>() ?? 0, motion);
            return;
        }

        string[] words = motion.Text.Split(' ');
        float Word(int index) => index < words.Length ? Keyframes.TimeOf(words[index], motion) : 0;

        var stock = ContentFiles.ReadData(MotionFile)[words[0]]
            ?? throw motion.Error($"there is no motion '{words[0]}' in {MotionFile}");
        AddChannels(path, stock, Word(1), Word(2), motion);
    }

    private void AddChannels(string path, DataNode channels, float delay, float stagger, DataNode source)
    {
        foreach (var (name, keys) in channels.Entries.Where(entry => entry.Key is not ("delay" or "stagger")))
        {
            if (!Enum.TryParse(name, ignoreCase: true, out BoneChannel channel))
            {
                throw keys.Error($"a bone has no '{name}'");
            }

            var ease = channel == BoneChannel.Active ? Keyframes.Ease.Step : Keyframes.Ease.Smooth;
            Tracks.Add(new BoneTrack(path, channel, Keyframes.Read(keys, ease), delay, stagger, source));
        }
    }
}
