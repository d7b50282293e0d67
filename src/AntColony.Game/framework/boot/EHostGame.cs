namespace AntColony.Enums;

/// <summary>Where the player is: on the main land or in a battle.</summary>
public enum EHostGame
{
    Host,
    Battle,
}
