namespace AntColony.Engine.Effects;

/// <summary>Which way a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lying flat.</summary>
    Ground,

    /// <summary>Towards the camera, with the top of the picture leading the way.</summary>
    Motion,
}
