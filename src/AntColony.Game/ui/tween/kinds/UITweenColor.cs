/*
 * Writes a mix of two colours to a visual at each step. Begin takes the starting colour either
 * from the visual or from the caller.
 */
namespace AntColony.Tweening;

/// <summary>Tints the visual of its object, else the first one among its active descendants.</summary>
public sealed class UITweenColor : UITweenerBase
{
    [Setting] public Color from = Color.White;
    [Setting] public Color to = Color.White;

    private UiVisual? mImage;

    public Color value
    {
        // Without a visual this reads white, and writing does nothing.
        get => Visual?.Color ?? Color.White;
        set => Visual?.Color = value;
    }

    /// <summary>
    /// The found visual is kept while it is alive and searched for again afterwards. A search that
    /// found nothing is also repeated on the next use.
    /// </summary>
    private UiVisual? Visual => mImage.IsAlive() ? mImage : mImage = Owner.Get<UiVisual>() ?? Owner.GetInChildren<UiVisual>();

    public static UITweenColor Begin(SceneObject go, float duration, Color color) =>
        Begin<UITweenColor>(go, duration, DefaultCurve, tween => (tween.from, tween.to) = (tween.value, color));

    public static UITweenColor Begin(SceneObject go, float duration, Color FromColor, Color ToColor) =>
        Begin<UITweenColor>(go, duration, DefaultCurve, tween => (tween.from, tween.to) = (FromColor, ToColor));

    /// <summary>
    /// Reset in the base class calls this and its counterpart, which makes both ends equal to the
    /// present colour.
    /// </summary>
    public override void SetStartToCurrentValue() => from = value;

    public override void SetEndToCurrentValue() => to = value;

    protected override void OnUpdate(float factor, bool isFinished) => value = Color.Lerp(from, to, factor);
}
