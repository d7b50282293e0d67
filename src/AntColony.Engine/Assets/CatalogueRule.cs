namespace AntColony.Engine.Assets;

/// <summary>Maps every name that starts with a prefix to a file of one content folder.</summary>
public sealed class CatalogueRule
{
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    [Setting]
    public string Prefix { get; set; } = "";

    [Setting]
    public string Folder { get; set; } = "";

    /// <summary>The name of an <see cref="AssetKind"/>.</summary>
    [Setting]
    public string Kind { get; set; } = "";

    /// <summary>The endings that the game's names carry in place of the file's own extension.</summary>
    [Setting]
    public List<string> Suffixes { get; set; } = [];

    /// <summary>Every asset that the rule reaches.</summary>
    public IEnumerable<AssetSource> Sources
    {
        get
        {
            var kind = AssetKind.Named(Kind);
            return kind.List(Folder).Select(name => new AssetSource(kind, name));
        }
    }

    /// <summary>The names by which the game asks for one of the rule's assets.</summary>
    public IEnumerable<string> NamesOf(AssetSource source) =>
        Suffixes.DefaultIfEmpty("").Select(suffix => Prefix + source.Name[Folder.Length..] + suffix);

    internal AssetSource? Find(string name)
    {
        if (!name.StartsWith(Prefix, AnyCase) || name.Contains(".."))
        {
            return null;
        }

        string suffix = Suffixes.Find(suffix => name.EndsWith(suffix, AnyCase)) ?? "";
        var exact = new AssetSource(AssetKind.Named(Kind), Folder + name[Prefix.Length..^suffix.Length]);
        return ContentFiles.Exists(exact.File)
            ? exact
            : Sources.FirstOrDefault(source => source.Name.Equals(exact.Name, AnyCase));
    }
}
