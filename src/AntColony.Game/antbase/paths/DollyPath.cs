namespace AntColony.DollyTrack;

/// <summary>A path of straight stretches through points. It uses the caller's lists as they are.</summary>
public sealed class DollyPath : DollyPathBase
{
    public IReadOnlyList<Vector3> pListPoints { get; set; } = [];

    /// <summary>Euler angles: none, or one for each point.</summary>
    public IReadOnlyList<Vector3> pListRota { get; set; } = [];

    public override float MinPos => 0;

    public override float MaxPos => Math.Max(0, pListPoints.Count - 1);

    /// <summary>Euler angles for each point: the given ones at the first, and from there on looking along the way.</summary>
    public static List<Vector3> FacingAlong(IReadOnlyList<Vector3> points, Vector3 firstAngles) =>
        [firstAngles, .. points.Zip(points.Skip(1), (from, to) => Maths.ToEuler(Maths.LookRotation(to - from)))];

    public override Vector3 EvaluatePosition(float pos)
    {
        if (pListPoints.Count == 0)
        {
            return Vector3.Zero;
        }
        pos = GetBoundingIndices(pos, out int indexA, out int indexB);
        Vector3 a = pListPoints[indexA], b = pListPoints[indexB];
        return indexA == indexB ? a : SplineHelpers.Bezier3(pos - indexA, a, a, b, b);
    }

    public override Quaternion EvaluateOrientation(float pos)
    {
        if (pListRota.Count == 0)
        {
            return Quaternion.Identity;
        }
        pos = GetBoundingIndices(pos, out int indexA, out int indexB);
        return Quaternion.Lerp(Maths.Euler(pListRota[indexA]), Maths.Euler(pListRota[indexB]), Math.Clamp(pos - indexA, 0, 1));
    }

    /// <summary>
    /// The points before and after a position, which are the same on a point. Answers the position held to the path.
    /// </summary>
    public float GetBoundingIndices(float pos, out int indexA, out int indexB)
    {
        pos = NormalizePos(pos);
        int nearest = (int)MathF.Round(pos);
        bool onPoint = MathF.Abs(pos - nearest) < Epsilon;
        indexA = onPoint ? nearest : (int)pos;
        indexB = onPoint ? nearest : indexA + 1;
        return pos;
    }
}
