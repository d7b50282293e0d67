namespace AntColony.Engine.Graphics;

/// <summary>Something drawn as blended triangles after the solid world: a canvas, particles, a trail.</summary>
public abstract class FlatDrawable : Drawable
{
    private static readonly List<FlatDrawable> enabled = [];

    /// <summary>All that are enabled, oldest first.</summary>
    internal static List<FlatDrawable> All => enabled;

    /// <summary>Adds this frame's triangles for the batch's camera.</summary>
    public abstract void Fill(TriangleBatch batch);

    public virtual bool IsSeenBy(Camera camera) => camera.Sees(Owner.Layer);

    /// <summary>Among drawables of one sorting order, the farthest is drawn first.</summary>
    public virtual float DistanceFrom(Camera camera) => Vector3.Dot(Owner.Position - camera.Owner.Position, camera.Owner.Forward);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        enabled.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        enabled.Remove(this);
    }
}
