namespace AntColony.Engine.Ui;

/// <summary>Hears the mouse wheel over its object or below it; notches away from the player are positive.</summary>
public interface IWheelListener
{
    void OnWheel(float notches);
}
