namespace AntColony.Tweening;

/// <summary>Small operations on scene objects that the tweens and their triggers share.</summary>
public static partial class Tools
{
    public const string UI_LAYER_ANAME = "UI";

    /// <param name="compatibilityMode">Also activates the children when none of them is active, and so on down.</param>
    public static void SetActive(SceneObject? go, bool state, bool compatibilityMode = true)
    {
        if (!go.IsAlive())
        {
            return;
        }

        if (state)
        {
            Activate(go, compatibilityMode);
        }
        else
        {
            Deactivate(go);
        }
    }

    public static void Activate(SceneObject t, bool compatibilityMode = false)
    {
        t.SetActive(true);
        if (compatibilityMode && !t.Children.Any(child => child.ActiveSelf))
        {
            foreach (var child in t.Children.ToArray())
            {
                Activate(child, true);
            }
        }
    }

    public static void Deactivate(SceneObject t) => t.SetActive(false);

    public static void SetActiveSelf(SceneObject go, bool state) => go.SetActive(state);

    public static bool GetActive(SceneObject? go) => go.IsAlive() && go.IsActive;

    public static bool GetActive(Component? mb) => mb.IsAlive() && mb.Enabled && mb.Owner.IsActive;

    public static T AddMissingComponent<T>(SceneObject go)
        where T : Component, new() => go.GetOrAdd<T>();

    public static T? FindInParents<T>(SceneObject? go)
        where T : class => go.IsAlive() ? go.Get<T>() ?? FindInParents<T>(go.Parent) : null;

    /// <summary>Takes the object out of its parent now and destroys it at the end of the frame.</summary>
    public static void Destroy(SceneObject? obj)
    {
        if (obj.IsAlive())
        {
            obj.SetParent(null, keepWorld: true);
            obj.Destroy();
        }
    }

    public static void Destroy(Component? obj) => obj?.Remove();

    /// <summary>While the game runs, destruction always waits for the end of the frame.</summary>
    public static void DestroyImmediate(SceneObject? obj) => obj?.Destroy();

    public static void DestroyImmediate(Component? obj) => obj?.Remove();

    public static Vector2 GetScreenSize() => Display.Size;

    /// <summary>Does nothing: a running game has no unsaved layouts.</summary>
    public static void SetDirty(object obj)
    {
    }

    /// <summary>Does nothing: a running game has no undo history.</summary>
    public static void RegisterUndo(object obj, string name)
    {
    }

    public static string GetFuncName(object? obj, string? method) =>
        obj is null ? "<null>" : obj.GetType().ToString().Split('/')[^1] + (string.IsNullOrEmpty(method) ? "" : "/" + method);

    internal static Vector3 GetPosition(SceneObject go, bool inWorld) => inWorld ? go.Position : go.LocalPosition;

    internal static void SetPosition(SceneObject go, bool inWorld, Vector3 position)
    {
        if (inWorld)
        {
            go.Position = position;
        }
        else
        {
            go.LocalPosition = position;
        }
    }

    /// <summary>Calls the named public method on the receiver's components, with the sender if it takes one.</summary>
    internal static void Notify(SceneObject? receiver, string method, Component sender)
    {
        if (!receiver.IsAlive() || method.Length == 0)
        {
            return;
        }

        foreach (var component in receiver.Components.ToArray())
        {
            var type = component.GetType();
            var handler = type.GetMethod(method, [sender.GetType()]) ?? type.GetMethod(method, []);
            handler?.Invoke(component, handler.GetParameters().Length == 0 ? [] : [sender]);
        }
    }
}
