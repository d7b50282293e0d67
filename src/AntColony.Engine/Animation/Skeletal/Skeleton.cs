namespace AntColony.Engine.Animation;

/// <summary>
/// Plays named clips on the UI nodes below it, its bones. Whatever is put under a bone follows it.
/// A node named "@x" belongs to the skin x, and shows only while that is worn.
/// </summary>
public sealed class Skeleton : Component
{
    private const char SkinMark = '@';

    private readonly Queue<(string Name, bool Loop)> queue = new();
    private readonly Dictionary<SceneObject, Bone> bones = [];
    private readonly List<(Bone Bone, BoneTrack Track, float Delay)> moving = [];
    private float time;
    private float length;
    private bool loops;
    private bool hasEnded;
    private bool isDressed;
    private string skin = "";

    /// <summary>Raised with a clip's name when it ends, and after each round of a loop.</summary>
    public event Action<string>? Completed;

    [Setting]
    public Dictionary<string, SkeletonClip> Clips { get; set; } = [];

    /// <summary>The clip played once from the start.</summary>
    [Setting]
    public string Intro { get; set; } = "";

    /// <summary>The clip that loops after the intro, or from the start where there is none.</summary>
    [Setting]
    public string Idle { get; set; } = "";

    /// <summary>The skin "fire_en" shows the nodes "@fire_en", "@fire" and "@en".</summary>
    [Setting]
    public string Skin
    {
        get => skin;
        set
        {
            skin = value;
            if (isDressed)
            {
                Dress(Owner);
            }
        }
    }

    [Setting]
    public float Speed { get; set; } = 1;

    /// <summary>Holds the present pose.</summary>
    public bool Frozen { get; set; }

    /// <summary>The clip that is playing or has last played; empty when there has been none.</summary>
    public string Current { get; private set; } = "";

    /// <summary>Plays a clip from its first frame, and forgets what was queued. Bones it does not move go back to rest.</summary>
    public void Play(string name, bool loop = false)
    {
        queue.Clear();
        Begin(name, loop);
    }

    /// <summary>Plays a clip once the present one, and all queued before, have ended.</summary>
    public void Queue(string name, bool loop = false)
    {
        if (Current == "" || hasEnded)
        {
            Begin(name, loop);
        }
        else
        {
            queue.Enqueue((name, loop));
        }
    }

    /// <summary>Starts over as authored: the skin, the intro, then the idle loop.</summary>
    public void Restart()
    {
        queue.Clear();
        Rest();
        Current = "";
        if (Intro != "")
        {
            Queue(Intro);
        }

        if (Idle != "")
        {
            Queue(Idle, loop: true);
        }
    }

    protected override void OnTemplateBuilt()
    {
        if (new[] { Intro, Idle }.FirstOrDefault(name => name != "" && !Clips.ContainsKey(name)) is { } missing)
        {
            string problem = $"the skeleton '{Owner.Name}' has no clip '{missing}'";
            throw Clips.Values.FirstOrDefault()?.Source.Error(problem) ?? (Exception)new FormatException(problem);
        }

        foreach (var track in Clips.Values.SelectMany(clip => clip.Tracks))
        {
            track.FindNodes(Owner);
        }
    }

    // What code asked for while the skeleton was hidden is kept; otherwise every showing starts afresh.
    protected override void OnEnabled()
    {
        if (Current == "" || time > 0)
        {
            Restart();
        }
        else
        {
            Pose();
        }
    }

    // A copy made of a hidden skeleton, as of a list's template, takes the pose it finds for its rest pose.
    protected override void OnDisabled() => moving.ForEach(motion => motion.Bone.Rest(motion.Track.Channel));

    protected override void OnFrame()
    {
        if (Frozen || hasEnded || Current == "")
        {
            return;
        }

        time += Time.Delta * Speed;
        Pose();
        if (time >= length)
        {
            Complete();
        }
    }

    private void Begin(string name, bool loop)
    {
        if (!Clips.TryGetValue(name, out var clip))
        {
            // It still completes, so that nothing waits for it for ever.
            Log.Error($"The skeleton '{Owner.Name}' has no clip '{name}'.");
        }

        Rest();
        (Current, loops, hasEnded, time, length) = (name, loop, false, 0, 0);
        foreach (var track in clip?.Tracks ?? [])
        {
            foreach (var (index, node) in track.FindNodes(Owner).Index())
            {
                float delay = track.Delay + track.Stagger * index;
                moving.Add((BoneOf(node), track, delay));
                length = MathF.Max(length, delay + track.Keys.Length);
            }
        }

        length = clip?.Length ?? length;
        Pose();
    }

    private void Complete()
    {
        string finished = Current;
        if (queue.TryDequeue(out var next))
        {
            Begin(next.Name, next.Loop);
        }
        else if (loops && length > 0)
        {
            time %= length;
            Pose();
        }
        else
        {
            hasEnded = true;
        }

        Completed?.Invoke(finished);
    }

    // Where two tracks move the same thing, the later one takes over when it starts.
    private void Pose()
    {
        for (int i = moving.Count - 1; i >= 0; i--)
        {
            var (bone, track, delay) = moving[i];
            if (time < delay)
            {
                bone.Set(track.Channel, track.Keys.At(0));
            }
        }

        foreach (var (bone, track, delay) in moving)
        {
            if (time >= delay)
            {
                bone.Set(track.Channel, track.Keys.At(time - delay));
            }
        }
    }

    private void Rest()
    {
        foreach (var (bone, track, _) in moving)
        {
            bone.Rest(track.Channel);
        }

        moving.Clear();
        bones.Clear();
        Dress(Owner);
        isDressed = true;
    }

    private Bone BoneOf(SceneObject node) => bones.TryGetValue(node, out var bone) ? bone : bones[node] = new Bone(node);

    private void Dress(SceneObject node)
    {
        foreach (var child in node.Children)
        {
            if (child.Name.StartsWith(SkinMark))
            {
                child.SetActive($"_{skin}_".Contains($"_{child.Name[1..]}_"));
            }

            Dress(child);
        }
    }
}
