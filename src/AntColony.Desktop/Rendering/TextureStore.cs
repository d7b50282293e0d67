/*
 * Uploads textures painted in memory and sends later changes as rows or patches. Prepare is the
 * way in: a texture with pixels is loaded whole once and then updated by changed rows, while one
 * without pixels only receives its patches. Handles of textures no longer alive are freed at the
 * next first upload.
 */
using Raylib_cs;

namespace AntColony.Desktop.Rendering;

/// <summary>Keeps the device's copies of the textures that are painted in memory.</summary>
internal sealed unsafe class TextureStore
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly List<Texture> uploaded = [];

    /// <summary>Brings the device's copy up to date and returns its handle; 0 when there is nothing to show yet.</summary>
    public uint Prepare(Texture texture)
    {
        if (texture.Pixels is null)
        {
            SendPatches(texture);
            return texture.DeviceId;
        }

        // Taken before the branch, so a first upload, which sends everything, uses up the pending
        // rows too.
        var (first, count) = texture.TakeChangedRows();
        fixed (byte* pixels = texture.Pixels)
        {
            if (texture.DeviceId == 0)
            {
                Upload(texture, pixels);
            }
            else if (count > 0)
            {
                // With a width of 256 and four bytes a pixel, row 10 starts at byte 10240.
                byte* rows = pixels + first * texture.Width * Texture.BytesPerPixel;
                Rlgl.UpdateTexture(texture.DeviceId, 0, first, texture.Width, count, Format, rows);
            }
        }

        texture.MarkUploaded();
        return texture.DeviceId;
    }

    private static void SendPatches(Texture texture)
    {
        // Without a device copy the patches stay queued for a later call.
        if (texture.DeviceId == 0 || texture.Patches.Count == 0)
        {
            return;
        }

        // Sent in list order, so where patches overlap the later one wins.
        for (var index = 0; index < texture.Patches.Count; index++)
        {
            var patch = texture.Patches[index];
            fixed (byte* pixels = patch.Pixels)
            {
                Rlgl.UpdateTexture(texture.DeviceId, patch.X, patch.Y, patch.Width, patch.Height, Format, pixels);
            }
        }

        texture.MarkPatched();
    }

    private void Upload(Texture texture, byte* pixels)
    {
        FreeUnloaded();
        texture.DeviceId = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, 1);
        Rlgl.TextureParameters(texture.DeviceId, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture.DeviceId, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture.DeviceId, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(texture.DeviceId, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        uploaded.Add(texture);
    }

    private void FreeUnloaded()
    {
        // FindAll returns a separate list, which makes it possible to remove from uploaded inside
        // the loop.
        foreach (var texture in uploaded.FindAll(texture => !texture.IsAlive()))
        {
            Rlgl.UnloadTexture(texture.DeviceId);
            texture.DeviceId = 0;
            uploaded.Remove(texture);
        }
    }
}
