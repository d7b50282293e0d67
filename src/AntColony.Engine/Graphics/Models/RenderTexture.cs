namespace AntColony.Engine.Graphics;

/// <summary>A texture that a camera draws into. Its size is in canvas units; the renderer picks the pixels.</summary>
public sealed class RenderTexture(int width, int height) : Texture(Math.Max(1, width), Math.Max(1, height))
{
    public override bool IsBottomUp => true;
}
