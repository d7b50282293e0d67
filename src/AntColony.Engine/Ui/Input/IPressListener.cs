namespace AntColony.Engine.Ui;

/// <summary>Hears a press on its object or below it, and the release that ends it, wherever that is.</summary>
public interface IPressListener
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
