namespace AntColony.Guide;

/// <summary>
/// Darkens the screen but for a round hole over a step's control, and tells the click catcher about that control.
/// </summary>
public sealed class GuideMaskCtl : Component
{
    private const float DarkOpacity = 0.5f;

    [Setting]
    public EventPermeate pEventPermeate { get; set; } = null!;

    /// <param name="isFullScreen">A click beside the target counts too.</param>
    /// <param name="size">The hole's radius, in half diagonals of the target.</param>
    public void NotifyMask(bool isFullScreen, bool isDark, UiRect? target, float size)
    {
        pEventPermeate.pIsFullScreen = isFullScreen;
        pEventPermeate.target = target?.Owner;
        var image = Owner.Expect<UiImage>();
        image.Alpha = isDark ? DarkOpacity : 0;
        image.HoleRadius = 0;
        if (target is not null)
        {
            SetMaskZone(image, target, size);
        }
    }

    private void SetMaskZone(UiImage image, UiRect target, float size)
    {
        var (bottomLeft, topRight) = (OnMask(target.Rect.Min), OnMask(target.Rect.Max));
        image.HoleCentre = (bottomLeft + topRight) / 2;
        image.HoleRadius = Vector2.Distance(bottomLeft, topRight) / 2 * size;

        Vector2 OnMask(Vector2 corner) => Owner.ToLocal(target.Owner.ToWorld(new Vector3(corner, 0))).XY();
    }
}
