namespace AntColony.UI;

/// <summary>Typed reading of the positional arguments of a bus event or a view's parameters.</summary>
public static class BusArguments
{
    /// <summary>The argument at <paramref name="index"/>, or <paramref name="fallback"/> when it is absent or null.</summary>
    public static T At<T>(this object?[]? args, int index, T fallback = default!) =>
        args is not null && index < args.Length && args[index] is { } value ? (T)value : fallback;
}
