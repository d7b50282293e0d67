namespace AntColony.Engine.Graphics;

/// <summary>A named picture with a size in canvas units. Nothing is painted until it is first drawn.</summary>
public abstract class Sprite : Asset
{
    private const string ModelFolder = "models/";

    private static readonly Dictionary<string, Sprite> known = [];

    private Texture? texture;

    protected Sprite(string path, Vector2 size, Edges border = default)
    {
        Path = path;
        Name = path[(path.LastIndexOf('/') + 1)..];
        Size = size;
        Border = border;
    }

    /// <summary>The path it is found by, such as "icons/coin".</summary>
    public string Path { get; }

    public Vector2 Size { get; }

    /// <summary>The margins that keep their size when the sprite is stretched; all zero for a plain picture.</summary>
    public Edges Border { get; }

    /// <summary>The drawing art/<paramref name="path"/>.svg, or the portrait of a template under models/, or null.</summary>
    public static Sprite? Find(string path)
    {
        lock (known)
        {
            if (known.TryGetValue(path, out var sprite) && sprite.IsAlive())
            {
                return sprite;
            }

            sprite = Drawing.Open(path) is { } drawing ? new VectorSprite(path, drawing) : FindPortrait(path);
            return sprite is null ? null : known[path] = sprite;
        }
    }

    /// <summary>Like <see cref="Find"/>, for a sprite that must exist.</summary>
    public static Sprite Load(string path) =>
        Find(path) ?? throw new ContentException(Drawing.Folder + path, 0, "there is no such sprite");

    /// <summary>Lets a setting name a sprite by its path.</summary>
    public static Sprite Read(DataNode node) => Find(node.Text) ?? throw node.Error($"there is no sprite '{node.Text}'");

    /// <summary>A sprite showing a whole texture, which is asked for only when the sprite is drawn.</summary>
    public static Sprite FromTexture(string path, Vector2 size, Func<Texture> make) => new PixelSprite(path, size, make);

    /// <summary>Where to read the picture when one of its units covers <paramref name="scale"/> pixels on screen.</summary>
    public abstract TextureRegion Locate(float scale);

    /// <summary>This picture for code that asks for a texture.</summary>
    public Texture AsTexture() => texture.IsAlive() ? texture : texture = new SpriteTexture(this) { Name = Name };

    private static Sprite? FindPortrait(string path) => path.StartsWith(ModelFolder) && ContentFiles.Exists(path + ".yaml")
        ? FromTexture(path, new Vector2(Portrait.StandardSize), () => Portrait.Of(path))
        : null;

    private sealed class PixelSprite(string path, Vector2 size, Func<Texture> make) : Sprite(path, size)
    {
        public override TextureRegion Locate(float scale)
        {
            var pixels = make();
            return pixels.Locate(scale * Size.X / pixels.Width);
        }
    }

    private sealed class SpriteTexture(Sprite sprite) : Texture((int)sprite.Size.X, (int)sprite.Size.Y)
    {
        public override TextureRegion Locate(float scale) => sprite.Locate(scale);
    }
}
