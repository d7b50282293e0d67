namespace AntColony.Framework;

// Positions on the UI canvas.
public static partial class ExtendFunc
{
    /// <summary>The canvas position at which a camera, by default the UI camera, sees a world point.</summary>
    public static Vector2 GetUIAdjustPosByWorldPos(Vector3 worldPos, Vector2 offset, Camera? camera = null)
    {
        var screenPos = (camera.IsAlive() ? camera : UIManager.Instance.pUICamera).WorldToScreen(worldPos);
        return GetUIAdjustPos(new Vector2(screenPos.X, screenPos.Y), offset);
    }

    /// <summary>The canvas position of a screen point.</summary>
    public static Vector2 GetUIAdjustPos(Vector2 screenPos, Vector2 offset)
    {
        var canvas = UIManager.Instance.pCanvase;
        return TransformUIPos(canvas.Owner, canvas.Camera, screenPos) + offset;
    }

    /// <summary>A screen point in an object's own space; zero when the point cannot be projected onto its plane.</summary>
    public static Vector2 TransformUIPos(SceneObject rect, Camera? camera, Vector2 screenPos) =>
        camera is not null && UiPlane.Of(rect).TryLocate(camera, screenPos, out var point) ? point : Vector2.Zero;
}
