namespace AntColony.Engine.Navigation;

/// <summary>A round thing on the ground that walkers go around.</summary>
public sealed class WalkObstacle : Component
{
    /// <summary>Grows with the object's scale along x.</summary>
    [Setting(Main = true)]
    public float Radius { get; set; } = 1;

    internal Vector2 Centre => Owner.Position.Flat();

    internal float WorldRadius => Radius * MathF.Abs(Owner.WorldScale.X);

    /// <summary>Moves a point that is inside the obstacle onto its rim.</summary>
    internal Vector2 PushOut(Vector2 point)
    {
        var offset = point - Centre;
        float distance = offset.Length();
        float radius = WorldRadius;
        return distance >= radius ? point : Centre + (distance > 0 ? offset / distance : Vector2.UnitX) * radius;
    }

    protected override void OnEnabled() => Walkable.Obstacles.Add(this);

    protected override void OnDisabled() => Walkable.Obstacles.Remove(this);
}
