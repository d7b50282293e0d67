using System.Buffers;
using System.Runtime.ExceptionServices;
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
    private const int BandHeight = 128;
    private const float ScaleStep = 1.25f;

    private static readonly List<Texture> textures = [];
    private static readonly List<Shelf> shelves = [];
    private static readonly List<Job> pending = [];
    private static bool deferring;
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
    /// <param name="isRepeatable">A painting that may be done more than once is painted by bands when it is large.</param>
    internal static TextureRegion Paint(int width, int height, Action<SKCanvas> paint, bool isRepeatable = false)
    {
        bool isLarge = Math.Max(width, height) > LargestSharedSide;
        var (texture, x, y) = isLarge ? (AddTexture(width, height), 0, 0) : Reserve(width, height);
        var job = new Job(texture, x, y, width, height, isLarge, paint);
        if (deferring && isLarge && isRepeatable)
        {
            for (int top = 0; top < height; top += BandHeight)
            {
                pending.Add(job with { Y = top, Height = Math.Min(BandHeight, height - top), Skip = top });
            }
        }
        else if (deferring)
        {
            pending.Add(job);
        }
        else
        {
            Render(job);
            if (job.Error is { } error)
            {
                ExceptionDispatchInfo.Throw(error);
            }

            Deliver(job);
        }

        // From pixel centre to pixel centre, so that filtering never reads a neighbour.
        var size = new Vector2(texture.Width, texture.Height);
        return new(texture, new Vector2(x + 0.5f, y + height - 0.5f) / size, new Vector2(x + width - 0.5f, y + 0.5f) / size);
    }

    /// <summary>Holds back the paintings asked for from now on, until <see cref="PaintHeldBack"/>.</summary>
    internal static void HoldBack() => deferring = true;

    /// <summary>
    /// Paints what was held back all at once, side by side on several threads. Each painting has a place of its own, so the
    /// pixels are those that painting them one by one gives.
    /// </summary>
    internal static void PaintHeldBack()
    {
        deferring = false;
        if (pending.Count == 0)
        {
            return;
        }

        var jobs = pending.ToArray();
        pending.Clear();
        Parallel.ForEach(jobs, Render);
        foreach (var job in jobs)
        {
            if (job.Error is { } error)
            {
                Log.Exception(error);
            }
            else
            {
                Deliver(job);
            }
        }
    }

    /// <summary>
    /// Paints a picture into the page's pixels, or into a patch once the device keeps them. Any thread may call this.
    /// </summary>
    private static void Render(Job job)
    {
        try
        {
            using var bitmap = new SKBitmap(job.Width, job.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear();
                canvas.Translate(0, -job.Skip);
                job.Draw(canvas);
            }

            // A page that the device has by now is sent only what is new.
            var (target, targetWidth, left, top) = job.Texture.Pixels is { } pixels
                ? (pixels, job.Texture.Width, job.X, job.Y)
                : (job.Patch = ArrayPool<byte>.Shared.Rent(job.Width * job.Height * Texture.BytesPerPixel), job.Width, 0, 0);
            var painted = bitmap.GetPixelSpan();
            for (int row = 0; row < job.Height; row++)
            {
                painted.Slice(row * bitmap.RowBytes, job.Width * Texture.BytesPerPixel)
                    .CopyTo(target.AsSpan(((top + row) * targetWidth + left) * Texture.BytesPerPixel));
            }
        }
        catch (Exception error)
        {
            job.Error = error;
        }
    }

    /// <summary>Tells the texture what was painted. Only the main thread calls this.</summary>
    private static void Deliver(Job job)
    {
        var texture = job.Texture;
        if (job.Patch is { } patch)
        {
            texture.AddPatch(new(job.X, job.Y, job.Width, job.Height, patch));
        }
        else
        {
            texture.MarkChanged(job.Y, job.Height);
        }

        texture.IsFinished = job.IsLarge;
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
        var pixels = new byte[width * height * Texture.BytesPerPixel];
        textures.Add(new Texture(width, height, pixels) { TakesPatches = takesPatches });
        return textures[^1];
    }

    /// <summary>A painting, or the band of its rows from <see cref="Skip"/> on.</summary>
    private sealed record Job(Texture Texture, int X, int Y, int Width, int Height, bool IsLarge, Action<SKCanvas> Draw)
    {
        public int Skip { get; init; }

        public byte[]? Patch { get; set; }

        public Exception? Error { get; set; }
    }

    private sealed record Shelf(Texture Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
