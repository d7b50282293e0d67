namespace AntColony.Engine.Ui;

/// <summary>Hears a press and release that both fall on its object or below it.</summary>
public interface IClickListener
{
    void OnPointerClick(PointerEvent pointer);
}
