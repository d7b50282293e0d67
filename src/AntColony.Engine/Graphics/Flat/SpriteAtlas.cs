namespace AntColony.Engine.Graphics;

/// <summary>A folder of sprites under content/art, handed out by name.</summary>
public sealed class SpriteAtlas : Asset
{
    private readonly string folder;

    public SpriteAtlas(string folder)
    {
        this.folder = folder;
        Name = folder[(folder.LastIndexOf('/') + 1)..];
    }

    /// <summary>The paths of the folder's drawings, those of its sub-folders included.</summary>
    public IEnumerable<string> Paths => ContentFiles.List(Drawing.Folder + folder, "*" + Drawing.Extension)
        .Select(file => file[Drawing.Folder.Length..^Drawing.Extension.Length]);

    /// <summary>The paths of all drawings, of every atlas.</summary>
    public static IEnumerable<string> AllPaths => new SpriteAtlas("").Paths.Where(path => path != Drawing.PalettePath);

    /// <summary>The atlas of a folder, or null when the folder holds no drawing.</summary>
    public static SpriteAtlas? Find(string folder) => new SpriteAtlas(folder) is var atlas && atlas.Paths.Any() ? atlas : null;

    /// <summary>The sprite of that name, or null.</summary>
    public Sprite? Get(string? name) => string.IsNullOrEmpty(name) ? null : Sprite.Find($"{folder}/{name}");
}
