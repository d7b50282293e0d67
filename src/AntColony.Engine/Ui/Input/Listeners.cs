namespace AntColony.Engine.Ui;

/// <summary>Delivers pointer events to the enabled components of an object that listen for them.</summary>
internal static class Listeners
{
    /// <summary>The nearest object, from <paramref name="node"/> upward, that has such a listener.</summary>
    public static SceneObject? Above<T>(SceneObject? node)
    {
        for (; node.IsAlive(); node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { Enabled: true } and T)
                {
                    return node;
                }
            }
        }

        return null;
    }

    public static void Tell<T>(SceneObject? node, PointerEvent pointer, Action<T, PointerEvent> tell)
    {
        if (!node.IsAlive() || !node.IsActive)
        {
            return;
        }

        // Components that a listener adds do not hear the event that added them.
        for (int i = 0, count = node.Components.Count; i < Math.Min(count, node.Components.Count); i++)
        {
            if (node.Components[i] is { Enabled: true } and T listener)
            {
                try
                {
                    tell(listener, pointer);
                }
                catch (Exception error)
                {
                    Log.Exception(error);
                }
            }
        }
    }
}
