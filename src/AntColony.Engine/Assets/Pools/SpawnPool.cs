namespace AntColony.Engine.Assets;

/// <summary>A named pool of reusable instances of several templates.</summary>
public sealed class SpawnPool
{
    private static readonly Dictionary<string, SpawnPool> registry = [];

    private readonly Dictionary<string, TemplatePool> named = [];
    private readonly List<TemplatePool> templates = [];
    private readonly Preloader preloader;

    public SpawnPool(string name)
    {
        Name = name;
        Group = new SceneObject(name);
        preloader = Group.Add<Preloader>();
        registry[name] = this;
    }

    public string Name { get; }

    /// <summary>The parent of the instances that are not in use, and of fresh ones.</summary>
    public SceneObject Group { get; }

    public IReadOnlyList<TemplatePool> Templates => templates;

    public static SpawnPool? Find(string name) => registry.GetValueOrDefault(name);

    public void Add(string name, TemplatePool template)
    {
        named[name] = template;
        templates.Add(template);
        preloader.Run(template.Preload(Group));
    }

    /// <summary>An active instance; null when the pool has no such template, or the template's limit is reached.</summary>
    public SceneObject? Spawn(string name) => named.GetValueOrDefault(name)?.Spawn(Group);

    public SceneObject? Spawn(SceneObject original) => templates.Find(template => template.Original == original)?.Spawn(Group);

    /// <summary>Takes an instance back. One that is already back, or is none of this pool's, is left alone.</summary>
    public void Despawn(SceneObject instance)
    {
        foreach (var template in templates)
        {
            if (template.Despawn(instance, Group))
            {
                return;
            }
        }
    }

    public void DespawnAll() => templates.ForEach(template => template.DespawnAll(Group));

    public bool IsDespawned(SceneObject instance) => templates.Exists(template => template.IsReady(instance));

    /// <summary>Destroys the pool with all its instances.</summary>
    public void Release()
    {
        DespawnAll();
        templates.Clear();
        named.Clear();
        registry.Remove(Name);
        Group.Destroy();
    }

    private sealed class Preloader : Component;
}
