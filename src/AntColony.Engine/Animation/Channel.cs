namespace AntColony.Engine.Animation;

/// <summary>What a track changes. Every value is an offset from rest: a scale of 0.1 is a tenth larger.</summary>
public enum Channel
{
    X,
    Y,
    Z,
    Pitch,
    Yaw,
    Roll,
    Scale,
    ScaleX,
    ScaleY,
    ScaleZ,
    Alpha,
}
