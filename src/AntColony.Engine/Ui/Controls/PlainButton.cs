namespace AntColony.Engine.Ui;

/// <summary>
/// A button that needs nothing of the game, for screens that stand outside it. It sinks a little while pressed.
/// </summary>
public sealed class PlainButton : Component, IPressListener, IClickListener
{
    private const float PressedScale = 0.94f;

    public Action? Clicked { get; set; }

    public void OnPointerDown(PointerEvent pointer) => Owner.LocalScale = new Vector3(PressedScale);

    public void OnPointerUp(PointerEvent pointer) => Owner.LocalScale = Vector3.One;

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();

    protected override void OnDisabled() => Owner.LocalScale = Vector3.One;
}
