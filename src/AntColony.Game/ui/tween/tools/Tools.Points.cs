namespace AntColony.Tweening;

// The world positions of the nine named points of a UI rectangle.
public static partial class Tools
{
    public static Vector2 GetWorldPosition_LT(UiRect? trans) => GetWorldInterPosition(trans, RTInterPos.LeftTop);

    public static void SetWorldPosition_RB(UiRect? trans, Vector2 at) => SetWorldInterPosition(trans, RTInterPos.RightBottom, at);
}
