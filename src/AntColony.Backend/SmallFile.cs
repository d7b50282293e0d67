using System.Text;

namespace AntColony.Backend;

/// <summary>Reads a small text file, and leaves alone what only looks like one.</summary>
internal static class SmallFile
{
    /// <exception cref="FileNotFoundException">There is no file at the path.</exception>
    /// <exception cref="InvalidDataException">
    /// It is empty, a pipe or a device, or larger than <paramref name="limit"/> bytes.
    /// </exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static string Read(string path, int limit)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
        {
            throw new FileNotFoundException($"There is no file {path}.", path);
        }

        // A pipe or a device has no size, and is not opened: a pipe waits for a writer, and a device may never end. No file
        // worth reading is empty either.
        if (file.Length == 0)
        {
            throw new InvalidDataException($"{path} is empty, or is a pipe or a device.");
        }

        if (file.Length > limit)
        {
            throw TooLarge(path, limit);
        }

        using var stream = file.OpenRead();
        var bytes = new byte[limit + 1];
        int length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return length <= limit ? Encoding.UTF8.GetString(bytes, 0, length) : throw TooLarge(path, limit);
    }

    private static InvalidDataException TooLarge(string path, int limit) => new($"{path} is larger than {limit} bytes.");
}
