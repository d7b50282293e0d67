namespace AntColony.Engine.Graphics;

/// <summary>The scene's main light. Without one the world has plain daylight.</summary>
public sealed class Sun : Component
{
    public static Sun? Current { get; private set; }

    [Setting]
    public Color Color { get; set; } = Lighting.Daylight;

    /// <summary>How crisp the edge of a blob shadow is.</summary>
    [Setting]
    public ShadowResolution ShadowResolution { get; set; } = ShadowResolution.Medium;

    protected override void OnEnabled() => Current = this;

    protected override void OnDisabled() => Current = Current == this ? null : Current;
}
