using Raylib_cs;

namespace AntColony.Desktop.Rendering;

/// <summary>Pixels on the device that can be drawn into and read as a texture, bottom row first.</summary>
internal sealed unsafe class Surface : IDisposable
{
    private readonly uint depth;

    /// <param name="width">In pixels.</param>
    /// <param name="height">In pixels.</param>
    /// <param name="depthOf">A surface of the same size whose depth buffer this one shares.</param>
    public Surface(int width, int height, Surface? depthOf = null)
    {
        (Width, Height) = (width, height);
        TextureId = DeviceTextures.Create(width, height, null);
        depth = depthOf?.depth ?? Rlgl.LoadTextureDepth(width, height, true);
        Id = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(Id, TextureId, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(Id, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
    }

    public uint Id { get; }

    public uint TextureId { get; private set; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Sends all drawing here.</summary>
    public void Bind()
    {
        Rlgl.EnableFramebuffer(Id);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    public void Clear(Vector4 colour)
    {
        Bind();
        var bytes = Vector4.Clamp(colour, Vector4.Zero, Vector4.One) * 255;
        Rlgl.ClearColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Clears the colour alone; the depth stays.</summary>
    public void ClearColour(Vector4 colour)
    {
        Rlgl.DisableDepthMask();
        Clear(colour);
        Rlgl.EnableDepthMask();
    }

    public void ClearDepth()
    {
        Bind();
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>Hands over the texture, which then outlives the surface.</summary>
    public uint TakeTexture()
    {
        var id = TextureId;
        TextureId = 0;
        return id;
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(Id);
        Rlgl.UnloadTexture(TextureId);
    }
}
