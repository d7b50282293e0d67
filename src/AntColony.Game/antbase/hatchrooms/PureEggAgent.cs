/*
 * Runs an egg errand as a chain of task types, with Begin turning each one into a movement or an
 * action. NotifyMoveToEgg stores the errand and starts OutCave; the ant then rides the cave road,
 * walks to the egg's place, puts it down, walks back to the road and rides it home. Road travel
 * and free walking exclude each other, so each step ends one before it starts the other.
 */
namespace AntColony.AntBase;

/// <summary>A worker that carries an egg out of the cave, puts it down and walks home.</summary>
public sealed class PureEggAgent : CaveErrandAgent
{
    private const float RoadSpeedShare = 0.5f;

    private AntsAni mAntAni = null!;
    private SceneObject mTransEggNode = null!;
    private List<Vector3> mListForward = [];
    private List<Vector3> mListBack = [];
    private Vector3 mEggPos;
    private int mRoomType;
    private int mSoldierId;

    protected override float Reach => 1;

    public void NotifyMoveToEgg(int roomType, int soldierId, SceneObject cavePathNode, Vector3 eggPos)
    {
        // Shown before the task starts, because the walk animation is chosen by whether the egg is
        // visible.
        mTransEggNode.SetActive(true);
        (mRoomType, mSoldierId, mEggPos) = (roomType, soldierId, eggPos);
        CaveRoadPointLogic.Instance.PushPoint(cavePathNode, ref mListForward);
        // A reversed copy: a road A, B, C gives C, B, A, so the first point back is the one where
        // the ant left the road.
        mListBack = [.. Enumerable.Reverse(mListForward)];
        SetTaskType(ETaskType.OutCave);
    }

    /// <summary>
    /// The egg node's active state is what records that the ant is carrying, so once the egg is
    /// down the same call plays the plain walk.
    /// </summary>
    public void PlayWalkAni() => mAntAni.PlayAni(mTransEggNode.ActiveSelf ? AntsAni.EAniType.Attack_2 : AntsAni.EAniType.Move);

    public void PlayStandAni() => mAntAni.PlayAni(AntsAni.EAniType.Stand);

    public void NotifyRelease()
    {
        LeaveRoad();
        SetTaskType(ETaskType.None);
        Owner.SetActive(false);
    }

    protected override void Begin(ETaskType type)
    {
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
                // The road must hold at least one point, or this index throws.
                WalkTo(mListBack[0]);
                break;
            case ETaskType.BackCave:
                SetAgentStatue(false);
                FollowRoad(mListBack, Owner.Euler);
                break;
        }
    }

    protected override void ArriveHome() => NotifyRelease();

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
        // The road gets half of the agent's speed: 4 becomes 2.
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
