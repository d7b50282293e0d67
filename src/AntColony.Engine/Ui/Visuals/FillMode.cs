namespace AntColony.Engine.Ui;

/// <summary>Which way a partly filled image grows. The round ones start at the top.</summary>
public enum FillMode
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}
