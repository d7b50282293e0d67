namespace AntColony.Engine.Animation;

/// <summary>A method that a clip calls when it passes a normalised time.</summary>
public readonly record struct ClipEvent(string Method, float Time);
