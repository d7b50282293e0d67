namespace AntColony.Engine.Ui;

/// <summary>Shows a whole texture, such as a portrait or what a camera draws; nothing while it has none.</summary>
public sealed class UiPicture : UiVisual
{
    [Setting(Main = true)]
    public Texture? Texture { get; set; }

    /// <summary>Keeps the texture's shape instead of stretching it.</summary>
    [Setting]
    public bool KeepShape { get; set; }

    /// <summary>A camera that is to draw into this picture instead of onto the screen.</summary>
    [Setting]
    public Camera? Camera { get; set; }

    /// <summary>Gives the rectangle one unit for each pixel of the texture.</summary>
    public void UseNativeSize()
    {
        if (Texture.IsAlive())
        {
            (Rect.Width, Rect.Height) = (Texture.Width, Texture.Height);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Camera is not null)
        {
            Texture = Camera.Target = new RenderTexture((int)Rect.Width, (int)Rect.Height);
        }
    }

    protected override void Draw(in UiBrush brush)
    {
        if (Texture.IsAlive())
        {
            var size = new Vector2(Texture.Width, Texture.Height);
            var box = KeepShape ? FitInside(Rect.Rect, size) : Rect.Rect;
            brush.Batch.Region = Texture.Locate(brush.Scale * Enlargement(box, size));
            brush.Quad(box, Color);
        }
    }
}
