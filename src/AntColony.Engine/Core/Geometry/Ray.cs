namespace AntColony.Engine.Core;

/// <summary>A half line; its direction has length one.</summary>
public readonly record struct Ray
{
    public Ray(Vector3 origin, Vector3 direction) => (Origin, Direction) = (origin, direction.Normalised());

    public Vector3 Origin { get; }

    public Vector3 Direction { get; }

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the plane through <paramref name="point"/>, if that lies ahead.</summary>
    public bool HitsPlane(Vector3 point, Vector3 normal, out Vector3 hit)
    {
        var distance = Vector3.Dot(point - Origin, normal) / Vector3.Dot(Direction, normal);
        var ahead = float.IsFinite(distance) && distance >= 0;
        hit = ahead ? At(distance) : default;
        return ahead;
    }
}
