namespace AntColony.Framework;

/// <summary>A plain object made on first use and kept for the whole run.</summary>
public abstract class PlainSingleton<T>
    where T : class, new()
{
    private static T? mInstance;
    private static object? mLock;

    public static T Instance => mInstance ?? LazyInitializer.EnsureInitialized(ref mInstance, ref mLock, () => new T());
}
