using System.Collections.Concurrent;
using System.Reflection;

namespace AntColony.Engine.Content;

/// <summary>The component classes that templates can name.</summary>
public static class ComponentTypes
{
    private static readonly ConcurrentDictionary<string, Type> byName = new(StringComparer.OrdinalIgnoreCase);

    static ComponentTypes() => Register(typeof(ComponentTypes).Assembly);

    /// <summary>Makes an assembly's components known by their class names.</summary>
    public static void Register(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(Component))))
        {
            byName.TryAdd(type.Name, type);
        }
    }

    /// <summary>The class that a key such as "TweenScale" or "TweenScale#2" names.</summary>
    internal static Type Find(string key, DataNode place) =>
        byName.GetValueOrDefault(key.Split('#')[0]) ?? throw place.Error($"there is no component '{key}'");
}
