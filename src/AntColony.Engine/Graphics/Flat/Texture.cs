using System.Buffers;

namespace AntColony.Engine.Graphics;

/// <summary>A picture made of pixels: painted in memory, or living only on the graphics device.</summary>
public class Texture : Asset
{
    public const int BytesPerPixel = 4;

    private readonly List<Patch> patches = [];
    private int firstChangedRow;
    private int endChangedRow;

    public Texture(int width, int height, byte[]? pixels = null)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Premultiplied RGBA, top row first; null when the pixels exist only on the device.</summary>
    public byte[]? Pixels { get; private set; }

    /// <summary>It is never painted again, so the device's copy will do once there is one.</summary>
    internal bool IsFinished { get; set; }

    /// <summary>
    /// Paintings may still come, and they come as <see cref="Patch"/>es once the device has the pixels, so that only the
    /// device keeps them.
    /// </summary>
    internal bool TakesPatches { get; init; }

    /// <summary>The renderer's handle for this texture; 0 until it has one.</summary>
    public uint DeviceId { get; set; }

    /// <summary>True when the device holds the bottom row first, as it does for what a camera draws.</summary>
    public virtual bool IsBottomUp => false;

    /// <summary>A drawing under content/art as a texture, or null when there is none of that name.</summary>
    public static Texture? Find(string path) => Sprite.Find(path)?.AsTexture();

    /// <summary>Like <see cref="Find"/>, for a drawing that must exist.</summary>
    public static Texture Load(string path) => Sprite.Load(path).AsTexture();

    /// <summary>Lets a setting name a drawing by its path.</summary>
    public static Texture Read(DataNode node) => Sprite.Read(node).AsTexture();

    /// <summary>Where to read this picture when one of its own pixels covers <paramref name="scale"/> on screen.</summary>
    public virtual TextureRegion Locate(float scale) =>
        IsBottomUp ? new(this, Vector2.Zero, Vector2.One) : new(this, Vector2.UnitY, Vector2.UnitX);

    /// <summary>Notes that rows of <see cref="Pixels"/> were repainted and must be sent to the device again.</summary>
    public void MarkChanged(int firstRow, int rowCount)
    {
        firstChangedRow = endChangedRow == 0 ? firstRow : Math.Min(firstChangedRow, firstRow);
        endChangedRow = Math.Max(endChangedRow, firstRow + rowCount);
    }

    /// <summary>Tells the texture that the device has all its pixels and will keep them.</summary>
    public void MarkUploaded() => Pixels = IsFinished || TakesPatches ? null : Pixels;

    /// <summary>Paints a picture into a texture whose pixels only the device keeps, when it next sends.</summary>
    internal void AddPatch(Patch patch) => patches.Add(patch);

    /// <summary>What was painted since the device last got its patches, oldest first.</summary>
    public IReadOnlyList<Patch> Patches => patches;

    /// <summary>Tells the texture that the device has its patches.</summary>
    public void MarkPatched()
    {
        patches.ForEach(static patch => ArrayPool<byte>.Shared.Return(patch.Pixels));
        patches.Clear();
    }

    /// <summary>The rows repainted since the last call.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = (firstChangedRow, endChangedRow - firstChangedRow);
        firstChangedRow = endChangedRow = 0;
        return rows;
    }

    // Sprites and glyphs point at a discarded page until they are next drawn, which may be never.
    protected override void OnUnloaded()
    {
        Pixels = null;
        MarkPatched();
    }

    /// <summary>
    /// Pixels for a rectangle of a texture, top row first, as many bytes a row as the rectangle is wide. They are borrowed from
    /// the shared pool, and may be followed by more than they need.
    /// </summary>
    public readonly record struct Patch(int X, int Y, int Width, int Height, byte[] Pixels);
}
