/*
 * Writes a mix of two positions to its element at each step. The value property picks the space:
 * the anchored position with the local Z, or the whole local position when localPositionSpace is
 * set or the object has no UiRect. Begin reads its start through the same property, so start and
 * steps agree.
 */
namespace AntColony.Tweening;

/// <summary>Moves a UI element. It overshoots when the easing does.</summary>
public sealed class UITweenPosition : UITweenerBase
{
    [Setting] public Vector3 from;
    [Setting] public Vector3 to;

    /// <summary>Axes that the tween leaves alone.</summary>
    [Setting] public TweenAxis ignore;

    /// <summary>Animates the local position rather than the anchored one.</summary>
    [Setting] public bool localPositionSpace;

    private UiRect? mRectTransform;

    public UiRect? cachedTransform => mRectTransform.IsAlive() ? mRectTransform : mRectTransform = Owner.Get<UiRect>();

    public Vector3 value
    {
        get => AnchoredRect is { } rect ? new Vector3(rect.At, Owner.LocalPosition.Z) : Owner.LocalPosition;
        set
        {
            // Ignored axes are written back with their present value: ignoring Y, a present (1, 2,
            // 3) and a wanted (5, 6, 7) give (5, 2, 7).
            var position = TweenAxes.Keep(ignore, this.value, value);
            if (AnchoredRect is { } rect)
            {
                rect.At = position.AsVector2();
                // Read again after the anchored position was written, so that only Z changes and
                // anchored X and Y never end up in the local position.
                position = Owner.LocalPosition with { Z = position.Z };
            }

            Owner.LocalPosition = position;
        }
    }

    private UiRect? AnchoredRect => localPositionSpace ? null : cachedTransform;

    public static UITweenPosition Begin(SceneObject go, float duration, Vector3 pos) =>
        Begin<UITweenPosition>(go, duration, DefaultCurve, tween => (tween.from, tween.to) = (tween.value, pos));

    public static UITweenPosition Begin(SceneObject go, float duration, Vector3 pos, bool localPositionSpace) =>
        Begin<UITweenPosition>(go, duration, DefaultCurve, tween =>
        {
            // Must come before the start is read, because it decides in which space that is
            // measured.
            tween.localPositionSpace = localPositionSpace;
            (tween.from, tween.to) = (tween.value, pos);
        });

    public static UITweenPosition Begin(SceneObject go, float duration, Vector3 fromPos, Vector3 toPos, Curve? AnimationKey) =>
        Begin<UITweenPosition>(go, duration, AnimationKey ?? DefaultCurve, tween => (tween.from, tween.to) = (fromPos, toPos));

    /// <summary>
    /// Not clamped, so a factor of 1.1 between 0 and 100 gives about 110.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) => value = from * (1 - factor) + to * factor;
}
