namespace AntColony.Engine.Animation;

/// <summary>A point of a model that clips turn its shapes about. Joints are listed parents first, after a fixed root.</summary>
/// <param name="Pivot">In the model's space, at rest.</param>
/// <param name="Copy">Its number among the copies that a repeat made.</param>
public readonly record struct Joint(string Name, int Parent, Vector3 Pivot, bool IsTwin, int Copy);
