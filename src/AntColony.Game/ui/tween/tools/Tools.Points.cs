namespace AntColony.Tweening;

// Shorthands for two corners of a UI rectangle. GetWorldInterPosition and SetWorldInterPosition take any RTInterPos.
public static partial class Tools
{
    public static Vector2 GetWorldPosition_LT(UiRect? trans) => GetWorldInterPosition(trans, RTInterPos.LeftTop);

    public static void SetWorldPosition_RB(UiRect? trans, Vector2 at) => SetWorldInterPosition(trans, RTInterPos.RightBottom, at);
}
