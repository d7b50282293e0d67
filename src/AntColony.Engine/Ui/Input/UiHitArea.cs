namespace AntColony.Engine.Ui;

/// <summary>Makes its rectangle a pointer target without showing anything.</summary>
public sealed class UiHitArea : UiComponent
{
    /// <summary>A smaller rectangle is reached as if it were this large, so that a finger can find it.</summary>
    [Setting(Main = true)]
    public float MinSize { get; set; } = 80;

    internal Rect Area
    {
        get
        {
            var box = Rect.Rect;
            var growth = Vector2.Max(Vector2.Zero, new Vector2(MinSize) - box.Size) / 2;
            return Core.Rect.Between(box.Min - growth, box.Max + growth);
        }
    }
}
