namespace AntColony.Tweening;

/// <summary>The scratch lists of the tween look-ups.</summary>
public static class UITweenComponentListPool
{
    private static readonly UITweenObjectPool<List<Component>> s_ComponentListPool = new(null, list => list.Clear());

    public static List<Component> Get() => s_ComponentListPool.Get();

    public static void Release(List<Component> list) => s_ComponentListPool.Release(list);

    /// <summary>The node's own components of a kind that pass a test, in order.</summary>
    internal static T[] Select<T>(SceneObject node, Func<T, bool> matches)
    {
        var found = Get();
        foreach (var component in node.Components)
        {
            if (component is T candidate && matches(candidate))
            {
                found.Add(component);
            }
        }

        T[] result = [.. found.Cast<T>()];
        Release(found);
        return result;
    }
}
