namespace AntColony.Engine.Ui;

/// <summary>Hears its object being pressed, and the next press that falls elsewhere.</summary>
public interface ISelectListener
{
    void OnSelect(PointerEvent pointer);

    void OnDeselect(PointerEvent pointer);
}
