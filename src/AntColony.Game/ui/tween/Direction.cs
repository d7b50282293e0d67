namespace AntColony.Enums;

/// <summary>Which way a tween plays, or what a trigger does to its tweens.</summary>
public enum Direction
{
    Reverse = -1,
    Toggle = 0,
    Forward = 1,
    Stop = 2,
}
