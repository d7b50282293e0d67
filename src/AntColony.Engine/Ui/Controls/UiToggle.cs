namespace AntColony.Engine.Ui;

/// <summary>A switch that a click flips. It shows its child "On" or its child "Off", where it has them.</summary>
public sealed class UiToggle : Component, IClickListener
{
    [Setting(Main = true)]
    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowState();
                Changed?.Invoke(value);
            }
        }
    }

    public event Action<bool>? Changed;

    public void OnPointerClick(PointerEvent pointer) => IsOn = !IsOn;

    protected override void OnEnabled() => ShowState();

    private void ShowState()
    {
        Owner.Find("On")?.SetActive(IsOn);
        Owner.Find("Off")?.SetActive(!IsOn);
    }
}
