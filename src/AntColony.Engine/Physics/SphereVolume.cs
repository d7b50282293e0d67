namespace AntColony.Engine.Physics;

/// <summary>A ball. It grows with the largest of its object's three scales.</summary>
public sealed class SphereVolume : Volume
{
    private float radius = 0.5f;

    [Setting(Main = true)]
    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            Invalidate();
        }
    }

    private protected override Solid Place(in Matrix4x4 world)
    {
        var scale = ScaleOf(world);
        return Solid.Sphere(Vector3.Transform(Centre, world), radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
