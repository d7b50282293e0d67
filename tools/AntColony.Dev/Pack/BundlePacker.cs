namespace AntColony.Dev.Pack;

/// <summary>
/// Packs everything that is loaded by path into bundles, as a rule one a folder, with the manifest and the maps.
/// </summary>
public sealed class BundlePacker
{
    private readonly SortedDictionary<string, BundleContents> bundles = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, string> bundleOfPath = new(StringComparer.Ordinal);
    private readonly Dictionary<string, HashSet<string>> dependencies = [];

    private BundlePacker()
    {
    }

    /// <summary>Replaces the bundles of the package folder, and returns how many there are.</summary>
    public static int Pack()
    {
        var packer = new BundlePacker();
        Catalogue.Current.Paths.ForEach(packer.AddAssets);
        packer.AddShaders();
        packer.AddMetadata();

        // Only now that all content has been read, so that a broken file leaves the previous bundles in place.
        PackCommand.Empty(ABundleLoader.Location(""));
        foreach (var (name, bundle) in packer.bundles)
        {
            bundle.Write(ABundleLoader.Location(name));
        }

        return packer.bundles.Count;
    }

    /// <summary>The extension keeps a folder's bundle apart from the folder of its sub-folders' bundles.</summary>
    private static string BundleOf(string folder) => folder.ToLowerInvariant() + ".bundle";

    private static string BundleOfFile(string file) => BundleOf(
        Catalogue.Current.PackedApart.Exists(file.StartsWith) ? file : file[..file.LastIndexOf('/')]);

    private BundleContents Named(string name) => bundles.TryGetValue(name, out var bundle) ? bundle : bundles[name] = new();

    private void AddAssets(CatalogueRule rule)
    {
        foreach (var source in rule.Sources)
        {
            string bundle = source.Kind.IsFolder ? BundleOf(source.Name) : AddFile(source.File);
            foreach (string path in rule.NamesOf(source))
            {
                AddAsset(bundle, path, source);
            }
        }
    }

    private void AddAsset(string bundle, string path, AssetSource source)
    {
        if (!bundleOfPath.TryAdd(path.ToLowerInvariant(), bundle))
        {
            throw new ContentException(source.File, 0, $"another file also goes by the path '{path}'");
        }

        Named(bundle).Assets[ABundleLoader.ProcessAssetName(path)] = source;
    }

    /// <summary>Adds a file, and all that it refers to, to their bundles. Returns the file's bundle.</summary>
    private string AddFile(string file)
    {
        string bundle = BundleOfFile(file);
        if (Named(bundle).Files.TryAdd(file, ContentFiles.ReadBytes(file)))
        {
            dependencies.TryAdd(bundle, []);
            dependencies[bundle].UnionWith([.. ContentReferences.Of(file).Select(AddFile).Where(other => other != bundle)]);
        }

        return bundle;
    }

    private void AddShaders()
    {
        var shaderMap = new Dictionary<string, string>();
        var bundle = Named(ABundleLoader.ShaderBundleName);

        // The shader sets lie in the same folder, and are already packed as assets of their own.
        var files = ContentFiles.List(Shading.Folder, "*.yaml");
        foreach (string file in files.Where(file => !bundles.ContainsKey(BundleOfFile(file))))
        {
            var source = new AssetSource(AssetKind.Named("shading"), Path.ChangeExtension(file, null));
            string name = source.Name[Shading.Folder.Length..];
            bundle.Files[file] = ContentFiles.ReadBytes(file);
            shaderMap[name.ToLowerInvariant()] = ABundleLoader.ProcessAssetName(name);
            AddAsset(ABundleLoader.ShaderBundleName, name, source);
        }

        AddGenerated(ABundleLoader.ShaderBundleName, ABundleLoader.ShaderMapAsset, "bytes", BsonMap.Write(shaderMap));
    }

    private void AddMetadata()
    {
        var manifest = new BundleManifest(dependencies.ToDictionary(pair => pair.Key, pair => pair.Value.Order().ToArray()));
        AddGenerated(ABundleLoader.ManifestBundle, ABundleLoader.ManifestAsset, "manifest", manifest.ToBytes());
        AddGenerated(ABundleLoader.MapBundle, ABundleLoader.MapAsset, "bytes", BsonMap.Write(bundleOfPath));
    }

    private void AddGenerated(string bundle, string name, string kind, byte[] bytes)
    {
        Named(bundle).Files[name] = bytes;
        Named(bundle).Assets[name] = new AssetSource(AssetKind.Named(kind), name);
    }
}
