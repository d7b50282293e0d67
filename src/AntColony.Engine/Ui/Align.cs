namespace AntColony.Engine.Ui;

/// <summary>Where something sits in a box that is larger than it.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns an alignment into numbers.</summary>
public static class AlignExtensions
{
    /// <summary>The share of the spare room that goes to the left of the thing, and the share that goes above it.</summary>
    public static Vector2 Shares(this Align align) => new Vector2((int)align % 3, (int)align / 3) / 2;
}
