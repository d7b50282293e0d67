/*
 * Builds its world box only when the base class asks for one, so setting the size just calls
 * Invalidate and costs no geometry.
 */
namespace AntColony.Engine.Physics;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxVolume : Volume
{
    private Vector3 size = Vector3.One;

    [Setting(Main = true)]
    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            Invalidate();
        }
    }

    private protected override Solid Place(in Matrix4x4 world) =>
        Solid.Box(Vector3.Transform(Centre, world), size * ScaleOf(world) / 2, Owner.Rotation);
}
