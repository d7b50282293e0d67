/*
 * Mixes the Euler angles at each step and writes the result as the local rotation.
 */
namespace AntColony.Tweening;

/// <summary>Turns any object between two sets of Euler angles.</summary>
public sealed class Tween3DRotation : VectorTween
{
    public Quaternion value
    {
        get => Owner.LocalRotation;
        set => Owner.LocalRotation = value;
    }

    /// <summary>
    /// Angles are mixed as plain numbers, not along the shortest arc: 350 to 10 degrees passes
    /// through 180.
    /// </summary>
    public static Tween3DRotation Begin(SceneObject go, float duration, Vector3 eulerAngles) =>
        Begin<Tween3DRotation>(go, duration, DefaultCurve, tween => (tween.from, tween.to) = (go.LocalEuler, eulerAngles));

    protected override void OnUpdate(float factor, bool isFinished) => value = Maths.Euler(Mix(factor));
}
