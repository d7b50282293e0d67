namespace AntColony.Engine.Assets;

/// <summary>An open bundle file. While it is open, its files stand in for those of the content folder.</summary>
public sealed class Bundle : Asset
{
    private readonly BundleContents contents;
    private readonly Dictionary<AssetSource, Asset?> loaded = [];

    private Bundle(string file, BundleContents contents)
    {
        Name = Path.GetFileName(file);
        this.contents = contents;
        ContentFiles.Mount(contents.Files);
    }

    /// <summary>Where packed content lies.</summary>
    public static string PackageFolder { get; set; } =
        Path.GetFullPath(Path.Combine(ContentFiles.Folder, "../artifacts/package"));

    /// <summary>Null when the file is missing or damaged.</summary>
    public static Bundle? Open(string file) => BundleContents.Read(file) is { } contents ? new Bundle(file, contents) : null;

    public static Operation<Bundle?> OpenAsync(string file)
    {
        var opening = new Operation<Bundle?>();
        var reading = Jobs.Run(() => BundleContents.Read(file));
        reading.WhenDone(() => opening.Succeed(reading.Result is { } contents ? new Bundle(file, contents) : null));
        return opening;
    }

    /// <summary>The asset of that name and type; null when the bundle has none, or is closed.</summary>
    public Asset? Load(string name, Type? type = null)
    {
        if (IsGone || !contents.Assets.TryGetValue(name, out var source) || !source.Kind.Makes(type))
        {
            return null;
        }

        return loaded.TryGetValue(source, out var asset) && asset.IsAlive() ? asset : loaded[source] = source.Load();
    }

    public Operation<Asset?> LoadAsync(string name, Type? type = null) => Later.Run(() => Load(name, type));

    public Asset[] LoadAll() => [.. contents.Assets.Keys.Select(name => Load(name)).OfType<Asset>().Distinct()];

    /// <summary>Replaces the running scene; the result is false when the bundle has no such scene.</summary>
    public Operation<bool> LoadSceneAsync(string name) => Later.LoadScene(() => Load(name));

    /// <param name="withAssets">Also unloads everything that was loaded from the bundle.</param>
    public void Close(bool withAssets)
    {
        if (withAssets)
        {
            foreach (var asset in loaded.Values)
            {
                asset?.Unload();
            }
        }

        Unload();
    }

    protected override void OnUnloaded() => ContentFiles.Unmount(contents.Files);
}
