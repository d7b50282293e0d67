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
    private float[] m_DistanceToPos = [];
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
        m_DistanceToPos = [];
    }

    public abstract Vector3 EvaluatePosition(float pos);

    public abstract Quaternion EvaluateOrientation(float pos);

    public virtual float NormalizeUnit(float pos) => NormalizePathDistance(pos);

    public float NormalizePathDistance(float distance) => PathLength < ShortestPath ? 0 : Math.Clamp(distance, 0, PathLength);

    public bool DistanceCacheIsValid() => MaxPos == MinPos || m_CachedSampleSteps == mResolution;

    public Vector3 EvaluatePositionAtUnit(float distance) => EvaluatePosition(GetPathPositionFromDistance(distance));

    public Quaternion EvaluateOrientationAtUnit(float distance) => EvaluateOrientation(GetPathPositionFromDistance(distance));

    public float GetPathPositionFromDistance(float distance)
    {
        if (PathLength < Epsilon)
        {
            return MinPos;
        }
        float steps = NormalizePathDistance(distance) / m_cachedDistanceStepSize;
        int i = (int)steps;
        return i >= m_DistanceToPos.Length - 1
            ? MaxPos
            : MinPos + float.Lerp(m_DistanceToPos[i], m_DistanceToPos[i + 1], steps - i);
    }

    public void ResetPath() => ResamplePath(mResolution);

    public void ResamplePath(int stepsPerSegment)
    {
        InvalidateDistanceCache();
        float step = 1f / Math.Max(1, stepsPerSegment);
        float[] distances = MeasureDistances(step, (int)MathF.Round((MaxPos - MinPos) / step));
        m_CachedSampleSteps = stepsPerSegment;
        mPathLength = distances[^1];
        InvertDistances(distances, step);
    }

    private float[] MeasureDistances(float step, int samples)
    {
        float[] distances = new float[samples + 1];
        Vector3 previous = EvaluatePosition(MinPos);
        for (int k = 1; k <= samples; k++)
        {
            Vector3 point = EvaluatePosition(MinPos + (k * step));
            distances[k] = distances[k - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
        return distances;
    }

    private void InvertDistances(float[] distances, float step)
    {
        int samples = distances.Length - 1;
        m_DistanceToPos = new float[samples + 1];
        m_cachedDistanceStepSize = mPathLength / Math.Max(1, samples);
        for (int j = 1, k = 1; j <= samples; j++)
        {
            float target = j * m_cachedDistanceStepSize;
            while (k < samples && distances[k] < target)
            {
                k++;
            }

            // Two equal points make a stretch without length.
            float stretch = distances[k] - distances[k - 1];
            float share = stretch > 0 ? Math.Min((target - distances[k - 1]) / stretch, 1) : 1;
            m_DistanceToPos[j] = (k - 1 + share) * step;
        }
    }
}
