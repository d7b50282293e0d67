using System.Collections.Concurrent;

namespace AntColony.Engine.Content;

/// <summary>The files of the content folder, by relative paths with forward slashes and their extensions.</summary>
public static class ContentFiles
{
    private static readonly ConcurrentDictionary<string, DataNode> parsed = [];

    /// <summary>The shipped content: the nearest "content" folder at or above the program.</summary>
    public static string Folder { get; } = FindFolder();

    /// <summary>A folder whose files replace the shipped files of the same relative path.</summary>
    public static string? Overlay
    {
        get;
        set
        {
            field = value;
            parsed.Clear();
        }
    }

    private static string[] Folders => Overlay is null ? [Folder] : [Overlay, Folder];

    public static bool Exists(string path) => Locate(path) is not null;

    /// <summary>Where the file is on disk; null when there is none, or when the path leads out of the content.</summary>
    public static string? Locate(string path) => Path.IsPathRooted(path) || path.Split('/', '\\').Contains("..")
        ? null
        : Folders.Select(folder => Path.Combine(folder, path)).FirstOrDefault(File.Exists);

    public static string ReadText(string path) => File.ReadAllText(Require(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(Require(path));

    /// <summary>A YAML file as a tree, parsed once. Safe on any thread.</summary>
    public static DataNode ReadData(string path) => parsed.GetOrAdd(path, static path => DataNode.Parse(ReadText(path), path));

    /// <summary>The paths of the files in and below a folder, in order.</summary>
    public static List<string> List(string folder, string pattern = "*") =>
    [
        .. Folders.Where(root => Directory.Exists(Path.Combine(root, folder)))
            .SelectMany(root => Directory.EnumerateFiles(Path.Combine(root, folder), pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/')))
            .Distinct()
            .Order(StringComparer.Ordinal),
    ];

    private static string Require(string path) => Locate(path) ?? throw new ContentException(path, 0, "there is no such file");

    private static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Path.Combine(folder.FullName, "content") is var content && Directory.Exists(content))
            {
                return content;
            }
        }

        return Path.GetFullPath("content");
    }
}
