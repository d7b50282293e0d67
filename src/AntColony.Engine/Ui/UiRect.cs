namespace AntColony.Engine.Ui;

/// <summary>A rectangle fastened to its parent's by anchors. Its pivot is its object's position, which it steers.</summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Half = new(0.5f);

    /// <summary>The point in the parent's space from which <see cref="At"/> counts.</summary>
    private Vector2 anchorPoint;

    /// <summary>Raised when <see cref="Rect"/> has changed.</summary>
    public event Action? Resized;

    [Setting]
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Half;

    [Setting]
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Half;

    [Setting]
    public Vector2 Pivot { get; set => Change(ref field, value); } = Half;

    /// <summary>The size beyond the span between the anchors: simply the size, unless the rectangle stretches.</summary>
    [Setting(Main = true)]
    public Vector2 Size { get; set => Change(ref field, value); } = new(100);

    /// <summary>The pivot's offset from the anchors.</summary>
    [Setting]
    public Vector2 At
    {
        get => Owner.LocalPosition.XY() - anchorPoint;
        set => Owner.LocalPosition = new Vector3(anchorPoint + value, Owner.LocalPosition.Z);
    }

    /// <summary>Sets both anchors. Along a stretched axis the rectangle then fits its parent exactly.</summary>
    [Setting]
    public UiAnchor Anchor
    {
        set
        {
            var row = (value - UiAnchor.AcrossBottom) / 2f;
            var point = new Vector2((int)value % 3, (int)value / 3) / 2;
            (AnchorMin, AnchorMax, Size) = value switch
            {
                UiAnchor.Stretch => (Vector2.Zero, Vector2.One, Vector2.Zero),
                > UiAnchor.Stretch => (new Vector2(0, row), new Vector2(1, row), Size with { X = 0 }),
                _ => (point, point, Size),
            };
        }
    }

    /// <summary>Stretches over the parent, leaving gaps at the left, top, right and bottom.</summary>
    [Setting]
    public Vector4 Inset
    {
        set
        {
            Anchor = UiAnchor.Stretch;
            SetOffsets(new Vector2(value.X, value.W), -new Vector2(value.Z, value.Y));
        }
    }

    /// <summary>The rectangle in its own object's space.</summary>
    public Rect Rect { get; private set; }

    public float Width { get => Rect.Width; set => Size += new Vector2(value - Rect.Width, 0); }

    public float Height { get => Rect.Height; set => Size += new Vector2(0, value - Rect.Height); }

    /// <summary>The bottom left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin { get => At - Size * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax { get => At + Size * (Vector2.One - Pivot); set => SetOffsets(OffsetMin, value); }

    public Vector3 WorldCentre => Owner.ToWorld(new Vector3(Rect.Centre, 0));

    protected override void OnAttached() => Arrange(keepPlace: true);

    protected override void OnParentChanged(bool keptWorld)
    {
        var size = Rect.Size;
        Arrange(keptWorld);
        if (keptWorld)
        {
            var place = Owner.LocalPosition;
            Size += size - Rect.Size;
            Owner.LocalPosition = place;
        }
    }

    private void SetOffsets(Vector2 min, Vector2 max) => (Size, At) = (max - min, min + (max - min) * Pivot);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        if (Owner is not null)
        {
            Arrange(keepPlace: false);
        }
    }

    private void Arrange(bool keepPlace)
    {
        var frame = Owner.Parent?.Get<UiRect>()?.Rect ?? default;
        var span = frame.Size * (AnchorMax - AnchorMin);
        var point = frame.Min + frame.Size * AnchorMin + span * Pivot;
        if (!keepPlace)
        {
            Owner.LocalPosition += new Vector3(point - anchorPoint, 0);
        }

        anchorPoint = point;
        var rect = new Rect(-(span + Size) * Pivot, span + Size);
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            Owner.Children[i].Get<UiRect>()?.Arrange(keepPlace: false);
        }

        Resized?.Invoke();
    }
}
