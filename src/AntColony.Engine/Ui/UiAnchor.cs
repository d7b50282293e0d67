namespace AntColony.Engine.Ui;

/// <summary>The usual ways to fasten a rectangle to its parent. The pivot is not affected.</summary>
public enum UiAnchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Centre,
    Right,
    TopLeft,
    Top,
    TopRight,

    /// <summary>Over the whole parent.</summary>
    Stretch,

    /// <summary>Over the parent's width: along its bottom, middle or top.</summary>
    AcrossBottom,
    Across,
    AcrossTop,
}
