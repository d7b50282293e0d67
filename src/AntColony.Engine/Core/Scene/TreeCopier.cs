/*
 * Copying takes three passes over one tree. CopyNode first builds all nodes and bare components
 * and records each pair in the shared map; CopySettings then fills in the components, and at last
 * each copy is told its source. The order matters: a setting may point at a node or component
 * anywhere in the tree, and its twin must exist by then. One instance serves one copy, so the map
 * never mixes two.
 */
using System.Collections;

namespace AntColony.Engine.Core;

/// <summary>Copies a tree of objects with the settings of its components, pointing inner references at the copy.</summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// From each source node and component to its twin.
    /// </summary>
    private readonly Dictionary<Mortal, Mortal> copies = [];
    private readonly List<(Component Source, Component Copy)> components = [];

    /// <summary>The copy is not on the stage yet, so none of its hooks has run.</summary>
    public static SceneObject Copy(SceneObject source)
    {
        ObjectDisposedException.ThrowIf(!source.IsAlive(), source);
        var copier = new TreeCopier();
        var root = SceneObject.Detached(source.Name);
        copier.CopyNode(source, root);
        copier.components.ForEach(pair => copier.CopySettings(pair.Source, pair.Copy));
        copier.components.ForEach(pair => pair.Copy.TellCopied(pair.Source));
        return root;
    }

    private void CopyNode(SceneObject source, SceneObject copy)
    {
        copies[source] = copy;
        (copy.Tag, copy.Layer) = (source.Tag, source.Layer);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) =
            (source.LocalPosition, source.LocalRotation, source.LocalScale);
        copy.SetActive(source.ActiveSelf);
        foreach (var component in source.Components)
        {
            // Components need a constructor without parameters, which may be private.
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            copies[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in source.Children)
        {
            CopyNode(child, new SceneObject(child.Name, copy));
        }
    }

    /// <summary>
    /// Works on components and on plain objects with settings alike; it returns the copy so that
    /// CopyValue can use the call as an expression.
    /// </summary>
    private object CopySettings(object source, object copy)
    {
        foreach (var setting in SettingMember.Of(source.GetType()))
        {
            if (setting.CanRead)
            {
                setting.Set(copy, CopyValue(setting.Get(source)));
            }
        }

        return copy;
    }

    /// <summary>
    /// The order of the cases counts. Mortals come before the settings case, so they are looked up
    /// and not cloned: one inside the tree becomes its twin, one outside stays shared. Arrays come
    /// before IList, which they also implement. What no case can copy is shared with the source.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or ValueType => value,
        Mortal mortal => copies.GetValueOrDefault(mortal, mortal),
        Array array => CopyArray(array),
        IList list when list.GetType().IsGenericType && value.GetType().IsPublic => CopyList(list),
        IDictionary map => CopyMap(map),
        _ when SettingMember.Of(value.GetType()).Length > 0 => CopySettings(value, Activator.CreateInstance(value.GetType())!),
        _ => value,
    };

    private Array CopyArray(Array source)
    {
        // The clone is enough for elements of value types. Only a one-dimensional array of
        // references matches the pattern below, and its elements are then replaced one by one.
        var copy = (Array)source.Clone();
        if (copy is object?[] references)
        {
            for (var i = 0; i < references.Length; i++)
            {
                references[i] = CopyValue(references[i]);
            }
        }

        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)Activator.CreateInstance(source.GetType())!;
        foreach (var item in source)
        {
            copy.Add(CopyValue(item));
        }

        return copy;
    }

    private IDictionary CopyMap(IDictionary source)
    {
        var copy = (IDictionary)Activator.CreateInstance(source.GetType())!;
        foreach (DictionaryEntry entry in source)
        {
            // Keys are shared with the source; only values are copied.
            copy.Add(entry.Key, CopyValue(entry.Value));
        }

        return copy;
    }
}
