namespace AntColony.Engine.Assets;

/// <summary>The instances of one template within a <see cref="SpawnPool"/>.</summary>
/// <param name="original">The object that is copied; it is never handed out itself.</param>
public sealed class TemplatePool(SceneObject original)
{
    private readonly HashSet<string> aliases = [];
    private readonly List<SceneObject> ready = [];
    private readonly List<SceneObject> spawned = [];

    public SceneObject Original => original;

    public bool Preloads { get; init; }

    public int PreloadCount { get; init; }

    /// <summary>The number of frames over which the preloading is spread.</summary>
    public int PreloadFrames { get; init; } = 1;

    public float PreloadDelay { get; init; }

    public bool IsLimited { get; init; }

    /// <summary>The most instances in use at once, when limited.</summary>
    public int Limit { get; init; } = 10000;

    /// <summary>Adds a further name under which the template may be asked for.</summary>
    public void AddAlias(string name) => aliases.Add(name);

    public bool HasAlias(string name) => name.Length > 0 && aliases.Contains(name);

    internal bool IsReady(SceneObject instance) => ready.Contains(instance);

    internal IEnumerable<Wait> Preload(SceneObject group)
    {
        if (Preloads && PreloadDelay > 0)
        {
            yield return Wait.Seconds(PreloadDelay);
        }

        int frames = Math.Max(1, PreloadFrames);
        for (int frame = 1; Preloads && frame <= frames; frame++)
        {
            while (ready.Count + spawned.Count < PreloadCount * frame / frames)
            {
                ready.Add(Copy(group));
            }

            yield return Wait.NextFrame;
        }
    }

    internal SceneObject? Spawn(SceneObject group)
    {
        // An instance hung under another object dies with that object.
        spawned.RemoveAll(instance => !instance.IsAlive());
        ready.RemoveAll(instance => !instance.IsAlive());
        if (IsLimited && spawned.Count >= Limit)
        {
            return null;
        }

        var next = ready.Count > 0 ? ready[0] : Copy(group);
        ready.Remove(next);
        spawned.Add(next);
        next.LocalPosition = original.LocalPosition;
        next.LocalRotation = original.LocalRotation;
        next.LocalScale = original.LocalScale;
        next.SetActive(true);
        return next;
    }

    internal bool Despawn(SceneObject instance, SceneObject group)
    {
        if (!spawned.Remove(instance))
        {
            return false;
        }

        if (instance.IsAlive())
        {
            instance.SetActive(false);
            instance.SetParent(group);
            ready.Add(instance);
        }

        return true;
    }

    internal void DespawnAll(SceneObject group)
    {
        foreach (var instance in spawned.ToArray())
        {
            Despawn(instance, group);
        }
    }

    private SceneObject Copy(SceneObject group)
    {
        var copy = original.Clone(group);
        copy.SetActive(false);
        return copy;
    }
}
