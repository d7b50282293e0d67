using System.Buffers;
using SkiaSharp;

namespace AntColony.Engine.Graphics;

/// <summary>The shared pages that sprites and glyphs are painted into, so that a screen needs few draw calls.</summary>
public static class PaintAtlas
{
    /// <summary>The longest side that one painting may have, in pixels.</summary>
    public const int LargestSide = 2048;

    // Handing a new page to the device holds up a frame, the longer the larger it is.
    private const int PageSide = 1024;
    private const int LargestSharedSide = 512;
    private const int LeastBudget = 10 * PageSide * PageSide;
    private const int BudgetInPictures = 20;
    private const int ShelfStep = 8;
    private const float ScaleStep = 1.25f;

    private static readonly List<Texture> textures = [];
    private static readonly List<Shelf> shelves = [];
    private static Texture? page;
    private static int pageBottom;
    private static int pixelsHeld;
    private static TextureRegion? solid;

    /// <summary>Rises whenever the pages are thrown away; a region from an earlier generation must be painted again.</summary>
    public static int Generation { get; private set; } = 1;

    /// <summary>A plain white region, for untextured shapes.</summary>
    public static TextureRegion Solid => solid ??= Paint(4, 4, canvas => canvas.Clear(SKColors.White));

    /// <summary>Rounds a scale up to one of a few steps, so that nearby sizes share a painting.</summary>
    internal static float RoundScale(float scale) =>
        MathF.Pow(ScaleStep, MathF.Ceiling(MathF.Log(Math.Max(scale, 0.01f), ScaleStep)));

    /// <summary>Finds room for a picture and has it painted there, with the origin at its top left.</summary>
    internal static TextureRegion Paint(int width, int height, Action<SKCanvas> paint)
    {
        bool isLarge = Math.Max(width, height) > LargestSharedSide;
        var (texture, x, y) = isLarge ? (AddTexture(width, height), 0, 0) : Reserve(width, height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }

        // A page that the device has by now is sent only what is new.
        var (target, targetWidth, left, top) = texture.Pixels is { } pixels
            ? (pixels, texture.Width, x, y)
            : (ArrayPool<byte>.Shared.Rent(width * height * Texture.BytesPerPixel), width, 0, 0);
        var painted = bitmap.GetPixelSpan();
        for (int row = 0; row < height; row++)
        {
            painted.Slice(row * bitmap.RowBytes, width * Texture.BytesPerPixel)
                .CopyTo(target.AsSpan(((top + row) * targetWidth + left) * Texture.BytesPerPixel));
        }

        if (texture.Pixels is null)
        {
            texture.AddPatch(new(x, y, width, height, target));
        }
        else
        {
            texture.MarkChanged(y, height);
        }

        texture.IsFinished = isLarge;

        // From pixel centre to pixel centre, so that filtering never reads a neighbour.
        var size = new Vector2(texture.Width, texture.Height);
        return new(texture, new Vector2(x + 0.5f, y + height - 0.5f) / size, new Vector2(x + width - 0.5f, y + 0.5f) / size);
    }

    /// <summary>Starts afresh once too much has been painted. Only safe while no batch is being filled.</summary>
    internal static void Trim()
    {
        if (pixelsHeld <= Math.Max(LeastBudget, BudgetInPictures * Display.Width * Display.Height))
        {
            return;
        }

        textures.ForEach(texture => texture.Unload());
        textures.Clear();
        shelves.Clear();
        (page, solid, pixelsHeld) = (null, null, 0);
        Generation++;
    }

    private static (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        int tall = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var shelf = shelves.FindLast(s => s.Height >= tall && s.Height <= tall * 3 / 2 && s.Used + width <= PageSide)
            ?? AddShelf(tall);
        shelf.Used += width;
        return (shelf.Page, shelf.Used - width, shelf.Top);
    }

    private static Shelf AddShelf(int height)
    {
        if (page is null || pageBottom + height > PageSide)
        {
            page = AddTexture(PageSide, PageSide, takesPatches: true);
            pageBottom = 0;
        }

        shelves.Add(new Shelf(page, pageBottom, height));
        pageBottom += height;
        return shelves[^1];
    }

    private static Texture AddTexture(int width, int height, bool takesPatches = false)
    {
        pixelsHeld += width * height;
        textures.Add(new Texture(width, height, new byte[width * height * Texture.BytesPerPixel]) { TakesPatches = takesPatches });
        return textures[^1];
    }

    private sealed record Shelf(Texture Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
