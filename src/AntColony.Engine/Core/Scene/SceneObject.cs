namespace AntColony.Engine.Core;

/// <summary>A node of the scene tree: a name, a place in space, children and components.</summary>
public sealed partial class SceneObject : Mortal
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private int layer;

    /// <summary>Makes an empty, active object at its parent's origin and on its parent's layer.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        (Name, Parent, Layer) = (name, parent, parent?.Layer ?? Layers.Default);
        (parent?.children ?? Stage.RootList).Add(this);
        IsActive = parent?.IsActive ?? true;
        parent?.TellChildrenChanged();
    }

    private SceneObject() => (Name, IsDetached) = ("", true);

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>An index of <see cref="Layers"/>.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer != value)
            {
                layer = value;
                foreach (var component in components)
                {
                    component.TellLayerChanged();
                }
            }
        }
    }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and all its ancestors are switched on, and on the stage.</summary>
    public bool IsActive { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the root down to this object.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; later ones are drawn on top. Out of range means last.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
                Parent?.TellChildrenChanged();
            }
        }
    }

    internal bool IsKept { get; private set; }

    /// <summary>True for a root that is not on the stage: a template's prototype, or a copy still being made.</summary>
    private bool IsDetached { get; set; }

    private List<SceneObject> Siblings => Parent?.children ?? Stage.RootList;

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            Parent?.TellChildrenChanged();
            RefreshActive();
        }
    }

    /// <summary>Moves the object to the end of another parent's children, keeping its world or its local transform.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (IsGone || (parent == Parent && !IsDetached))
        {
            return;
        }

        if (parent is not null && (parent.IsGone || parent.IsInside(this)))
        {
            throw new InvalidOperationException($"'{Path}' cannot be put under '{parent.Path}'.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        LeaveParent();
        (Parent, IsDetached) = (parent, false);
        Siblings.Add(this);
        MarkMoved();
        if (keepWorld)
        {
            SetWorld(position, rotation, scale);
        }

        for (var i = 0; i < components.Count; i++)
        {
            components[i].TellParentChanged(keepWorld);
        }

        parent?.TellChildrenChanged();
        RefreshActive();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsInside(SceneObject ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>The descendant at a path such as "Content/BtnClose", active or not. ".." is the parent, "." this.</summary>
    public SceneObject? Find(string path)
    {
        var node = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            node = path.AsSpan(range) switch
            {
                "" or "." => node,
                ".." => node?.Parent,
                var name => node?.ChildNamed(name),
            };
        }

        return node;
    }

    /// <summary>This object and everything below it, each parent before its children.</summary>
    public List<SceneObject> Tree()
    {
        var all = new List<SceneObject>();
        Visit(this);
        return all;

        void Visit(SceneObject node)
        {
            all.Add(node);
            node.children.ForEach(Visit);
        }
    }

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
        {
            child.SetLayerOfTree(layer);
        }
    }

    /// <summary>Lets this root object survive scene loads.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    /// <summary>Copies the tree with its settings under a parent, or as a root, at the same local transform.</summary>
    public SceneObject Clone(SceneObject? parent = null)
    {
        var copy = TreeCopier.Copy(this);
        copy.SetParent(parent, keepWorld: false);
        return copy;
    }

    /// <summary>Copies the tree to a place in the world, where it already stands when its hooks run.</summary>
    public SceneObject Clone(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = TreeCopier.Copy(this);
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        copy.SetParent(parent, keepWorld: false);
        return copy;
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Stage.Condemn(this);

    public void DestroyNow()
    {
        if (IsGone)
        {
            return;
        }

        // Hooks still see the whole tree in place.
        var doomed = Tree();
        foreach (var node in doomed)
        {
            for (var i = 0; i < node.components.Count; i++)
            {
                node.components[i].End();
            }
        }

        LeaveParent();
        (Parent, IsDetached) = (null, true);
        RefreshActive();
        Tree().ForEach(static node => node.IsGone = true);
    }

    public override string ToString() => Path;

    internal static SceneObject Detached(string name) => new() { Name = name };

    /// <summary>Makes roots of several detached objects, all of them before any of their hooks runs.</summary>
    internal static void PutOnStage(List<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.LeaveParent();
            root.Parent = null;
            Stage.RootList.Add(root);
            root.MarkMoved();
            root.RefreshFlags();
        }

        roots.ForEach(static root => root.SyncComponents());
    }

    private SceneObject? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return child;
            }
        }

        return null;
    }

    private void LeaveParent()
    {
        if (!IsDetached)
        {
            Siblings.Remove(this);
            Parent?.TellChildrenChanged();
        }
    }

    private void TellChildrenChanged()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].TellChildrenChanged();
        }
    }

    /// <summary>Settles the flags of the whole tree before any hook runs, so that hooks see the final state.</summary>
    private void RefreshActive()
    {
        if (RefreshFlags())
        {
            SyncComponents();
        }
    }

    private bool RefreshFlags()
    {
        var active = ActiveSelf && !IsGone && (Parent?.IsActive ?? !IsDetached);
        if (active == IsActive)
        {
            return false;
        }

        IsActive = active;
        foreach (var child in children)
        {
            child.RefreshFlags();
        }

        return true;
    }

    private void SyncComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Sync();
        }

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.SyncComponents();
            if (i >= children.Count || children[i] != child)
            {
                // A hook rearranged the children. Syncing twice is harmless; skipping one is not.
                i = -1;
            }
        }
    }
}
