namespace AntColony.UI;

/// <summary>Small operations on the objects of a layout that many screens share.</summary>
public static class LayoutExtensions
{
    /// <summary>The child at <paramref name="path"/>; a missing one is logged and stood in for by an inactive object.</summary>
    public static SceneObject Require(this SceneObject root, string path)
    {
        if (root.Find(path) is { } child)
        {
            return child;
        }

        Log.Error($"The layout {root.Path} lacks the child \"{path}\".");
        var standIn = new SceneObject($"Missing {path.Replace('/', ' ')}", root);
        standIn.SetActive(false);
        standIn.Add<UiRect>();
        return standIn;
    }

    /// <summary>The object's component; a missing one is logged and added.</summary>
    public static T Require<T>(this SceneObject node)
        where T : Component, new()
    {
        if (node.Get<T>() is { } component)
        {
            return component;
        }

        Log.Error($"The layout lacks a {typeof(T).Name} on {node.Path}.");
        return node.Add<T>();
    }

    /// <summary>Puts the object at its parent's origin, unturned and unscaled.</summary>
    public static void ResetLocal(this SceneObject node)
    {
        node.LocalPosition = Vector3.Zero;
        node.LocalRotation = Quaternion.Identity;
        node.LocalScale = Vector3.One;
    }

    /// <summary>Switches the object off and on again, which restarts whatever it plays.</summary>
    public static void Restart(this SceneObject node)
    {
        node.SetActive(false);
        node.SetActive(true);
    }

    /// <summary>Leaves only the child called <paramref name="name"/> active; with null, none.</summary>
    public static void ShowOnlyChild(this SceneObject parent, string? name)
    {
        foreach (var child in parent.Children)
        {
            child.SetActive(child.Name == name);
        }
    }

    public static void SetAlpha(this UiVisual visual, float alpha) => visual.Color = visual.Color with { A = alpha };

    public static void SetWidth(this UiRect rect, float width) => rect.Size = rect.Size with { X = width };

    public static void SetHeight(this UiRect rect, float height) => rect.Size = rect.Size with { Y = height };
}
