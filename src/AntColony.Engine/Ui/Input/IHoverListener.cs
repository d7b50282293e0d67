namespace AntColony.Engine.Ui;

/// <summary>Hears the pointer come over its object or what is below it, and leave.</summary>
public interface IHoverListener
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
