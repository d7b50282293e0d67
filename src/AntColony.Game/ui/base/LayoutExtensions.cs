namespace AntColony.UI;

/// <summary>Small operations on the objects of a layout that many screens share.</summary>
public static class LayoutExtensions
{
    /// <summary>The child at <paramref name="path"/>; a missing one is logged and stood in for by an inactive object.</summary>
    public static SceneObject Expect(this SceneObject root, string path)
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
    public static T Expect<T>(this SceneObject node)
        where T : Component, new()
    {
        if (node.Get<T>() is { } component)
        {
            return component;
        }

        Log.Error($"The layout lacks a {typeof(T).Name} on {node.Path}.");
        return node.Add<T>();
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

    /// <summary>Makes an area that hangs from its top edge reach down to a sibling.</summary>
    public static void ReachDownTo(this UiRect area, SceneObject marker) =>
        area.Height = Math.Abs(area.Owner.LocalPosition.Y - marker.LocalPosition.Y);

    /// <summary>A routine that hides a widget for a while.</summary>
    public static IEnumerable<Wait> ShowAfter(this UIBase widget, float seconds)
    {
        widget.Hide();
        yield return Wait.Seconds(seconds);
        widget.Show();
    }
}
