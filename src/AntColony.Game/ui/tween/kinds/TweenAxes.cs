namespace AntColony.Tweening;

/// <summary>Lets a tween animate some axes of a vector and leave the others.</summary>
internal static class TweenAxes
{
    /// <summary>The wanted vector, except on the axes whose bits (x 1, y 2, z 4) are set.</summary>
    public static Vector3 Keep(int axes, Vector3 present, Vector3 wanted) => new(
        (axes & 1) != 0 ? present.X : wanted.X,
        (axes & 2) != 0 ? present.Y : wanted.Y,
        (axes & 4) != 0 ? present.Z : wanted.Z);
}
