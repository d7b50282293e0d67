namespace AntColony.Engine.Ui;

/// <summary>Lines its children up along one axis, each at its own size.</summary>
public abstract class UiLine(int axis) : UiArranger
{
    [Setting(Main = true)]
    public float Spacing { get; set; }

    /// <summary>
    /// Scales the children and the spacing down together when they would run past the rectangle along the axis, so that a
    /// line of any count stays inside it. The line then owns its children's scale.
    /// </summary>
    [Setting]
    public bool Shrink { get; set; }

    private protected override Vector2 Measure() => Natural() * Factor();

    private protected override void Arrange(Vector2 corner, Vector2 block)
    {
        var factor = Factor();
        foreach (var item in Items)
        {
            var size = item.Rect.Size;
            var across = (block - size * factor) * Align.Shares();
            across[axis] = 0;
            Place(item, corner + across, size, factor);
            corner[axis] += (size[axis] + Spacing) * factor;
        }
    }

    private Vector2 Natural()
    {
        var block = Vector2.Zero;
        foreach (var item in Items)
        {
            block[axis] += item.Rect.Size[axis];
            block[1 - axis] = Math.Max(block[1 - axis], item.Rect.Size[1 - axis]);
        }

        block[axis] += Spacing * Math.Max(0, Items.Count - 1);
        return block;
    }

    private float Factor()
    {
        var length = Natural()[axis];
        return Shrink && length > Room[axis] && Room[axis] > 0 ? Room[axis] / length : 1;
    }

    private void Place(UiRect item, Vector2 corner, Vector2 size, float factor)
    {
        if (!Shrink)
        {
            Place(item, corner, size);
            return;
        }

        // Placed at its full size about its pivot, then drawn smaller from there.
        Place(item, corner - size * (1 - factor) * new Vector2(item.Pivot.X, 1 - item.Pivot.Y), size);
        item.Owner.LocalScale = new Vector3(factor, factor, 1);
    }
}
