namespace AntColony.Engine.Ui;

/// <summary>A component that works on its object's rectangle.</summary>
public abstract class UiComponent : Component
{
    private UiRect? rect;

    /// <summary>The object's rectangle, added when it has none.</summary>
    public UiRect Rect => rect ??= Owner.GetOrAdd<UiRect>();

    /// <summary>The size that the rectangle has, stretched or not.</summary>
    protected Vector2 Size => Rect.Rect.Size;

    /// <summary>The nearest canvas at or above this object.</summary>
    public UiCanvas? Canvas => Owner.GetInParent<UiCanvas>();

    /// <summary>The point in this object's own space that lies under a screen point.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Canvas?.Camera is { } camera && UiPlane.Of(Owner).TryLocate(camera, screenPoint, out var point) ? point : default;
}
