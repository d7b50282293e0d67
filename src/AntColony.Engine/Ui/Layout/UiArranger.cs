namespace AntColony.Engine.Ui;

/// <summary>Places its active children, anchored to its top left. It moves them again only when something changed.</summary>
public abstract class UiArranger : UiLayout
{
    private int arrangedFor;

    [Setting]
    public Edges Padding { get; set; }

    /// <summary>Where the children sit when they do not fill the rectangle.</summary>
    [Setting]
    public Align Align { get; set; } = Align.Centre;

    /// <summary>The size that just holds the children and the padding.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            GatherItems();
            return Measure() + Padding.Total;
        }
    }

    private protected List<UiRect> Items { get; } = [];

    /// <summary>The size within the padding.</summary>
    private protected Vector2 Room => Size - Padding.Total;

    /// <summary>The size that the items take together.</summary>
    private protected abstract Vector2 Measure();

    /// <summary>Places the items in a block of the measured size whose top left is at <paramref name="corner"/>.</summary>
    private protected abstract void Arrange(Vector2 corner, Vector2 block);

    /// <summary>Puts an item's top left at a distance right of and below this rectangle's top left.</summary>
    private protected static void Place(UiRect item, Vector2 corner, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        item.Size = size;
        item.At = new Vector2(corner.X + size.X * item.Pivot.X, -corner.Y - size.Y * (1 - item.Pivot.Y));
    }

    private protected sealed override bool Refresh(bool force)
    {
        GatherItems();
        var block = Measure();
        var inputs = new HashCode();
        inputs.Add((Size, Padding, Align, block));
        foreach (var item in Items)
        {
            inputs.Add(item);
            inputs.Add(item.Rect.Size);
        }

        int signature = inputs.ToHashCode();
        if (!force && signature == arrangedFor)
        {
            return false;
        }

        arrangedFor = signature;
        Arrange(new Vector2(Padding.Left, Padding.Top) + (Room - block) * Align.Shares(), block);
        return true;
    }

    private void GatherItems()
    {
        Items.Clear();
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (child.ActiveSelf && child.Get<UiRect>() is { } item && child.Get<UiFloating>() is null)
            {
                Items.Add(item);
            }
        }
    }
}
