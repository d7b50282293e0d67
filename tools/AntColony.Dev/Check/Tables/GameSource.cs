namespace AntColony.Dev.Check;

/// <summary>The game's source code, for the rules about the ids and texts that are written into it.</summary>
public static class GameSource
{
    /// <summary>Every line but the comments, with its "File.cs:12".</summary>
    public static IEnumerable<(string Place, string Line)> Lines =>
        from file in Directory.EnumerateFiles(Folder, "*.cs", SearchOption.AllDirectories).Order()
        from line in File.ReadLines(file).Index()
        where !line.Item.TrimStart().StartsWith("//", StringComparison.Ordinal)
        select ($"{Path.GetFileName(file)}:{line.Index + 1}", line.Item);

    private static string Folder => Path.Combine(ContentFiles.Folder, "..", "src", "AntColony.Game");
}
