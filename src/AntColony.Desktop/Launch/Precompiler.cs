/*
 * Walks the types of the two assemblies that hold Stage and Launcher and has the runtime compile
 * their methods and constructors ahead of first use. The work is handed to Forework, which
 * GameSession.WorkAhead starts first.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace AntColony.Desktop.Launch;

/// <summary>Compiles the game's code behind the logo, so that no screen waits for the compiler when it first opens.</summary>
internal static class Precompiler
{
    /// <summary>
    /// DeclaredOnly keeps inherited methods from being visited again for each subclass.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start() => Forework.Do(() =>
    {
        Assembly[] assemblies = [typeof(Stage).Assembly, typeof(Launcher).Assembly];
        // Open generics cannot be prepared without type arguments, and abstract methods have no
        // body to compile.
        var methods = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsAssignableTo(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false });
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    });
}
