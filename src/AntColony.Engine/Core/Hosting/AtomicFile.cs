using System.Text;

namespace AntColony.Engine.Core;

/// <summary>Replaces a file so that a crash at any moment leaves the old content or the new, never a mix.</summary>
public static class AtomicFile
{
    /// <summary>Raised with the path and the text before each write.</summary>
    public static event Action<string, string>? Writing;

    public static void Write(string path, string text)
    {
        Writing?.Invoke(path, text);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var beside = path + ".new";
        using (var stream = new FileStream(beside, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(beside, path, overwrite: true);
    }
}
