namespace AntColony.Engine.Graphics;

/// <summary>How finely a model's shapes are divided.</summary>
public enum MeshDetail
{
    Throng,
    Crowd,
    Near,
    Preview,
}
