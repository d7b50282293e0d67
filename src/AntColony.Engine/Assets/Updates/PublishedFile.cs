using System.Security.Cryptography;

namespace AntColony.Engine.Assets;

/// <summary>One line of an update source's index.</summary>
/// <param name="Path">The file's content path, which is also its path below the source.</param>
public sealed record PublishedFile(string Path, long Size, string Hash)
{
    public const string IndexFile = "index.json";

    internal string Group => Path.Split('/')[0];

    internal bool IsInstalled => ContentFiles.Exists(Path) && Of(Path, ContentFiles.ReadBytes(Path)) == this;

    public static PublishedFile Of(string path, byte[] bytes) =>
        new(path, bytes.Length, Convert.ToHexString(SHA256.HashData(bytes)));
}
