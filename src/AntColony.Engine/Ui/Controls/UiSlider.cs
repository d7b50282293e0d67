namespace AntColony.Engine.Ui;

/// <summary>Shows a value from 0 to 1 by filling its child image "Fill". The player cannot move it.</summary>
public sealed class UiSlider : Component
{
    [Setting(Main = true)]
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ShowValue();
        }
    }

    protected override void OnEnabled() => ShowValue();

    private void ShowValue() => Owner.Find("Fill")?.Get<UiImage>()?.Fill = Value;
}
