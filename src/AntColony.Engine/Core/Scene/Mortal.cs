using System.Diagnostics.CodeAnalysis;

namespace AntColony.Engine.Core;

/// <summary>Something that can end while references to it remain: a scene object, a component or an asset.</summary>
public abstract class Mortal
{
    internal bool IsGone { get; private protected set; }
}

public static class MortalExtensions
{
    /// <summary>The one test for "missing": false for null, for what was destroyed and for what was unloaded.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Mortal? thing) => thing is { IsGone: false };
}
