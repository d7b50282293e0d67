namespace AntColony.AntBase;

/// <summary>Lets an ant stroll around the place where it was put on the land.</summary>
public sealed class PureAntNavAgent : Component
{
    private const float WanderRange = 8;
    private const float SnapDistance = 1;
    private const int PointTries = 30;
    private const float LegSeconds = 5;
    private const float SettleSeconds = 0.5f;

    private PureAntController mController = null!;
    private float mTimer;

    public enum EAgentState { None, Begin, Stop }

    public EAgentState mEAgentState { get; private set; }

    public Walker pAgent { get; private set; } = null!;

    public bool pAgentEnable => pAgent.Enabled;

    /// <summary>The guide holds the ant still.</summary>
    public bool pIsGuideLock { get; set; }

    public Vector3 BornPos { get; set; }

    /// <summary>A random walkable point near a centre; the centre and false when none turns up.</summary>
    public static bool GetRandomPoint(Vector3 center, float range, out Vector3 result)
    {
        for (int i = 0; i < PointTries; i++)
        {
            if (Walkable.TryNearest(center + Rng.InUnitSphere() * range, SnapDistance, out result))
            {
                return true;
            }
        }
        result = center;
        return false;
    }

    public void InitInfo(PureAntController controller)
    {
        mController = controller;
        BornPos = Owner.Position;
        pAgent = Owner.Expect<Walker>();
        pAgent.Radius = controller.AntInfo.pAgengRaduis;
        pAgent.Enabled = false;
        mEAgentState = EAgentState.None;
    }

    public void NotifyShow()
    {
        pIsGuideLock = false;
        UpdateManager.Instance.AddUpdateCallBack(OnUpdate);
    }

    public void NotifyHide()
    {
        UpdateManager.Instance.RemoveUpdateCallBack(OnUpdate);
        NotifyStop();
    }

    public void NotifyMove() => mEAgentState = EAgentState.Begin;

    public void ResetMove()
    {
        if (!pIsGuideLock)
        {
            pAgent.Enabled = true;

            // Cleared off the ground too: an ant that steps back onto it would stay stopped there for good.
            pAgent.IsStopped = false;
            RandomMoveLogic();
        }
    }

    public void NotifyStop()
    {
        mEAgentState = EAgentState.Stop;
        if (pAgent.Enabled)
        {
            if (pAgent.IsOnGround)
            {
                pAgent.IsStopped = true;
            }
            pAgent.Enabled = false;
        }
        mController.AntAni.PlayAni(PureAntAni.EAniType.Stand);
    }

    /// <summary>Starts the next leg; an ant that is off the walkable ground first steps onto it.</summary>
    public void RandomMoveLogic()
    {
        if (pAgent.IsOnGround)
        {
            if (GetRandomPoint(BornPos, WanderRange, out Vector3 destination))
            {
                pAgent.SetDestination(destination);
                StartLeg(PureAntAni.EAniType.Move, LegSeconds);
            }
        }
        else if (Walkable.TryNearest(Owner.Position, SnapDistance, out Vector3 ground))
        {
            Owner.Position = ground;
            StartLeg(PureAntAni.EAniType.Stand, SettleSeconds);
        }
    }

    private void StartLeg(PureAntAni.EAniType animation, float seconds)
    {
        mTimer = seconds;
        mController.AntAni.PlayAni(animation);
    }

    private void OnUpdate(float deltaTime)
    {
        if (pIsGuideLock || mEAgentState != EAgentState.Begin)
        {
            return;
        }
        if (mTimer == 0)
        {
            RandomMoveLogic();
            return;
        }
        bool hasArrived = pAgent.IsOnGround && pAgent.RemainingDistance < pAgent.StoppingDistance;
        mTimer = hasArrived ? 0 : Math.Max(mTimer - deltaTime, 0);
    }
}
