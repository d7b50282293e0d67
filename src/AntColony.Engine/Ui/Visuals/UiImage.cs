namespace AntColony.Engine.Ui;

/// <summary>Shows a sprite, sliced when it has a border, or a plain colour when there is none.</summary>
public sealed class UiImage : UiVisual
{
    [Setting(Main = true)]
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of the authored sprite while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    public Sprite? ShownSprite => OverrideSprite.IsAlive() ? OverrideSprite : Sprite.IsAlive() ? Sprite : null;

    /// <summary>The share that is shown, from 0 to 1.</summary>
    [Setting]
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    [Setting]
    public FillMode FillMode { get; set; }

    /// <summary>Keeps the sprite's shape instead of stretching it.</summary>
    [Setting]
    public bool KeepShape { get; set; }

    /// <summary>Enlarges or reduces a sliced sprite's border.</summary>
    [Setting]
    public float BorderScale { get; set; } = 1;

    /// <summary>The middle of a round hole in a plain image, in its own space.</summary>
    [Setting]
    public Vector2 HoleCentre { get; set; }

    /// <summary>0 for no hole.</summary>
    [Setting]
    public float HoleRadius { get; set; }

    /// <summary>Gives the rectangle the size that the sprite was drawn for.</summary>
    public void UseNativeSize()
    {
        if (ShownSprite is { } sprite)
        {
            (Rect.Width, Rect.Height) = (sprite.Size.X, sprite.Size.Y);
        }
    }

    protected override void Draw(in UiBrush brush)
    {
        var sprite = ShownSprite;
        var box = KeepShape && sprite is not null ? FitInside(Rect.Rect, sprite.Size) : Rect.Rect;
        if (Fill <= 0 || box.Width <= 0 || box.Height <= 0)
        {
            return;
        }

        if (HoleRadius > 0)
        {
            ImageShapes.Holed(brush, box, HoleCentre, HoleRadius, Color);
        }
        else if (sprite is not null && sprite.Border != default && FillMode < FillMode.Clockwise)
        {
            DrawSliced(brush, sprite, box);
        }
        else
        {
            brush.Batch.Region = sprite?.Locate(brush.Scale * Enlargement(box, sprite.Size)) ?? PaintAtlas.Solid;
            DrawPlain(brush, box);
        }
    }

    private void DrawPlain(in UiBrush brush, Rect box)
    {
        if (FillMode >= FillMode.Clockwise)
        {
            ImageShapes.Sector(brush, box, FillMode == FillMode.Clockwise ? Fill : -Fill, Color);
            return;
        }

        var (from, to) = FilledShare();
        brush.Quad(box.Min + box.Size * from, box.Min + box.Size * to, from, to, Color, Color);
    }

    // A sliced bar gets shorter rather than being cut, so that it keeps its round end.
    private void DrawSliced(in UiBrush brush, Sprite sprite, Rect box)
    {
        var (from, to) = FilledShare();
        var room = box.Size / sprite.Border.Total;
        float borderScale = Math.Min(BorderScale, Math.Min(room.X, room.Y));
        brush.Batch.Region = sprite.Locate(brush.Scale * borderScale);
        ImageShapes.Sliced(brush, box.Min + box.Size * from, box.Min + box.Size * to, sprite, borderScale, Color);
    }

    private (Vector2 From, Vector2 To) FilledShare() => FillMode switch
    {
        FillMode.Left => (new(1 - Fill, 0), Vector2.One),
        FillMode.Up => (Vector2.Zero, new(1, Fill)),
        FillMode.Down => (new(0, 1 - Fill), Vector2.One),
        _ => (Vector2.Zero, new(Fill, 1)),
    };
}
