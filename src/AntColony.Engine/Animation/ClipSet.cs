using System.Collections;

namespace AntColony.Engine.Animation;

/// <summary>The clips of an animator.</summary>
public sealed class ClipSet : IReadOnlyList<Clip>
{
    private const string IdleName = "always";

    private readonly Clip[] clips;
    private readonly Dictionary<string, HashSet<Channel>> channels;

    public ClipSet(Clip[] all)
    {
        clips = Array.FindAll(all, clip => clip.Name != IdleName);
        Idle = Array.Find(all, clip => clip.Name == IdleName);
        Movements = [.. all.SelectMany(clip => clip.Movements)];
        channels = Movements.GroupBy(movement => movement.Target)
            .ToDictionary(g => g.Key, g => g.SelectMany(one => one.Tracks).Select(track => track.Channel).ToHashSet());
    }

    /// <summary>Small movements, such as swaying antennae, that run on their own clock over whatever plays.</summary>
    public Clip? Idle { get; }

    public int Count => clips.Length;

    internal Movement[] Movements { get; }

    public Clip this[int index] => clips[index];

    public static ClipSet Read(DataNode node) => new([.. node.Entries.Select(entry => ClipReader.Read(entry.Key, node))]);

    public Clip? Find(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
            {
                return clip;
            }
        }

        return null;
    }

    public IEnumerator<Clip> GetEnumerator() => clips.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The channels that some clip changes on a name; null when none moves it.</summary>
    internal HashSet<Channel>? ChannelsOf(string target) => channels.GetValueOrDefault(target);
}
