namespace AntColony.Engine.Tests.Ui;

/// <summary>A panel that goes when it is clicked, as a popup does when its button is tapped.</summary>
public sealed class ClosingPanel : Component, IClickListener
{
    public void OnPointerClick(PointerEvent pointer)
    {
        Owner.SetActive(false);
        UiPointer.Uncovered();
    }
}
