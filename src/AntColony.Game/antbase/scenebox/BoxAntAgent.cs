namespace AntColony.AntBase;

/// <summary>Takes the box ant out of the cave, to the box and home again.</summary>
public sealed class BoxAntAgent : CaveErrandAgent
{
    private BoxAntController mController = null!;
    private Vector3 mPosMove;
    private Vector3 mPosBack;

    /// <summary>The box ant's stages: out of the cave, to the box, waiting there, back to the road and home along it.</summary>
    public enum EType { None, OutCave, Move, Wait, Back, BackCave }

    public EType mEType => (EType)mETaskType;

    public void InitInfo(BoxAntController controller)
    {
        mController = controller;
        SetTaskType(ETaskType.None);
    }

    public void NotifyStart(Vector3 pos)
    {
        (mPosMove, mPosBack) = (pos, CaveRoadPointLogic.Instance.GetPosEntry);
        SetTaskType(ETaskType.OutCave);
    }

    public void NotifyClear() => SetTaskType(ETaskType.None);

    public void SetType(EType type) => SetTaskType((ETaskType)type);

    protected override void ArriveHome() => mController.NotifyRecycle();

    protected override void Begin(ETaskType type)
    {
        if (type == ETaskType.Wait)
        {
            SceneBoxLogic.Instance.NotifyGetBox();
        }

        LeaveRoad();
        SetAgentStatue(type is ETaskType.Target or ETaskType.Back, type == ETaskType.Target ? mPosMove : mPosBack);
        if (type == ETaskType.OutCave)
        {
            Ride(CaveRoadPointLogic.Instance.NotifyForwardPath(Agent.Speed));
        }
        else if (type == ETaskType.BackCave)
        {
            Ride(CaveRoadPointLogic.Instance.NotifyBackPath(Owner.Euler, Agent.Speed));
        }

        if (type is ETaskType.OutCave or ETaskType.Back)
        {
            mController.pAntAni.PlayAni(AntsAni.EAniType.Move);
        }
        else if (type == ETaskType.Wait)
        {
            mController.pAntAni.PlayAni(AntsAni.EAniType.Stand);
        }
    }
}
