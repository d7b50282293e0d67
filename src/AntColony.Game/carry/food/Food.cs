namespace AntColony.Carry;

/// <summary>One piece of the food, which remembers its place in it.</summary>
public sealed class Food : Component
{
    private (SceneObject? Parent, Vector3 Position, Quaternion Rotation, Vector3 Scale) mHome;

    /// <summary>The ant that has claimed it; null while it is free.</summary>
    public TransportAnts? owner { get; set; }

    /// <summary>Its number in the food, which the save records once it is delivered.</summary>
    public int pSiblingIndex { get; init; }

    public void PutBack()
    {
        owner = null;
        Owner.SetParent(mHome.Parent);
        (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale) = (mHome.Position, mHome.Rotation, mHome.Scale);
        Owner.Layer = LayerDefine.LAYER_TRANSPORTRES_INDEX;
    }

    protected override void OnAttached() => mHome = (Owner.Parent, Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale);
}
