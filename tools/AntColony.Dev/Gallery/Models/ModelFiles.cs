namespace AntColony.Dev.Gallery;

/// <summary>Finds model templates by folder.</summary>
internal static class ModelFiles
{
    /// <summary>The templates in and below a folder, Soldier2 before Soldier10, without the libraries of parts.</summary>
    public static List<string> In(string folder) =>
    [
        .. ContentFiles.List(folder, "*.yaml")
            .Select(file => Path.ChangeExtension(file, null))
            .Where(path => char.IsUpper(Path.GetFileName(path)[0]))
            .OrderBy(path => path.TrimEnd("0123456789".ToCharArray()), StringComparer.Ordinal)
            .ThenBy(path => path.Length),
    ];
}
