namespace AntColony.Framework;

// The scene tree.
public static partial class ExtendFunc
{
    /// <summary>The child at that name or path, else the first match below any child, depth first.</summary>
    public static SceneObject? DeepFindChildByName(this SceneObject parent, string name) =>
        parent.Find(name)
            ?? parent.Children.Select(child => child.DeepFindChildByName(name)).FirstOrDefault(hit => hit is not null);

    public static List<SceneObject> GetChildCollection(this SceneObject parent) => [.. parent.Children];

    /// <summary>Appends the tagged descendants, each after those below it.</summary>
    public static void FindObjectsWithTagRecursive(this SceneObject parent, string tag, List<SceneObject> found)
    {
        foreach (var child in parent.Children)
        {
            child.FindObjectsWithTagRecursive(tag, found);
            if (child.Tag == tag)
            {
                found.Add(child);
            }
        }
    }

    public static void TrySetActive(this SceneObject? target, bool active)
    {
        if (target.IsAlive() && target.ActiveSelf != active)
        {
            target.SetActive(active);
        }
    }

    public static T AddMissingComponent<T>(this SceneObject target)
        where T : Component, new() => target.Get<T>() ?? target.Add<T>();
}
