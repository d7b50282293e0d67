namespace AntColony.Engine.Graphics;

/// <summary>A rectangle of a texture, by the texture coordinates of two of its corners.</summary>
public readonly record struct TextureRegion(Texture Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    /// <summary>The texture coordinates of a point of the region: (0, 0) is its bottom left, (1, 1) its top right.</summary>
    public Vector2 At(Vector2 point) => BottomLeft + (TopRight - BottomLeft) * point;
}
