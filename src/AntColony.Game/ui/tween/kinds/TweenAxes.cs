namespace AntColony.Tweening;

/// <summary>The axes of a vector, as flags.</summary>
[Flags]
public enum TweenAxis
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
}

/// <summary>Lets a tween animate some axes of a vector and leave the others.</summary>
internal static class TweenAxes
{
    /// <summary>The wanted vector, except on the axes that are set in <paramref name="kept"/>.</summary>
    public static Vector3 Keep(TweenAxis kept, Vector3 present, Vector3 wanted) => new(
        kept.HasFlag(TweenAxis.X) ? present.X : wanted.X,
        kept.HasFlag(TweenAxis.Y) ? present.Y : wanted.Y,
        kept.HasFlag(TweenAxis.Z) ? present.Z : wanted.Z);
}
