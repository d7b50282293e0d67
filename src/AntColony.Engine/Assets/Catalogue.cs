namespace AntColony.Engine.Assets;

/// <summary>The rules of content/catalogue.yaml, which map the game's paths and addresses to content files.</summary>
public sealed class Catalogue
{
    private static Catalogue? current;

    static Catalogue() => ContentFiles.Replaced += () => current = null;

    public static Catalogue Current => current ??= ContentFiles.ReadData("catalogue.yaml").As<Catalogue>();

    [Setting]
    public List<CatalogueRule> Paths { get; set; } = [];

    [Setting]
    public List<CatalogueRule> Addresses { get; set; } = [];

    /// <summary>The folders below which each file is packed into a bundle of its own.</summary>
    [Setting]
    public List<string> PackedApart { get; set; } = [];

    /// <summary>The web address or folder of newer addressed content; empty when there is none.</summary>
    [Setting]
    public string Updates { get; set; } = "";

    public static bool HasPath(string path) => FindPath(path) is not null;

    public static bool HasAddress(string address) => FindAddress(address) is not null;

    /// <summary>What a path names, with or without its suffix; null when there is no such file.</summary>
    public static AssetSource? FindPath(string path, Type? type = null) =>
        FindAll(Current.Paths, path).FirstOrDefault(source => source.Kind.Makes(type));

    public static AssetSource? FindAddress(string address) => FindAll(Current.Addresses, address).FirstOrDefault();

    internal static IEnumerable<AssetSource> FindAll(List<CatalogueRule> rules, string name) =>
        rules.Select(rule => rule.Find(name)).OfType<AssetSource>();
}
