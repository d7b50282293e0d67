namespace AntColony.Engine.Effects;

/// <summary>Where particles are born and which way they set off.</summary>
public enum EmitterShape
{
    /// <summary>On a disc, upwards within the spread.</summary>
    Cone,

    /// <summary>On a sphere, outwards.</summary>
    Sphere,

    /// <summary>On a sphere's upper half, outwards.</summary>
    Dome,

    /// <summary>On a circle lying on the ground, outwards.</summary>
    Ring,

    /// <summary>On a circle in the plane of a screen, outwards.</summary>
    Circle,

    /// <summary>Anywhere in a box, upwards.</summary>
    Box,
}
