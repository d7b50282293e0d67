namespace AntColony.Engine.Ui;

/// <summary>What an object of a canvas shows in its rectangle. An object has at most one.</summary>
public abstract class UiVisual : UiComponent
{
    [Setting]
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer strikes it. Decoration lets the pointer through.</summary>
    [Setting]
    public bool Target { get; set; }

    /// <summary>Shows it without its colours.</summary>
    [Setting]
    public bool Grey { get; set; }

    [Setting]
    public Blend Blend { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The local area that it may draw in.</summary>
    protected virtual Rect Extent => Rect.Rect;

    internal void DrawIfSeen(in UiBrush brush)
    {
        if (Color.A > 0 && brush.CanSee(Extent))
        {
            brush.Batch.Grey = Grey;
            brush.Batch.Blend = Blend;
            Draw(brush);
        }
    }

    protected abstract void Draw(in UiBrush brush);

    /// <summary>The largest rectangle of a picture's shape in the middle of <paramref name="box"/>.</summary>
    private protected static Rect FitInside(Rect box, Vector2 shape)
    {
        var size = shape * Math.Min(box.Width / shape.X, box.Height / shape.Y);
        var min = box.Min + (box.Size - size) / 2;
        return Core.Rect.Between(min, min + size);
    }

    /// <summary>How much a picture is enlarged, along its more stretched side, to cover <paramref name="box"/>.</summary>
    private protected static float Enlargement(Rect box, Vector2 shape) => Math.Max(box.Width / shape.X, box.Height / shape.Y);
}
