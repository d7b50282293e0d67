using System.Text;
using System.Text.Json;

namespace AntColony.Engine.Assets;

/// <summary>A web address or folder that publishes addressed files with an index of their hashes.</summary>
/// <param name="folder">Where downloaded files are kept.</param>
internal sealed class UpdateSource(string location, string folder)
{
    private static readonly HttpClient client = new() { Timeout = TimeSpan.FromSeconds(20) };

    private PublishedFile[] index = [];

    public string Folder => folder;

    /// <summary>Compares with the files themselves, so an update that broke off is found again at the next start.</summary>
    public async Task<string[]> ChangedGroups(Catalogue catalogue)
    {
        var published = JsonSerializer.Deserialize<PublishedFile[]>(await Fetch(PublishedFile.IndexFile)) ?? [];
        if (Array.Find(published, file => !IsAddressed(catalogue, file.Path)) is { } stray)
        {
            throw new InvalidDataException($"The update names '{stray.Path}', which is no addressed file.");
        }

        index = published;
        return [.. index.Where(file => !file.IsInstalled).Select(file => file.Group).Distinct()];
    }

    public AddressGroup Group(string id) => new(id, [.. index.Where(file => file.Group == id).Select(file => file.Path)]);

    public PublishedFile[] Stale(IReadOnlyList<string> keys) =>
        [.. index.Where(file => keys.Contains(file.Path) && !file.IsInstalled)];

    public async Task Install(PublishedFile file)
    {
        byte[] bytes = await Fetch(file.Path);
        if (PublishedFile.Of(file.Path, bytes) != file)
        {
            throw new InvalidDataException($"'{file.Path}' arrived damaged.");
        }

        // All content is text.
        AtomicFile.Write(Path.Combine(folder, file.Path), Encoding.UTF8.GetString(bytes));
        ContentFiles.Forget([file.Path]);
    }

    /// <summary>The index comes from outside, so it may not steer a write anywhere else.</summary>
    private static bool IsAddressed(Catalogue catalogue, string path) =>
        !path.Split('/', '\\').Contains("..")
        && catalogue.Addresses.Exists(rule => path.StartsWith(rule.Folder, StringComparison.Ordinal));

    private Task<byte[]> Fetch(string path) => location.Contains("://")
        ? client.GetByteArrayAsync($"{location.TrimEnd('/')}/{path}")
        : File.ReadAllBytesAsync(Path.Combine(location, path));
}
