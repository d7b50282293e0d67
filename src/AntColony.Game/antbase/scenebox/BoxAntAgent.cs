namespace AntColony.AntBase;

/// <summary>Takes the box ant out of the cave, to the box and home again.</summary>
public sealed class BoxAntAgent : CaveErrandAgent
{
    private BoxAntController mController = null!;
    private Vector3 mPosMove;
    private Vector3 mPosBack;
    private float mTimer;

    public enum EType { None, OutCave, Move, Wait, Back, BackCave }

    public EType mEType { get; private set; }

    public void InitInfo(BoxAntController controller)
    {
        mController = controller;
        SetType(EType.None);
    }

    public void NotifyStart(Vector3 pos)
    {
        (mPosMove, mPosBack) = (pos, CaveRoadPointLogic.Instance.GetPosEntry);
        SetType(EType.OutCave);
    }

    public void NotifyClear() => SetType(EType.None);

    public void SetType(EType type)
    {
        (mEType, mTimer) = (type, 0);
        LeaveRoad();
        SetAgentStatue(type is EType.Move or EType.Back, type == EType.Move ? mPosMove : mPosBack);
        if (type == EType.OutCave)
        {
            Ride(CaveRoadPointLogic.Instance.NotifyForwardPath(Agent.Speed));
        }
        else if (type == EType.BackCave)
        {
            Ride(CaveRoadPointLogic.Instance.NotifyBackPath(Owner.Euler, Agent.Speed));
        }

        mController.pAntAni.PlayAni(type is EType.None or EType.Wait ? AntsAni.EAniType.Stand : AntsAni.EAniType.Move);
    }

    public override void OnUpdate(float deltaTime)
    {
        mTimer += deltaTime;
        switch (mEType)
        {
            case EType.OutCave when IsAtRoadEnd:
                SetType(EType.Move);
                break;
            case EType.Move when IsAttachPoint(0):
                SceneBoxLogic.Instance.NotifyGetBox();
                SetType(EType.Wait);
                break;
            case EType.Wait when mTimer >= WaitSeconds:
                SetType(EType.Back);
                break;
            case EType.Back when IsAttachPoint(0):
                SetType(EType.BackCave);
                break;
            case EType.BackCave when IsAtRoadEnd:
                mController.NotifyRecycle();
                break;
        }
    }
}
