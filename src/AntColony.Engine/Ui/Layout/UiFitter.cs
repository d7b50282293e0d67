namespace AntColony.Engine.Ui;

/// <summary>Sizes its rectangle to what its row, column, grid or label prefers.</summary>
public sealed class UiFitter : UiLayout
{
    public enum Sides
    {
        Both,
        Width,
        Height,
    }

    [Setting(Main = true)]
    public Sides Fit { get; set; }

    [Setting]
    public Vector2 Min { get; set; }

    /// <summary>0 for no limit on that side.</summary>
    [Setting]
    public Vector2 Max { get; set; }

    /// <summary>Takes no more width than the other children of its parent's row leave.</summary>
    [Setting]
    public bool Yields { get; set; }

    private protected override bool Refresh(bool force)
    {
        // The width first: a label's height depends on it.
        bool changed = Fit != Sides.Height && Resize(axis: 0);
        return (Fit != Sides.Width && Resize(axis: 1)) || changed;
    }

    private bool Resize(int axis)
    {
        var size = Size;
        float wanted = Math.Max(Preferred(axis) ?? size[axis], Min[axis]);
        wanted = Max[axis] > 0 ? Math.Min(wanted, Max[axis]) : wanted;
        if (Yields && axis == 0 && Owner.Parent?.Get<UiRow>() is { } row)
        {
            wanted = Math.Min(wanted, Math.Max(1, size.X + row.Rect.Width - row.PreferredSize.X));
        }

        if (Math.Abs(wanted - size[axis]) < 0.005f)
        {
            return false;
        }

        size[axis] = wanted;
        Rect.Size += size - Size;
        return true;
    }

    private float? Preferred(int axis) =>
        Owner.Get<UiArranger>()?.PreferredSize[axis]
        ?? (axis == 0 ? Owner.Get<UiLabel>()?.PreferredWidth : Owner.Get<UiLabel>()?.PreferredHeight);
}
