/*
 * Lets a follower travel at an even speed along a path that its subclass defines by position.
 * Equal steps of position may cover unequal distances, so ResamplePath samples the path, sums the
 * lengths between samples and inverts that table into positions at equal distances. Reading
 * PathLength builds the tables when they are missing. Code that changes the points must call
 * InvalidateDistanceCache, since the validity check does not look at them.
 */
namespace AntColony.DollyTrack;

/// <summary>
/// A path whose position runs from 0 at its first point by 1 a point, with tables that turn distance into position.
/// </summary>
public abstract class DollyPathBase
{
    public const float Epsilon = 0.0001f;

    /// <summary>Samples between two points.</summary>
    private const int mResolution = 20;

    private const float ShortestPath = 0.00001f;

    private float mPathLength;
    private int m_CachedSampleSteps;
    private float[]? m_PosToDistance;
    private float[]? m_DistanceToPos;
    private float m_cachedPosStepSize;
    private float m_cachedDistanceStepSize;

    public abstract float MinPos { get; }

    public abstract float MaxPos { get; }

    public float PathLength
    {
        get
        {
            if (!DistanceCacheIsValid())
            {
                ResetPath();
            }
            return mPathLength;
        }
    }

    public virtual float NormalizePos(float pos) => Math.Clamp(pos, 0, MaxPos);

    public virtual void InvalidateDistanceCache()
    {
        mPathLength = 0;
        m_CachedSampleSteps = 0;
        m_PosToDistance = null;
        m_DistanceToPos = null;
    }

    public abstract Vector3 EvaluatePosition(float pos);

    public abstract Quaternion EvaluateOrientation(float pos);

    public virtual float NormalizeUnit(float pos) => NormalizePathDistance(pos);

    public float NormalizePathDistance(float distance) => PathLength < ShortestPath ? 0 : Math.Clamp(distance, 0, PathLength);

    /// <summary>
    /// A path with a single position needs no tables: its length is the 0 that invalidation leaves.
    /// </summary>
    public bool DistanceCacheIsValid() =>
        MaxPos == MinPos || (m_PosToDistance is not null && m_DistanceToPos is not null && m_CachedSampleSteps == mResolution);

    public Vector3 EvaluatePositionAtUnit(float distance) => EvaluatePosition(GetPathPositionFromDistance(distance));

    public Quaternion EvaluateOrientationAtUnit(float distance) => EvaluateOrientation(GetPathPositionFromDistance(distance));

    /// <summary>
    /// The PathLength test also fills the table read below. With 40 samples over a length of 10 the
    /// step is 0.25, so distance 2.6 gives 10.4 steps: 0.4 of the way from entry 10 to entry 11.
    /// </summary>
    public float GetPathPositionFromDistance(float distance)
    {
        if (PathLength < Epsilon)
        {
            return MinPos;
        }
        float steps = NormalizePathDistance(distance) / m_cachedDistanceStepSize;
        int i = (int)steps;
        float[] positions = m_DistanceToPos!;
        return i >= positions.Length - 1
            ? MaxPos
            : MinPos + float.Lerp(positions[i], positions[i + 1], steps - i);
    }

    public void ResetPath() => ResamplePath(mResolution);

    public void ResamplePath(int stepsPerSegment)
    {
        InvalidateDistanceCache();
        float step = 1f / Math.Max(1, stepsPerSegment);
        // Three points span 2 positions, and 2 / 0.05 gives 40 samples; rounding absorbs the error
        // of the float step.
        int samples = (int)MathF.Round((MaxPos - MinPos) / step);
        m_CachedSampleSteps = stepsPerSegment;
        m_cachedPosStepSize = step;
        m_PosToDistance = MeasureDistances(samples);
        // InvertDistances divides this length into steps, so it must be set before that call.
        mPathLength = m_PosToDistance[^1];
        m_DistanceToPos = InvertDistances(m_PosToDistance);
    }

    private float[] MeasureDistances(int samples)
    {
        float[] distances = new float[samples + 1];
        float pos = MinPos;
        Vector3 previous = EvaluatePosition(pos);
        for (int k = 1; k <= samples; k++)
        {
            pos += m_cachedPosStepSize;
            Vector3 point = EvaluatePosition(pos);
            distances[k] = distances[k - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
        return distances;
    }

    private float[] InvertDistances(float[] distances)
    {
        int samples = distances.Length - 1;
        float[] positions = new float[samples + 1];
        if (samples < 1)
        {
            return positions;
        }

        m_cachedDistanceStepSize = mPathLength / samples;
        float target = 0;
        for (int j = 1, k = 1; j <= samples; j++)
        {
            target += m_cachedDistanceStepSize;
            // Targets and distances never fall, so k need not move back; its limit keeps a target
            // that rounding pushed past the end within the table.
            while (k < samples && distances[k] < target)
            {
                k++;
            }

            // Two equal points make a stretch without length: it is passed at once.
            float d0 = distances[k - 1], d1 = distances[k];
            float share = d1 > d0 ? (target - d0) / (d1 - d0) : 1;
            // With k = 3 and share = 0.5 this is 2.5 steps, which at 0.05 a step is position
            // 0.125.
            positions[j] = (share + k - 1) * m_cachedPosStepSize;
        }
        return positions;
    }
}
