using Raylib_cs;
using SkiaSharp;

namespace AntColony.Desktop.Rendering;

/// <summary>Moves RGBA pixels to the graphics device and back.</summary>
internal static unsafe class DeviceTextures
{
    /// <summary>A smooth texture that does not repeat; blank when there are no pixels.</summary>
    public static uint Create(int width, int height, byte[]? pixels)
    {
        fixed (byte* data = pixels)
        {
            var id = Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
            return id;
        }
    }

    /// <summary>Keeps a texture smooth when it is drawn much smaller than it is.</summary>
    public static void AddMipmaps(uint id, int width, int height)
    {
        var levels = 1;
        Rlgl.GenTextureMipmaps(id, width, height, PixelFormat.UncompressedR8G8B8A8, &levels);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_MIP_LINEAR);
    }

    /// <summary>
    /// Makes mipmaps once for a tiny texture. A software device prepares its means for that on first use, which takes longer
    /// than a frame, and portraits are the first to need it.
    /// </summary>
    public static void PrepareMipmaps()
    {
        const int Side = 4;
        var id = Create(Side, Side, null);
        AddMipmaps(id, Side, Side);
        Rlgl.UnloadTexture(id);
    }

    /// <summary>Reads back what was drawn into a texture, the right way up.</summary>
    public static SKBitmap Read(uint id, int width, int height, SKAlphaType alpha)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
        var pixels = (uint*)Rlgl.ReadTexturePixels(id, width, height, PixelFormat.UncompressedR8G8B8A8);
        var cover = alpha == SKAlphaType.Opaque ? 0xff000000 : 0;
        var target = (uint*)bitmap.GetPixels();
        for (var row = height - 1; row >= 0; row--)
        {
            for (var column = 0; column < width; column++)
            {
                *target++ = pixels[row * width + column] | cover;
            }
        }

        Raylib.MemFree(pixels);
        return bitmap;
    }
}
