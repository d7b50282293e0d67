namespace AntColony.Engine.Content;

/// <summary>A tree of objects described in YAML. Its prototype never runs; copies of it do.</summary>
public sealed class Template : Asset
{
    private Template(string name, Blueprint blueprint)
    {
        Name = name;
        Root = SceneObject.Detached(name);

        // Settings come last, because they may refer to any object or component of the tree.
        var settings = new List<(Component Component, DataNode Values)>();
        Build(Root, blueprint, settings);
        settings.ForEach(entry => Binder.Fill(entry.Component, entry.Values, entry.Component.Owner));
        Bake(Root);
    }

    /// <summary>The prototype, which may be inspected and cloned.</summary>
    public SceneObject Root { get; }

    /// <summary>Builds the template at a content path without its extension, anew on each call.</summary>
    public static Template Load(string path) => new(path[(path.LastIndexOfAny(['/', '#']) + 1)..], TemplateExpander.Expand(path));

    /// <summary>Builds a template from YAML that was already read; its includes come from the content folder.</summary>
    public static Template From(DataNode source, string name) => new(name, TemplateExpander.Expand(source, TemplateScope.Empty));

    public static Template Parse(string yaml, string name = "Template") => From(DataNode.Parse(yaml, name + ".yaml"), name);

    /// <summary>Lets a setting name a template by its path.</summary>
    public static Template Read(DataNode node) =>
        ContentFiles.Exists(node.Text.Split('#')[0] + ".yaml")
            ? Load(node.Text)
            : throw node.Error($"there is no template '{node.Text}'");

    public SceneObject Spawn(SceneObject? parent = null) => Root.Clone(parent);

    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Root.Clone(position, rotation, parent);

    private static void Build(SceneObject target, Blueprint blueprint, List<(Component, DataNode)> settings)
    {
        foreach (var (key, value) in blueprint.Values)
        {
            if (Blueprint.IsComponentKey(key))
            {
                settings.Add(
                    (target.Add((Component)Activator.CreateInstance(ComponentTypes.Find(key, value), nonPublic: true)!), value));
            }
            else
            {
                SetValue(target, key, value);
            }
        }

        foreach (var (name, child) in blueprint.Children)
        {
            Build(new SceneObject(name, target), child, settings);
        }
    }

    private static void SetValue(SceneObject target, string key, DataNode value)
    {
        switch (key)
        {
            case "name": target.Name = value.Text; break;
            case "tag": target.Tag = value.Text; break;
            case "layer": target.Layer = Layers.Index(value.Text); break;
            case "active": target.SetActive(value.As<bool>()); break;
            case "position": target.LocalPosition = value.As<Vector3>(); break;
            case "rotation": target.LocalEuler = value.IsText ? Vector3.UnitZ * value.As<float>() : value.As<Vector3>(); break;
            case "scale":
                target.LocalScale = value is { IsList: true, Items.Count: 2 } ? new(value.As<Vector2>(), 1) : value.As<Vector3>();
                break;
            default: throw value.Error($"an object has no '{key}'; a component starts with a capital, a child with '/'");
        }
    }

    private static void Bake(SceneObject node)
    {
        node.Children.ToList().ForEach(Bake);
        node.Components.ToList().ForEach(component => component.TellTemplateBuilt());
    }
}
