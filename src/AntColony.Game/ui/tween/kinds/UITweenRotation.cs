namespace AntColony.Tweening;

/// <summary>Turns a UI element between two sets of Euler angles. In the DelyPingPong style it rests unrotated.</summary>
public sealed class UITweenRotation : VectorTween
{
    public Quaternion value
    {
        get => Owner.LocalRotation;
        set => Owner.LocalRotation = value;
    }

    private bool IsResting => style == Style.DelyPingPong && mDely is > RestStart and < RestEnd;

    public static UITweenRotation Begin(SceneObject go, float duration, Quaternion rot) =>
        Begin<UITweenRotation>(go, duration, DefaultCurve, tween => (tween.from, tween.to) = (go.LocalEuler, Maths.ToEuler(rot)));

    protected override void OnUpdate(float factor, bool isFinished) =>
        value = IsResting ? Quaternion.Identity : Maths.Euler(Mix(factor));
}
