namespace AntColony.DollyTrack;

/// <summary>
/// A follower: carries its object along a path at a steady speed, turning smoothly, and runs an action on arrival.
/// </summary>
public sealed class DollyPathCtl : Component
{
    /// <summary>The share of the remaining angle that it turns in a second.</summary>
    private const float TurnRate = 5;

    private SceneObject? mTransParent;
    private float mTimer;
    private Action? mAction;
    private bool mIsWorld;

    /// <summary>The carried object; callers put their ant under it.</summary>
    public SceneObject mTrans => Owner;

    public DollyPath pDollyPath { get; } = new();

    public bool pActive { get; private set; }

    /// <summary>The distance travelled.</summary>
    public float pPosition { get; private set; }

    public float pSpeed { get; set; }

    public float pTotalTime { get; private set; }

    public bool pIsFinish => pPosition >= pDollyPath.PathLength;

    /// <summary>The share of the way that lies behind.</summary>
    public float pUnitProcess => pPosition / pDollyPath.PathLength;

    public void InitInfo(SceneObject? parent)
    {
        mTransParent = parent;
        ResetTransInfo();
    }

    /// <summary>Makes the follower idle, back under its parent.</summary>
    public void ResetTransInfo()
    {
        Owner.SetParent(mTransParent);
        Owner.ResetLocal();
        pActive = false;
        mTimer = pPosition = 0;
        Owner.SetActive(false);
    }

    /// <summary>Starts along world points at a speed.</summary>
    public void NotifyStartPath(IReadOnlyList<Vector3> pos, IReadOnlyList<Vector3> rota, float speed, Action? action)
    {
        Start(pos, rota, isWorld: true);
        SetPace(speed, action);
    }

    /// <summary>Starts along world points, to arrive after a time.</summary>
    public void NotifyStartPath(IReadOnlyList<Vector3> pos, IReadOnlyList<Vector3> rota, float totalTime)
    {
        Start(pos, rota, isWorld: true);
        pSpeed = pDollyPath.PathLength / totalTime;
        pTotalTime = totalTime;
    }

    /// <summary>Starts along world points, looking along the way, to arrive after a time.</summary>
    public void NotifyStartPath(IReadOnlyList<Vector3> pos, Vector3 eulerAngles, float totalTime, Action? action)
    {
        NotifyStartPath(pos, DollyPath.FacingAlong(pos, eulerAngles), totalTime);
        mAction = action;
    }

    /// <summary>Starts along points in the parent's space at a speed.</summary>
    public void NotifyStartLocalPath(
        IReadOnlyList<Vector3> localPos, IReadOnlyList<Vector3> localrota, float speed, Action? action)
    {
        Start(localPos, localrota, isWorld: false);
        SetPace(speed, action);
    }

    public void Pause() => pActive &= mTimer >= pTotalTime;

    public void Resume() => pActive |= mTimer < pTotalTime;

    protected override void OnFixedStep()
    {
        if (!pActive)
        {
            return;
        }

        mTimer += Time.FixedDelta;
        pPosition = pDollyPath.NormalizeUnit(pPosition + (pSpeed * Time.FixedDelta));
        float pathPos = pDollyPath.GetPathPositionFromDistance(pPosition);
        MoveTo(pDollyPath.EvaluatePosition(pathPos));
        if (pDollyPath.pListRota.Count > 1)
        {
            Quaternion facing = mIsWorld ? Owner.Rotation : Owner.LocalRotation;
            TurnTo(Quaternion.Lerp(facing, pDollyPath.EvaluateOrientation(pathPos), Time.FixedDelta * TurnRate));
        }

        if (pIsFinish)
        {
            pActive = false;
            mAction?.Invoke();
        }
    }

    private void Start(IReadOnlyList<Vector3> points, IReadOnlyList<Vector3> angles, bool isWorld)
    {
        mIsWorld = isWorld;
        MoveTo(points[0]);
        if (angles.Count > 0)
        {
            TurnTo(Maths.Euler(angles[0]));
        }

        pDollyPath.pListPoints = points;
        pDollyPath.pListRota = angles;
        pDollyPath.InvalidateDistanceCache();
        mTimer = pPosition = 0;
        pActive = true;
        Owner.SetActive(true);
    }

    private void SetPace(float speed, Action? action)
    {
        pSpeed = speed;
        pTotalTime = pDollyPath.PathLength / speed;
        mAction = action;
    }

    private void MoveTo(Vector3 point)
    {
        if (mIsWorld)
        {
            Owner.Position = point;
        }
        else
        {
            Owner.LocalPosition = point;
        }
    }

    private void TurnTo(Quaternion rotation)
    {
        if (mIsWorld)
        {
            Owner.Rotation = rotation;
        }
        else
        {
            Owner.LocalRotation = rotation;
        }
    }
}
