namespace AntColony.AntBase;

/// <summary>An ant on an errand: it rides the cave's roads under a follower, and walks by itself in between.</summary>
public abstract class CaveErrandAgent : Component
{
    private const float WaitSeconds = 1;

    private SceneObject? mTransOldParent;
    private DollyPathCtl? mPathCtl;
    private float mTimer;

    public enum ETaskType { None, OutCave, Target, Wait, Back, BackCave }

    public ETaskType mETaskType { get; private set; }

    /// <summary>How near the target is near enough.</summary>
    protected virtual float Reach => 0;

    protected Walker Agent => field ??= Owner.Expect<Walker>();

    private bool IsAtRoadEnd => mPathCtl is { pIsFinish: true };

    /// <summary>Whether the ant has come to its destination, or to within <paramref name="offset"/> of it.</summary>
    public bool IsAttachPoint(float offset) => Agent.RemainingDistance < Agent.StoppingDistance + offset;

    /// <summary>
    /// Sends the ant walking to a point, or halts it and switches its walking off.
    /// Only an ant on the ground is let go or held.
    /// </summary>
    public void SetAgentStatue(bool value, Vector3 pos = default)
    {
        if (value)
        {
            Agent.Enabled = true;
            if (Agent.IsOnGround)
            {
                Agent.IsStopped = false;
            }
            Agent.SetDestination(pos);
            return;
        }

        HoldAgent();
        Agent.Enabled = false;
    }

    public void SetTaskType(ETaskType type)
    {
        (mETaskType, mTimer) = (type, 0);
        Begin(type);
    }

    public void OnUpdate(float deltaTime)
    {
        mTimer += deltaTime;
        switch (mETaskType)
        {
            case ETaskType.OutCave when IsAtRoadEnd:
                SetTaskType(ETaskType.Target);
                break;
            case ETaskType.Target when IsAttachPoint(Reach):
                OnReached();
                SetTaskType(ETaskType.Wait);
                break;
            case ETaskType.Wait when mTimer >= WaitSeconds:
                SetTaskType(ETaskType.Back);
                break;
            case ETaskType.Back when IsAttachPoint(0):
                SetTaskType(ETaskType.BackCave);
                break;
            case ETaskType.BackCave when IsAtRoadEnd:
                ArriveHome();
                break;
        }
    }

    /// <summary>Sets the ant going on one stage of its errand.</summary>
    protected abstract void Begin(ETaskType type);

    protected abstract void ArriveHome();

    /// <summary>Runs when the ant has come to its target, before it begins to wait there.</summary>
    protected virtual void OnReached()
    {
    }

    /// <summary>Halts the ant's walking and leaves it switched on. Only an ant on the ground is held.</summary>
    protected void HoldAgent()
    {
        if (Agent.IsOnGround)
        {
            Agent.IsStopped = true;
        }
    }

    protected override void OnEnabled() => UpdateManager.Instance.AddUpdateCallBack(OnUpdate);

    protected override void OnDisabled() => UpdateManager.Instance.RemoveUpdateCallBack(OnUpdate);

    protected void Ride(DollyPathCtl follower)
    {
        LeaveRoad();
        (mPathCtl, mTransOldParent) = (follower, Owner.Parent);
        Owner.SetParent(follower.mTrans);
        Owner.ResetLocal();
    }

    /// <summary>Steps off the follower where it is, and gives it back.</summary>
    protected void LeaveRoad()
    {
        if (mPathCtl is null)
        {
            return;
        }

        var (position, rotation) = (Owner.Position, Owner.Rotation);
        Owner.SetParent(mTransOldParent);
        (Owner.Position, Owner.Rotation) = (position, rotation);
        CaveRoadPointLogic.Instance.NotifyRecycle(mPathCtl);
        mPathCtl = null;
    }
}
