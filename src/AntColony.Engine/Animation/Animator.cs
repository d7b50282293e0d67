using System.Reflection;

namespace AntColony.Engine.Animation;

/// <summary>Plays named clips on the models and objects under it, and calls their events on its own object.</summary>
public sealed class Animator : Component
{
    /// <summary>Seconds by which each animator's idle movements lead the one made before, so a crowd is not in step.</summary>
    private const float IdleStagger = 0.37f;

    private static readonly Dictionary<(Type, string), MethodInfo?> Handlers = [];
    private static int created;

    private Clip? playing;
    private Clip? fading;
    private float fadingTime;
    private float fade = 1;
    private float fadeSeconds;
    private float idleSeconds;
    private int starts;
    private Puppet? puppet;
    private bool isBound;

    [Setting]
    public ClipSet Clips { get; set; } = new([]);

    /// <summary>The clip that plays on each activation.</summary>
    [Setting]
    public string Start { get; set; } = "";

    [Setting]
    public float Speed { get; set; } = 1;

    /// <summary>The name of the playing clip; empty when there is none.</summary>
    public string State => playing?.Name ?? "";

    /// <summary>How many times the playing clip's length has passed. It counts on after a loop or the end.</summary>
    public float NormalisedTime { get; private set; }

    public Pose Pose
    {
        get
        {
            var liveliness = (playing is { IsStill: true } ? 0 : fade) + (fading is { IsStill: true } ? 0 : 1 - fade);
            return new Pose(
                new(playing, NormalisedTime, fade),
                new(fading, fadingTime, 1 - fade),
                new(Clips.Idle, idleSeconds / (Clips.Idle?.Length ?? 1) % 1, liveliness));
        }
    }

    public bool Has(string clip) => Clips.Find(clip) is not null;

    /// <summary>Switches to a clip at once.</summary>
    public void Play(string clip, float normalisedTime = 0) => Switch(clip, normalisedTime, 0);

    /// <summary>Starts a clip from its beginning, blending out of the present one.</summary>
    public void CrossFade(string clip, float seconds) => Switch(clip, 0, seconds);

    protected override void OnTemplateBuilt()
    {
        var names = Owner.Tree().Select(node => node.Name)
            .Concat(Owner.GetAllInChildren<Model>(includeInactive: true).SelectMany(model => model.Sculpture.PartNames))
            .Append(Puppet.Self)
            .ToHashSet();
        if (Array.Find(Clips.Movements, movement => !names.Contains(movement.Target)) is { } stray)
        {
            throw stray.Place.Error($"there is no object '{stray.Target}' for this clip to move");
        }
    }

    protected override void OnCreated() => idleSeconds = created++ % 64 * IdleStagger;

    protected override void OnEnabled()
    {
        if (playing is null && Start != "")
        {
            Play(Start);
        }
    }

    protected override void OnDisabled() => (playing, fading, fade) = (null, null, 1);

    protected override void OnFrame()
    {
        if (playing is not { } clip)
        {
            return;
        }

        var seconds = Time.Delta * Speed;
        var before = NormalisedTime;
        NormalisedTime += seconds / clip.Length;
        idleSeconds += seconds;
        if (fading is not null)
        {
            fadingTime += seconds / fading.Length;
            fade = Math.Min(1, fade + Time.Delta / fadeSeconds);
            fading = fade < 1 ? fading : null;
        }

        MoveObjects();
        RaiseEvents(clip, before, NormalisedTime);
    }

    private void Switch(string name, float normalisedTime, float seconds)
    {
        if (Clips.Find(name) is not { } clip)
        {
            Log.Warning($"'{Owner.Name}' has no clip '{name}'");
            return;
        }

        (fading, fadingTime, fadeSeconds) = (seconds > 0 ? playing : null, NormalisedTime, seconds);
        (playing, NormalisedTime, fade) = (clip, normalisedTime, fading is null ? 1 : 0);
        starts++;
        MoveObjects();
    }

    private void MoveObjects()
    {
        if (!isBound)
        {
            (puppet, isBound) = (Puppet.Of(Owner, Clips), true);
        }

        puppet?.Strike(Pose);
    }

    /// <summary>Raises the events in [from, to), and stops when a handler starts another clip.</summary>
    private void RaiseEvents(Clip clip, float from, float to)
    {
        var start = starts;
        for (var index = 0; index < clip.Events.Count && start == starts; index++)
        {
            var (method, time) = clip.Events[index];
            var due = clip.Loops ? time + MathF.Ceiling(from - time) : time;
            if (from <= due && due < to)
            {
                Call(method);
            }
        }
    }

    private void Call(string method)
    {
        var components = Owner.Components;
        for (var index = 0; index < components.Count; index++)
        {
            var type = components[index].GetType();
            if (!Handlers.TryGetValue((type, method), out var handler))
            {
                Handlers[(type, method)] = handler = type.GetMethod(method, Type.EmptyTypes);
            }

            handler?.Invoke(components[index], BindingFlags.DoNotWrapExceptions, null, null, null);
        }
    }
}
