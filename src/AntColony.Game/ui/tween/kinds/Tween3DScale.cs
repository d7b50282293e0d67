/*
 * Writes the mix of the two end scales to its object's local scale at each step.
 */
namespace AntColony.Tweening;

/// <summary>Scales any object.</summary>
public sealed class Tween3DScale : VectorTween
{
    public Vector3 value
    {
        get => Owner.LocalScale;
        set => Owner.LocalScale = value;
    }

    /// <summary>
    /// Despite its name, targetPos is the scale to end at.
    /// </summary>
    public static Tween3DScale Begin(SceneObject go, float duration, Vector3 targetPos) =>
        Begin<Tween3DScale>(go, duration, DefaultCurve, tween => (tween.from, tween.to) = (tween.value, targetPos));

    protected override void OnUpdate(float factor, bool isFinished) => value = Mix(factor);
}
