namespace AntColony.Enums;

/// <summary>How a level is played.</summary>
public enum GameMode
{
    Normal,
    DefMode,
    Welfare,
}
