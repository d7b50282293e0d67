using System.Collections.Concurrent;

namespace AntColony.Engine.Content;

/// <summary>The files of the content folder, by relative paths with forward slashes and their extensions.</summary>
public static class ContentFiles
{
    /// <summary>Far more than any content file holds; a larger one is not one of ours.</summary>
    public const int LargestFile = 16 << 20;

    private static readonly ConcurrentDictionary<string, DataNode> parsed = [];
    private static volatile IReadOnlyDictionary<string, byte[]>[] mounted = [];

    /// <summary>Raised when other folders take effect, so that what was built from the old files can be dropped.</summary>
    internal static event Action? Replaced;

    /// <summary>The shipped content: the nearest "content" folder at or above the program.</summary>
    public static string Folder { get; } = FindFolder();

    /// <summary>A folder whose files replace the shipped files of the same relative path.</summary>
    public static string? Overlay { get; set => Replace(ref field, value); }

    /// <summary>A folder of downloaded files, which replace the shipped ones but not the overlay's.</summary>
    internal static string? Downloads { get; set => Replace(ref field, value); }

    private static IEnumerable<string> Folders => new[] { Overlay, Downloads, Folder }.OfType<string>();

    public static bool Exists(string path) => Mounted(path) is not null || Locate(path) is not null;

    /// <summary>Where the file is on disk; null when there is none, or when the path leads out of the content.</summary>
    public static string? Locate(string path) => Path.IsPathRooted(path) || path.Split('/', '\\').Contains("..")
        ? null
        : Folders.Select(folder => Path.Combine(folder, path)).FirstOrDefault(File.Exists);

    public static string ReadText(string path) => new StreamReader(new MemoryStream(ReadBytes(path))).ReadToEnd();

    /// <exception cref="ContentException">
    /// There is no such file, or it cannot be read; a pipe, a device or a huge file is refused without waiting on it.
    /// </exception>
    public static byte[] ReadBytes(string path) => Mounted(path) ?? ReadFile(path, Require(path));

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

    /// <summary>Serves the files of an open bundle in place of those on disk.</summary>
    internal static void Mount(IReadOnlyDictionary<string, byte[]> files)
    {
        mounted = [files, .. mounted];
        Forget(files.Keys);
    }

    internal static void Unmount(IReadOnlyDictionary<string, byte[]> files)
    {
        mounted = [.. mounted.Where(other => other != files)];
        Forget(files.Keys);
    }

    /// <summary>Has these files parsed anew on their next use.</summary>
    internal static void Forget(IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            parsed.TryRemove(path, out _);
        }
    }

    private static byte[]? Mounted(string path) => Array.Find(mounted, files => files.ContainsKey(path))?[path];

    private static void Replace(ref string? folder, string? value)
    {
        folder = value;
        parsed.Clear();
        Replaced?.Invoke();
    }

    private static byte[] ReadFile(string path, string file)
    {
        try
        {
            return AtomicFile.ReadSmallBytes(file, LargestFile) ?? throw new ContentException(path, 0, "there is no such file");
        }
        catch (Exception problem) when (problem is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, 0, problem.Message);
        }
    }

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
