namespace AntColony.Dev;

/// <summary>Finds the rules, pictures and benches of the tools, so that adding one means adding one class.</summary>
internal static class Discovery
{
    /// <summary>One of each class that implements <typeparamref name="T"/> and has the filter in its name, by name.</summary>
    public static List<T> All<T>(string? filter = null) =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false, IsClass: true } && type.IsAssignableTo(typeof(T)))
            .Where(type => type.Name.Contains(filter ?? "", StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
