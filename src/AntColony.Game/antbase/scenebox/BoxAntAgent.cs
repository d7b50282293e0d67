/*
 * Runs the box ant's trip as a series of stages, each set up in Begin. NotifyStart stores both
 * ends of the trip and enters OutCave; OnReached reports to SceneBoxLogic, and ArriveHome has the
 * controller clear the stage and deactivate the ant. InitInfo must come first, because the stages
 * use mController.
 */
namespace AntColony.AntBase;

/// <summary>Takes the box ant out of the cave, to the box and home again.</summary>
public sealed class BoxAntAgent : CaveErrandAgent
{
    private BoxAntController mController = null!;
    private Vector3 mPosMove;
    private Vector3 mPosBack;

    /// <summary>The box ant's stages: out of the cave, to the box, waiting there, back to the road and home along it.</summary>
    public enum EType { None, OutCave, Move, Wait, Back, BackCave }

    /// <summary>
    /// Converted by number, here and in SetType, so the order of EType must match ETaskType; Move
    /// stands for Target.
    /// </summary>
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
        LeaveRoad();
        switch (type)
        {
            // InitInfo asks for this stage before the controller has set pAntAni, so no animation
            // may be played here.
            case ETaskType.None:
                SetAgentStatue(false);
                break;
            case ETaskType.OutCave:
                HoldAgent();
                Ride(CaveRoadPointLogic.Instance.NotifyForwardPath(Agent.Speed));
                mController.pAntAni.PlayAni(AntsAni.EAniType.Move);
                break;
            case ETaskType.Target:
                SetAgentStatue(true, mPosMove);
                break;
            case ETaskType.Wait:
                HoldAgent();
                mController.pAntAni.PlayAni(AntsAni.EAniType.Stand);
                break;
            case ETaskType.Back:
                SetAgentStatue(true, mPosBack);
                mController.pAntAni.PlayAni(AntsAni.EAniType.Move);
                break;
            case ETaskType.BackCave:
                HoldAgent();
                Ride(CaveRoadPointLogic.Instance.NotifyBackPath(Owner.Euler, Agent.Speed));
                break;
        }
    }

    /// <summary>
    /// NotifyGetBox acts only in the ToBox state, so a second report changes nothing.
    /// </summary>
    protected override void OnReached() => SceneBoxLogic.Instance.NotifyGetBox();
}
