/*
 * Writes the mix of the two end vectors to its object's position at each step.
 */
namespace AntColony.Tweening;

/// <summary>Moves any object, in its parent's space or in the world.</summary>
public sealed class Tween3DPosition : VectorTween
{
    [Setting] public bool pIsWorldPos;

    public Vector3 value
    {
        get => Tools.GetPosition(Owner, pIsWorldPos);
        set => Tools.SetPosition(Owner, pIsWorldPos, value);
    }

    /// <summary>
    /// The start is read in the space that pIsWorldPos selects at this moment, so targetPos must be
    /// given in that space too.
    /// </summary>
    public static Tween3DPosition Begin(SceneObject go, float duration, Vector3 targetPos) =>
        Begin<Tween3DPosition>(go, duration, DefaultCurve, tween => (tween.from, tween.to) = (tween.value, targetPos));

    protected override void OnUpdate(float factor, bool isFinished) => value = Mix(factor);
}
