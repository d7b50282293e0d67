using System.IO.Compression;
using System.Text.Json;

namespace AntColony.Engine.Assets;

/// <summary>What a bundle file holds: a zip archive of content files, with an index of the assets made from them.</summary>
public sealed class BundleContents
{
    private const string IndexEntry = ".index";

    /// <summary>File contents by content path.</summary>
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Assets by the name under which they are asked for, in any letter case.</summary>
    public Dictionary<string, AssetSource> Assets { get; } = new(StringComparer.OrdinalIgnoreCase);

    public void Write(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var archive = new ZipArchive(File.Create(file), ZipArchiveMode.Create);
        var index = Assets.Select(asset => new IndexLine(asset.Key, asset.Value.Kind.Name, asset.Value.Name));
        foreach (var (path, bytes) in Files.Append(new(IndexEntry, JsonSerializer.SerializeToUtf8Bytes(index))))
        {
            using var entry = archive.CreateEntry(path).Open();
            entry.Write(bytes);
        }
    }

    /// <summary>Null when the file is missing or damaged. Safe on any thread.</summary>
    internal static BundleContents? Read(string file)
    {
        try
        {
            using var archive = ZipFile.OpenRead(file);
            return Read(archive);
        }
        catch (Exception error)
            when (error is IOException or InvalidDataException or JsonException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static BundleContents Read(ZipArchive archive)
    {
        var contents = new BundleContents();
        foreach (var entry in archive.Entries)
        {
            using var stream = entry.Open();
            stream.ReadExactly(contents.Files[entry.FullName] = new byte[entry.Length]);
        }

        contents.Files.Remove(IndexEntry, out byte[]? index);
        foreach (var line in JsonSerializer.Deserialize<IndexLine[]>(index) ?? [])
        {
            contents.Assets[line.Name] = new AssetSource(AssetKind.Named(line.Kind), line.Source);
        }

        return contents;
    }

    private sealed record IndexLine(string Name, string Kind, string Source);
}
