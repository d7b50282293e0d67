namespace AntColony.Engine.Ui;

/// <summary>Hears a drag that starts on its object or below it.</summary>
public interface IDragListener
{
    void OnDragStart(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
