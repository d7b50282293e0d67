namespace AntColony.Tweening;

/// <summary>Scales a UI element. It overshoots when the easing does.</summary>
public sealed class UITweenScale : UITweenerBase
{
    [Setting] public Vector3 from = Vector3.One;
    [Setting] public Vector3 to = Vector3.One;

    /// <summary>Axes that the tween leaves alone.</summary>
    [Setting] public TweenAxis ignore;

    /// <summary>The object whose scale is animated.</summary>
    public SceneObject cachedTransform => Owner;

    public Vector3 value
    {
        get => Owner.LocalScale;
        set => Owner.LocalScale = TweenAxes.Keep(ignore, Owner.LocalScale, value);
    }

    public static UITweenScale Begin(SceneObject go, float duration, Vector3 scale) =>
        Begin<UITweenScale>(go, duration, DefaultCurve, tween => (tween.from, tween.to) = (tween.value, scale));

    public static UITweenScale Begin(SceneObject go, float duration, Vector3 fromScale, Vector3 toScale, Curve? AnimationKey) =>
        Begin<UITweenScale>(go, duration, AnimationKey ?? DefaultCurve, tween => (tween.from, tween.to) = (fromScale, toScale));

    protected override void OnUpdate(float factor, bool isFinished) => value = from * (1 - factor) + to * factor;
}
