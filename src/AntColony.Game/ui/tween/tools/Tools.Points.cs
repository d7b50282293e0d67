/*
 * Reads or moves a UI rectangle by one of nine named points in world space. Each method passes a
 * fixed fraction from RTInterPos to GetWorldInterPosition or SetWorldInterPosition, which do the
 * arithmetic. The setters shift the whole object and leave its size, rotation and scale alone, so
 * placing two points in turn does not stretch it: the later call wins. A null or dead rectangle
 * reads as zero and ignores writes.
 */
namespace AntColony.Tweening;

// The world positions of the nine named points of a UI rectangle.
public static partial class Tools
{
    public static Vector2 GetWorldPosition_LT(UiRect? trans) => GetWorldInterPosition(trans, RTInterPos.LeftTop);

    public static void SetWorldPosition_LT(UiRect? trans, Vector2 at) => SetWorldInterPosition(trans, RTInterPos.LeftTop, at);

    public static Vector2 GetWorldPosition_LM(UiRect? trans) => GetWorldInterPosition(trans, RTInterPos.LeftMiddle);

    public static void SetWorldPosition_LM(UiRect? trans, Vector2 at) => SetWorldInterPosition(trans, RTInterPos.LeftMiddle, at);

    public static Vector2 GetWorldPosition_LB(UiRect? trans) => GetWorldInterPosition(trans, RTInterPos.LeftBottom);

    public static void SetWorldPosition_LB(UiRect? trans, Vector2 at) => SetWorldInterPosition(trans, RTInterPos.LeftBottom, at);

    public static Vector2 GetWorldPosition_CT(UiRect? trans) => GetWorldInterPosition(trans, RTInterPos.CenterTop);

    public static void SetWorldPosition_CT(UiRect? trans, Vector2 at) => SetWorldInterPosition(trans, RTInterPos.CenterTop, at);

    public static Vector2 GetWorldPosition_CM(UiRect? trans) => GetWorldInterPosition(trans, RTInterPos.CenterMiddle);

    /// <summary>
    /// Centres the rectangle itself on the point, which differs from placing its owner there
    /// whenever the rectangle is not centred on the owner's origin.
    /// </summary>
    public static void SetWorldPosition_CM(UiRect? trans, Vector2 at) =>
        SetWorldInterPosition(trans, RTInterPos.CenterMiddle, at);

    public static Vector2 GetWorldPosition_CB(UiRect? trans) => GetWorldInterPosition(trans, RTInterPos.CenterBottom);

    public static void SetWorldPosition_CB(UiRect? trans, Vector2 at) =>
        SetWorldInterPosition(trans, RTInterPos.CenterBottom, at);

    public static Vector2 GetWorldPosition_RT(UiRect? trans) => GetWorldInterPosition(trans, RTInterPos.RightTop);

    /// <summary>
    /// With the owner at (10, 10), no rotation or scale and a rectangle from (-50, -20) to (50,
    /// 20), this corner is at (60, 30); asking for (100, 100) moves the owner to (50, 80).
    /// </summary>
    public static void SetWorldPosition_RT(UiRect? trans, Vector2 at) => SetWorldInterPosition(trans, RTInterPos.RightTop, at);

    public static Vector2 GetWorldPosition_RM(UiRect? trans) => GetWorldInterPosition(trans, RTInterPos.RightMiddle);

    public static void SetWorldPosition_RM(UiRect? trans, Vector2 at) => SetWorldInterPosition(trans, RTInterPos.RightMiddle, at);

    public static Vector2 GetWorldPosition_RB(UiRect? trans) => GetWorldInterPosition(trans, RTInterPos.RightBottom);

    public static void SetWorldPosition_RB(UiRect? trans, Vector2 at) => SetWorldInterPosition(trans, RTInterPos.RightBottom, at);
}
