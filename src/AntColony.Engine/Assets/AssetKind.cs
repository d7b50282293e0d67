namespace AntColony.Engine.Assets;

/// <summary>One sort of asset: the files it is made from, and how.</summary>
/// <param name="Make">Makes the asset from a content path without its extension.</param>
public sealed record AssetKind(string Name, Type Type, string Extension, Func<string, Asset?> Make)
{
    private const string Art = "art/";

    private static readonly AssetKind[] all =
    [
        Of("template", ".yaml", Template.Load),
        Of("scene", ".yaml", Template.Load),
        Of("text", ".json", name => new TextFile(name + ".json")),
        Of("bytes", "", name => new TextFile(name)),
        Of("settings", ".yaml", name => new SettingsFile(name + ".yaml")),
        Of("manifest", "", BundleManifest.Load),
        Of("shading", ".yaml", Shading.Load),
        Of("shaderSet", ".yaml", name => new SettingsFile(name + ".yaml").Read<ShaderSet>()),
        Of("picture", ".svg", name => new TextureHandle(Texture.Load(name[Art.Length..]))),
        Of("atlas", ".svg", name => new SpriteAtlas(name[Art.Length..])) with { IsFolder = true },
        Of("portrait", ".yaml", name => new TextureHandle(Portrait.Of(name))),
        Of("lightmap", ".yaml", name => Labelled(Lightmap.Bake(name), name)) with { IsThreadSafe = true },
        Of("sound", ".yaml", Sound.Load),
    ];

    /// <summary>The asset is a whole folder of such files.</summary>
    public bool IsFolder { get; private init; }

    /// <summary>The asset may be made off the main thread.</summary>
    public bool IsThreadSafe { get; private init; }

    public static AssetKind Named(string name) =>
        Array.Find(all, kind => kind.Name == name) ?? throw new FormatException($"there is no kind of asset named '{name}'");

    /// <summary>Whether its assets are of a type; null stands for any.</summary>
    public bool Makes(Type? type) => type?.IsAssignableFrom(Type) ?? true;

    /// <summary>The names of all its assets below a content folder.</summary>
    internal IEnumerable<string> List(string folder) => ContentFiles.List(folder, "*" + Extension)
        .Select(file => IsFolder ? file[..file.LastIndexOf('/')] : file[..^Extension.Length])
        .Where(name => name.Length > folder.Length)
        .Distinct();

    private static Texture Labelled(Texture texture, string path)
    {
        texture.Name = Path.GetFileName(path);
        return texture;
    }

    private static AssetKind Of<T>(string name, string extension, Func<string, T?> make)
        where T : Asset => new(name, typeof(T), extension, make);
}
