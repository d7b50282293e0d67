namespace AntColony.Engine.Graphics;

/// <summary>How crisp shadows are.</summary>
public enum ShadowResolution
{
    Low,
    Medium,
    High,
    VeryHigh,
}
