namespace AntColony.Engine.Physics;

/// <summary>A region of space that follows its object and is found by the queries of <see cref="Space"/>.</summary>
public abstract class Volume : Component
{
    private Vector3 centre;
    private Solid solid;
    private bool isStale = true;

    /// <summary>The middle of the volume, in its object's space.</summary>
    [Setting]
    public Vector3 Centre
    {
        get => centre;
        set
        {
            centre = value;
            Invalidate();
        }
    }

    /// <summary>Marks a volume that only senses. Queries find it like any other.</summary>
    [Setting]
    public bool IsTrigger { get; set; }

    public Vector3 WorldCentre => Solid.Centre;

    /// <summary>The smallest axis-aligned box around the volume, in world space.</summary>
    public Bounds Bounds => new(Solid.Centre, Solid.Reach * 2);

    internal VolumeGrid.Entry? Entry { get; private set; }

    internal ref readonly Solid Solid
    {
        get
        {
            if (isStale)
            {
                solid = Place(Owner.WorldMatrix);
                isStale = false;
            }

            return ref solid;
        }
    }

    /// <summary>The point of the volume nearest to a world point: the point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Solid.ClosestPoint(point);

    private protected abstract Solid Place(in Matrix4x4 world);

    private protected static Vector3 ScaleOf(in Matrix4x4 world) => new(
        new Vector3(world.M11, world.M12, world.M13).Length(),
        new Vector3(world.M21, world.M22, world.M23).Length(),
        new Vector3(world.M31, world.M32, world.M33).Length());

    private protected void Invalidate()
    {
        isStale = true;
        if (Entry is not null)
        {
            Space.Grid.MarkMoved(Entry);
        }
    }

    protected override void OnEnabled() => Entry = Space.Grid.Add(this);

    protected override void OnDisabled()
    {
        if (Entry is not null)
        {
            Space.Grid.Remove(Entry);
            Entry = null;
        }
    }

    protected override void OnMoved() => Invalidate();

    // The grid files volumes by layer.
    protected override void OnLayerChanged()
    {
        if (Entry is not null)
        {
            Space.Grid.ChangeLayer(Entry);
        }
    }
}
