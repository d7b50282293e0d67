namespace AntColony.Engine.Assets;

/// <summary>Loads assets by path straight from the content folder. What is missing or broken gives null.</summary>
public static class ResourceFolder
{
    // Templates are slow to build and never change, so those in use are shared.
    private static Dictionary<string, Template> recent = [];
    private static Dictionary<string, Template> older = [];

    static ResourceFolder() => ContentFiles.Replaced += () => (recent, older) = ([], []);

    public static Asset? Load(string path, Type? type = null) =>
        Catalogue.FindPath(path, type) is { } source ? Load(source) : null;

    public static Operation<Asset?> LoadAsync(string path, Type? type = null) => Later.Run(() => Load(path, type));

    /// <summary>Every asset that goes by this path.</summary>
    public static Asset[] LoadAll(string path) =>
        [.. Catalogue.FindAll(Catalogue.Current.Paths, path).Select(Load).OfType<Asset>()];

    /// <summary>Replaces the running scene; the result is false when there is no such scene.</summary>
    public static Operation<bool> LoadSceneAsync(string name) => Later.LoadScene(() => Load(name));

    /// <summary>Lets go of the templates that nobody has asked for since the previous call.</summary>
    public static void UnloadUnused() => (recent, older) = ([], recent);

    private static Asset? Load(AssetSource source)
    {
        var kept = recent.GetValueOrDefault(source.Name) ?? older.GetValueOrDefault(source.Name);
        var asset = kept.IsAlive() ? kept : source.Load();
        if (asset is Template template)
        {
            recent[source.Name] = template;
        }

        return asset;
    }
}
