namespace AntColony.Engine.Assets;

/// <summary>One holder's share of a picture. Unloading it leaves alone the layouts that show the same picture.</summary>
internal sealed class TextureHandle : Texture
{
    private readonly Texture shared;

    public TextureHandle(Texture shared)
        : base(shared.Width, shared.Height, shared.Pixels)
    {
        this.shared = shared;
        Name = shared.Name;
    }

    public override TextureRegion Locate(float scale) => shared.Locate(scale);
}
