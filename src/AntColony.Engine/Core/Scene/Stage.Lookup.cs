/*
 * Searches walk the tree under RootList afresh on each call. Find, FindByTag and FindComponent go
 * through First and stop at the first match, while FindAllByTag filters ActiveObjects. Send looks
 * up its receiver only when Jobs delivers the action, not when it is called.
 */
using System.Reflection;

namespace AntColony.Engine.Core;

// Finding objects by name or tag. Only active objects are found.
public static partial class Stage
{
    /// <summary>The first object of that name; a path such as "Battle/Range" goes on from there.</summary>
    public static SceneObject? Find(string path)
    {
        // Only the first slash splits: "Battle/Range/Left" gives "Battle" and "Range/Left", which
        // the found node's own Find resolves.
        var names = path.Split('/', 2);
        // The rest of the path is part of the match, so a "Battle" without an active "Range" is
        // passed over and the search goes on.
        return names.Length == 1
            ? First(RootList, node => node.Name == path)
            : First(RootList, node => node.Name == names[0] && node.Find(names[1]) is { IsActive: true })?.Find(names[1]);
    }

    public static SceneObject? FindByTag(string tag) => First(RootList, node => node.Tag == tag);

    public static List<SceneObject> FindAllByTag(string tag) => [.. ActiveObjects().Where(node => node.Tag == tag)];

    public static T? FindComponent<T>()
        where T : class => First(RootList, static node => node.Get<T>() is not null)?.Get<T>();

    public static IEnumerable<SceneObject> ActiveObjects() =>
        RootList.SelectMany(static root => root.Tree()).Where(static node => node.IsActive);

    /// <summary>Between frames, calls a public method by name on the components of the named object.</summary>
    public static void Send(string objectName, string method, string text = "") => Jobs.Post(() =>
    {
        if (Find(objectName) is not { } receiver || !Deliver(receiver, method, text))
        {
            Log.Warning($"Nobody heard the message '{method}' to '{objectName}'.");
        }
    });

    private static bool Deliver(SceneObject receiver, string name, string text)
    {
        var heard = false;
        // Loops over a copy of the list, as a called method may add or remove components.
        foreach (var component in receiver.Components.ToList())
        {
            var type = component.GetType();
            // An overload that takes a string wins over one without parameters.
            if ((type.GetMethod(name, [typeof(string)]) ?? type.GetMethod(name, [])) is { } method)
            {
                heard = true;
                object[] arguments = method.GetParameters().Length == 0 ? [] : [text];
                // Without DoNotWrapExceptions the guard would get a TargetInvocationException
                // instead of the method's own error.
                Log.Guard(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
            }
        }

        return heard;
    }

    /// <summary>
    /// Depth first, a node before its children; an inactive node hides its whole branch.
    /// </summary>
    private static SceneObject? First(IReadOnlyList<SceneObject> nodes, Func<SceneObject, bool> matches)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].IsActive && (matches(nodes[i]) ? nodes[i] : First(nodes[i].Children, matches)) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
