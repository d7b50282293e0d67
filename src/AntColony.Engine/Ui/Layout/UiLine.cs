namespace AntColony.Engine.Ui;

/// <summary>Lines its children up along one axis, each at its own size.</summary>
public abstract class UiLine(int axis) : UiArranger
{
    [Setting(Main = true)]
    public float Spacing { get; set; }

    private protected override Vector2 Measure()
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

    private protected override void Arrange(Vector2 corner, Vector2 block)
    {
        foreach (var item in Items)
        {
            var size = item.Rect.Size;
            var across = (block - size) * Align.Shares();
            across[axis] = 0;
            Place(item, corner + across, size);
            corner[axis] += size[axis] + Spacing;
        }
    }
}
