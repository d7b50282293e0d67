using System.Text;

namespace AntColony.Engine.Core;

/// <summary>Replaces a file so that a crash at any moment leaves the old content or the new, never a mix.</summary>
public static class AtomicFile
{
    private const string Beside = ".new";

    // As many links as the system follows before it gives up.
    private const int LongestChain = 40;

    /// <summary>Raised with the path and the text before each write.</summary>
    public static event Action<string, string>? Writing;

    /// <summary>
    /// Writes the text beside the file, then puts it in the file's place. A link is written through, so that the file it
    /// leads to gets the text and the link stays. A failure leaves nothing beside it.
    /// </summary>
    /// <exception cref="IOException">The file cannot be written; <see cref="FileFaults.Of"/> tells why.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be written.</exception>
    public static void Write(string path, string text)
    {
        Writing?.Invoke(path, text);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var target = Through(path);
        var beside = target + Beside;
        // Opening a pipe to write waits for a reader, and a device or a folder must never be replaced by a file, so only
        // regular files are opened and replaced.
        if (new[] { target, beside }.FirstOrDefault(place => FileKind.Of(place) == FileKind.Kind.Other) is { } obstacle)
        {
            throw new IOException($"{obstacle} is in the way.", FileFaults.Exists);
        }

        try
        {
            using (var stream = new FileStream(beside, FileMode.Create, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(beside, target, overwrite: true);
        }
        catch (Exception problem)
        {
            Forget(beside);
            // Something that took the place meanwhile; opening a folder for writing would read as a refusal.
            if (problem is IOException or UnauthorizedAccessException
                && new[] { target, beside }.FirstOrDefault(place => FileKind.Of(place) == FileKind.Kind.Other) is { } taken)
            {
                throw new IOException($"{taken} is in the way. {problem.Message}", FileFaults.Exists);
            }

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
    public static string? ReadSmall(string path, int limit) =>
        ReadSmallBytes(path, limit) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>Like <see cref="ReadSmall"/>, as bytes.</summary>
    public static byte[]? ReadSmallBytes(string path, int limit)
    {
        switch (FileKind.Of(path))
        {
            case FileKind.Kind.Missing:
                return null;
            case FileKind.Kind.Other:
                throw new InvalidDataException("It is not a regular file.");
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > limit)
        {
            throw new InvalidDataException(limit >= 1 << 20
                ? $"It is larger than {limit / (1 << 20)} MB."
                : $"It is larger than {limit} bytes.");
        }

        var bytes = new byte[stream.Length];
        int length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return length == bytes.Length ? bytes : bytes[..length];
    }

    /// <summary>
    /// Moves whatever is at the path, unread, to the first free name of the form "name.damaged-N.ext" beside it, which
    /// frees the path and keeps what was there as it was.
    /// </summary>
    /// <returns>The path of the copy.</returns>
    /// <exception cref="IOException">It cannot be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be moved.</exception>
    public static string MoveAside(string path)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        string name = Path.GetFileNameWithoutExtension(path);
        string extension = Path.GetExtension(path);
        string copy = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"{name}.damaged-{number}{extension}"))
            .First(place => FileKind.Of(place) == FileKind.Kind.Missing && !IsLink(place));
        if (Directory.Exists(path) && !IsLink(path))
        {
            Directory.Move(path, copy);
        }
        else
        {
            File.Move(path, copy);
        }

        return copy;
    }

    /// <summary>The file that a path leads to, through any links, whether or not that file exists.</summary>
    private static string Through(string path)
    {
        string place = Path.GetFullPath(path);
        for (int hop = 0; hop < LongestChain; hop++)
        {
            if (new FileInfo(place).LinkTarget is not { } next)
            {
                return place;
            }

            place = Path.GetFullPath(next, Path.GetDirectoryName(place)!);
        }

        throw new IOException($"{path} is a chain of more than {LongestChain} links.");
    }

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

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
