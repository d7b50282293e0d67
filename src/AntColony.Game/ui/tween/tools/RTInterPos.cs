namespace AntColony.Tweening;

/// <summary>Nine points of a rectangle, from (0, 0) at its lower left corner to (1, 1) at its upper right.</summary>
public static class RTInterPos
{
    public static readonly Vector2 LeftTop = new(0, 1);
    public static readonly Vector2 LeftMiddle = new(0, 0.5f);
    public static readonly Vector2 LeftBottom = new(0, 0);
    public static readonly Vector2 CenterTop = new(0.5f, 1);
    public static readonly Vector2 CenterMiddle = new(0.5f, 0.5f);
    public static readonly Vector2 CenterBottom = new(0.5f, 0);
    public static readonly Vector2 RightTop = new(1, 1);
    public static readonly Vector2 RightMiddle = new(1, 0.5f);
    public static readonly Vector2 RightBottom = new(1, 0);
}
