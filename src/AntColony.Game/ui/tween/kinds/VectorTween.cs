namespace AntColony.Tweening;

/// <summary>A tween between two vectors that never passes its ends.</summary>
public abstract class VectorTween : UITweenerBase
{
    [Setting] public Vector3 from;
    [Setting] public Vector3 to;

    protected Vector3 Mix(float factor) => Maths.Lerp(from, to, factor);
}
