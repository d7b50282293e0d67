using System.Text;

namespace AntColony.Engine.Core;

/// <summary>Replaces a file so that a crash at any moment leaves the old content or the new, never a mix.</summary>
public static class AtomicFile
{
    /// <summary>Raised with the path and the text before each write.</summary>
    public static event Action<string, string>? Writing;

    /// <summary>Writes the text beside the file, then puts it in the file's place. A failure leaves nothing beside it.</summary>
    public static void Write(string path, string text)
    {
        Writing?.Invoke(path, text);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var beside = path + ".new";
        try
        {
            using (var stream = new FileStream(beside, FileMode.Create, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(beside, path, overwrite: true);
        }
        catch
        {
            Forget(beside);
            throw;
        }
    }

    /// <summary>Reads a file that should hold a small text, without waiting on anything that only looks like a file.</summary>
    /// <returns>Null when nothing is there.</returns>
    /// <exception cref="InvalidDataException">
    /// What is there is no regular file, or is larger than <paramref name="limit"/> bytes.
    /// </exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static string? ReadSmall(string path, int limit)
    {
        switch (FileKind.Of(path))
        {
            case FileKind.Kind.Missing:
                return null;
            case FileKind.Kind.Other:
                throw new InvalidDataException("It is not a regular file.");
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var bytes = new byte[limit + 1];
        int length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return length <= limit
            ? Encoding.UTF8.GetString(bytes, 0, length)
            : throw new InvalidDataException($"It is larger than {limit / (1 << 20)} MB.");
    }

    private static void Forget(string path)
    {
        try
        {
            if (FileKind.Of(path) == FileKind.Kind.Regular)
            {
                File.Delete(path);
            }
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // The write has failed already, and that is what the caller hears about.
        }
    }
}
