namespace AntColony.UIShootTxtAnimation;

/// <summary>Where a floating text drifts.</summary>
public enum TextMoveType
{
    None,
    Up,
    Down,
    Left,
    Right,
    LeftUp,
    LeftDown,
    RightUp,
    RightDown,
    LeftParabola,
    RightParabola,
}
