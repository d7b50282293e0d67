namespace AntColony.Platform;

/// <summary>A handle on a class of the host, or on an object of that class made with the given arguments.</summary>
public sealed class HostObject(string className, params object?[] arguments)
{
    /// <summary>The host, set before the first frame. Without one every call does nothing.</summary>
    public static IHostBridge? Bridge { get; set; }

    public string ClassName { get; } = className;

    public IReadOnlyList<object?> Arguments { get; } = arguments;

    public object? Call(string method, params object?[] args) => Bridge?.Call(this, method, args);
}
