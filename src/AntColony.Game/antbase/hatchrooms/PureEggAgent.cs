namespace AntColony.AntBase;

/// <summary>A worker that carries an egg out of the cave, puts it down and walks home.</summary>
public sealed class PureEggAgent : CaveErrandAgent
{
    private const float RoadSpeedShare = 0.5f;
    private const float EggReach = 1;

    private AntsAni mAntAni = null!;
    private SceneObject mTransEggNode = null!;
    private List<Vector3> mListForward = [];
    private List<Vector3> mListBack = [];
    private Vector3 mEggPos;
    private int mRoomType;
    private int mSoldierId;
    private float mTimer;

    public enum ETaskType { None, OutCave, Target, Wait, Back, BackCave }

    public ETaskType mETaskType { get; private set; }

    public void NotifyMoveToEgg(int roomType, int soldierId, SceneObject cavePathNode, Vector3 eggPos)
    {
        mTransEggNode.SetActive(true);
        (mRoomType, mSoldierId, mEggPos) = (roomType, soldierId, eggPos);
        CaveRoadPointLogic.Instance.PushPoint(cavePathNode, ref mListForward);
        mListBack = [.. Enumerable.Reverse(mListForward)];
        SetTaskType(ETaskType.OutCave);
    }

    public void SetTaskType(ETaskType type)
    {
        (mETaskType, mTimer) = (type, 0);
        switch (type)
        {
            case ETaskType.None:
                SetAgentStatue(false);
                break;
            case ETaskType.OutCave:
                FollowRoad(mListForward, Vector3.Zero);
                break;
            case ETaskType.Target:
                WalkTo(mEggPos);
                break;
            case ETaskType.Wait:
                PutEggDown();
                break;
            case ETaskType.Back:
                WalkTo(mListBack[0]);
                break;
            case ETaskType.BackCave:
                FollowRoad(mListBack, Owner.Euler);
                break;
        }
    }

    public void PlayWalkAni() => mAntAni.PlayAni(mTransEggNode.ActiveSelf ? AntsAni.EAniType.Attack_2 : AntsAni.EAniType.Move);

    public void PlayStandAni() => mAntAni.PlayAni(AntsAni.EAniType.Stand);

    public void NotifyRelease()
    {
        LeaveRoad();
        SetTaskType(ETaskType.None);
        Owner.SetActive(false);
    }

    public override void OnUpdate(float deltaTime)
    {
        mTimer += deltaTime;
        switch (mETaskType)
        {
            case ETaskType.OutCave when IsAtRoadEnd:
                SetTaskType(ETaskType.Target);
                break;
            case ETaskType.Target when IsAttachPoint(EggReach):
                SetTaskType(ETaskType.Wait);
                break;
            case ETaskType.Wait when mTimer >= WaitSeconds:
                SetTaskType(ETaskType.Back);
                break;
            case ETaskType.Back when IsAttachPoint(0):
                SetTaskType(ETaskType.BackCave);
                break;
            case ETaskType.BackCave when IsAtRoadEnd:
                NotifyRelease();
                break;
        }
    }

    protected override void OnCreated()
    {
        mAntAni = Owner.GetOrAdd<AntsAni>();
        mTransEggNode = Owner.Expect("EggNode");
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetTaskType(ETaskType.None);
    }

    private void FollowRoad(List<Vector3> road, Vector3 startAngles)
    {
        Ride(CaveRoadPointLogic.Instance.NotifyPath(road, startAngles, Agent.Speed * RoadSpeedShare));
        PlayWalkAni();
    }

    private void WalkTo(Vector3 point)
    {
        LeaveRoad();
        SetAgentStatue(true, point);
        PlayWalkAni();
    }

    private void PutEggDown()
    {
        SetAgentStatue(false);
        mTransEggNode.SetActive(false);
        PlayStandAni();
        EventManager.Instance.Notify(ListenID.CREATE_EGG_ANT, mRoomType, mSoldierId);
    }
}
