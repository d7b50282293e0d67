namespace AntColony.Engine.Graphics;

/// <summary>How a flat triangle mixes with what lies behind it.</summary>
public enum Blend
{
    Alpha,
    Additive,
}
