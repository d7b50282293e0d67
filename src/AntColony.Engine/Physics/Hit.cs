namespace AntColony.Engine.Physics;

/// <summary>Where a ray or a sweep met a volume, and how far it had travelled.</summary>
public readonly record struct Hit(Volume Volume, Vector3 Point, float Distance);
