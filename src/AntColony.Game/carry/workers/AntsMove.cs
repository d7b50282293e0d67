/*
 * Drives one worker ant's trip as a state machine. SetMoveType enters a state and does its
 * one-time setup; MoveLogic, called on each update, moves the ant and picks the next state once
 * the current one is done. On a road the ant is parented to a follower; off it the Walker agent
 * carries it, except for the short steps to a piece and back, which change its position directly.
 * InitInfo must come first, then NotifyShow, which sets the speed that the first road is given.
 * NotifyRelease ends the trip and gives back the road.
 */
namespace AntColony.Transport;

/// <summary>A worker's trip: out of the cave, to the ring around the food, to a piece, and back the same way.</summary>
public sealed class AntsMove : Component
{
    private const float SPEED_OFFSET = 0.5f;
    private const float SlowestRecruit = 3;
    private const float CaveHoldSeconds = 0.5f;

    // An ant has arrived when its goal lies no further than this ahead of it.
    private const float ArrivesWithin = 0.25f;
    private const float ReturnsWithin = 0.1f;

    /// <summary>
    /// Attack_4 stands twice, so an even draw picks it two times in four.
    /// </summary>
    private static readonly AntsAni.EAniType[] LoadedWalks =
        [AntsAni.EAniType.Attack_2, AntsAni.EAniType.Attack_3, AntsAni.EAniType.Attack_4, AntsAni.EAniType.Attack_4];

    private TransportAnts mAnt = null!;
    private Walker mAgent = null!;
    private SceneObject? mTransOriginParent;
    private DollyPathCtl? mPathCtl;
    private Food? mFoodItem;
    private Vector3 mPosTargetAgent;
    private Vector3 mTranslatePos;
    private Vector3 mPosRadius;
    private Quaternion mBackRota;
    private int mPackageAniIndex;
    private float mWalkAniSpeed = 1;
    private float mMoveTimer;
    private bool mIsForceCave;

    public enum EAntMoveType
    {
        None,
        OutCave,
        Recruit,
        ToRadius,
        ToNear,
        BackRadius,
        MoveCave,
        BackCave,
        CaveHold,
    }

    public EAntMoveType mEAntMoveType { get; private set; }

    public bool pIsCave => mEAntMoveType is EAntMoveType.OutCave or EAntMoveType.BackCave or EAntMoveType.CaveHold;

    public float pTransportSpeed => mAgent.Speed;

    /// <summary>
    /// The ant covers half the agent's speed however it moves: a Speed of 3 gives 1.5 units a
    /// second.
    /// </summary>
    private float Pace => mAgent.Speed * SPEED_OFFSET;

    private static CarryItemLoader Loader => CarryItemLoader.Instance;

    private static CaveRoadPointLogic Roads => CaveRoadPointLogic.Instance;

    /// <summary>
    /// Remembers the present parent as the one LeaveRoad restores, so it must not run while the ant
    /// rides a road.
    /// </summary>
    public void InitInfo(TransportAnts ant) => (mAnt, mAgent, mTransOriginParent) = (ant, Owner.Expect<Walker>(), Owner.Parent);

    public void NotifyShow()
    {
        EventManager.Instance.AddListener(ListenID.TRANSPORT_SPEED_UP, OnSpeedUp);
        mIsForceCave = false;
        OnSpeedUp([]);
    }

    public void NotifyRelease()
    {
        EventManager.Instance.RemoveListener(ListenID.TRANSPORT_SPEED_UP, OnSpeedUp);
        SetMoveType(EAntMoveType.None);
    }

    /// <summary>The food has run out: an ant that has no piece yet turns home.</summary>
    public void NotifyForceBackCave()
    {
        // An ant on the road out is only marked here, and MoveLogic sends it home at the road's
        // end. A Recruit is not marked, but HasFood is asked there as well.
        mIsForceCave |= mEAntMoveType == EAntMoveType.OutCave;
        if (mEAntMoveType == EAntMoveType.ToRadius)
        {
            SetMoveType(EAntMoveType.MoveCave);
        }
    }

    public void SetSpeed(float speed)
    {
        mAgent.Speed = speed;
        mPathCtl?.pSpeed = Pace;
    }

    /// <summary>
    /// The state is stored before the switch runs, so a case may call SetMoveType again, as
    /// ClaimPiece does, and the inner state stands.
    /// </summary>
    public void SetMoveType(EAntMoveType type)
    {
        (mEAntMoveType, mMoveTimer) = (type, 0);
        switch (type)
        {
            case EAntMoveType.None:
                SetAgentStatue(false);
                LeaveRoad();
                break;
            case EAntMoveType.OutCave:
                SetAgentStatue(false);
                Board(Roads.NotifyForwardPath(Pace), keepPose: false);
                PlayWalkAni();
                // Makes the next loaded walk draw a new variant. Once drawn it is kept through
                // BackRadius, MoveCave and BackCave, so the gait does not change on the way home.
                mPackageAniIndex = -1;
                break;
            case EAntMoveType.Recruit:
                SetAgentStatue(false);
                // Raised before Pace is read below, so a recruit runs its road at 1.5 or more; the
                // raised speed lasts until the next SetSpeed.
                mAgent.Speed = Math.Max(SlowestRecruit, mAgent.Speed);
                Board(Roads.NotifyRecruitPath(Pace), keepPose: false);
                PlayWalkAni();
                break;
            case EAntMoveType.ToRadius:
                SetAgentStatue(true, mPosRadius = Loader.GetMovePoint(Owner.Position));
                PlayWalkAni();
                break;
            case EAntMoveType.ToNear:
                SetAgentStatue(false);
                ClaimPiece();
                break;
            case EAntMoveType.BackRadius:
                SetAgentStatue(false);
                PlayWalkAni();
                break;
            case EAntMoveType.MoveCave:
                SetAgentStatue(true, Roads.GetPosEntry);
                PlayWalkAni();
                break;
            case EAntMoveType.BackCave:
                SetAgentStatue(false);
                PlayWalkAni();
                // Taken before boarding, as FollowBackRoad gives this rotation to the load for the
                // whole ride.
                mBackRota = Owner.Rotation;
                Board(Roads.NotifyBackPath(Owner.Euler, Pace), keepPose: true);
                break;
        }
    }

    public void SetAgentStatue(bool on, Vector3 pos = default)
    {
        mAgent.Enabled = on;
        if (on)
        {
            mAgent.SetDestination(mPosTargetAgent = pos);
        }
    }

    public void MoveLogic(float deltaTime)
    {
        if (mEAntMoveType == EAntMoveType.None)
        {
            return;
        }

        mMoveTimer += deltaTime;
        if (mAgent.Enabled)
        {
            mAgent.Velocity = (mPosTargetAgent - Owner.Position).Normalised() * Pace;
        }

        switch (mEAntMoveType)
        {
            // The guard covers both states. The road has to be left here, because SetMoveType
            // leaves one only for None.
            case EAntMoveType.OutCave or EAntMoveType.Recruit when mPathCtl!.pIsFinish:
                LeaveRoad();
                SetMoveType(mIsForceCave || !Loader.HasFood() ? EAntMoveType.MoveCave : EAntMoveType.ToRadius);
                break;
            case EAntMoveType.ToRadius when HasArrived(mPosTargetAgent, ArrivesWithin, deltaTime):
                // The spot actually reached replaces the planned one, so BackRadius returns to
                // where the ant left the ring.
                mPosRadius = Owner.Position;
                SetMoveType(EAntMoveType.ToNear);
                break;
            case EAntMoveType.ToNear when RigidBodyMoveLogic(mTranslatePos, deltaTime, ArrivesWithin):
                // None comes first, so that a state set during NotifyEatFood is not overwritten.
                // mFoodItem is not null here, because ClaimPiece moves on to BackRadius when it
                // finds no piece.
                SetMoveType(EAntMoveType.None);
                mAnt.pAntsFood.NotifyEatFood(mFoodItem!);
                break;
            case EAntMoveType.BackRadius when RigidBodyMoveLogic(mPosRadius, deltaTime, ReturnsWithin):
                SetMoveType(EAntMoveType.MoveCave);
                break;
            case EAntMoveType.MoveCave
                when mAgent.Enabled && mAgent.IsOnGround && mAgent.RemainingDistance < mAgent.StoppingDistance:
                SetMoveType(EAntMoveType.BackCave);
                break;
            case EAntMoveType.BackCave:
                FollowBackRoad(mPathCtl!);
                break;
            case EAntMoveType.CaveHold:
                // The hold counts its time twice over, so it is over in half its length.
                mMoveTimer += deltaTime;
                if (mMoveTimer >= CaveHoldSeconds)
                {
                    mAnt.NotifyTransport();
                }
                break;
        }
    }

    /// <summary>
    /// A Normal ant takes its speed from the level row plus its own speedAdd, and keeps its old
    /// speed if the row is missing. Other kinds use speedAdd alone and an animation speed of 1.
    /// </summary>
    private void OnSpeedUp(object[] data)
    {
        var isNormal = mAnt.Kind == TransportAnts.EKind.Normal;
        var level = isNormal ? ConfigData.speedupgrade.GetById(CarryAntManager.Instance.pAddSpeedLvl) : null;
        if (!isNormal || level is not null)
        {
            SetSpeed((level?.speed ?? 0) + mAnt.antsCfg.speedAdd);
            mAnt.pAntsAni.RefreshAniSpeed(mWalkAniSpeed = level?.aniSpeed ?? 1);
        }
    }

    public void PlayWalkAni()
    {
        if (mAnt.pAntsFood.foodNumber != 0)
        {
            PlayPackageMove();
        }
        else
        {
            mAnt.pAntsAni.PlayAni(AntsAni.EAniType.Move, mWalkAniSpeed);
        }
    }

    /// <summary>The walk under a load, one of its variants drawn for each trip.</summary>
    public void PlayPackageMove()
    {
        if (mPackageAniIndex == -1)
        {
            mPackageAniIndex = Rng.Range(0, LoadedWalks.Length);
        }

        mAnt.pAntsAni.PlayAni(LoadedWalks[mPackageAniIndex], mWalkAniSpeed);
    }

    /// <summary>
    /// Replaces mPathCtl without recycling it, so the ant must have left its former road.
    /// </summary>
    private void Board(DollyPathCtl follower, bool keepPose)
    {
        mPathCtl = follower;
        Owner.SetParent(follower.mTrans);
        if (!keepPose)
        {
            Owner.ResetLocal();
        }
    }

    /// <summary>
    /// Does nothing off the road, so None may be set at any time, also after Deliver has already
    /// left it.
    /// </summary>
    private void LeaveRoad()
    {
        if (mPathCtl is not null)
        {
            Owner.SetParent(mTransOriginParent);
            Roads.NotifyRecycle(mPathCtl);
            mPathCtl = null;
        }
    }

    private void ClaimPiece()
    {
        mTranslatePos = Loader.GetCloseItemPos(out mFoodItem, Owner.Position) with { Y = Owner.Position.Y };
        if (mFoodItem is not null)
        {
            mFoodItem.owner = mAnt;
            PlayWalkAni();
        }
        else
        {
            SetMoveType(EAntMoveType.BackRadius);
        }

        // The last piece may just have been claimed. This ant is in ToNear or BackRadius by now,
        // which NotifyForceBackCave leaves alone, so only ants in OutCave and ToRadius are
        // affected.
        if (!Loader.HasFood())
        {
            CarryAntManager.Instance.NotifyForceAntCave();
        }
    }

    /// <summary>
    /// The point lies no further than this ahead of the ant's nose. An ant that still turns towards its point has it
    /// behind, so the point must also lie within the reach of one step.
    /// </summary>
    private bool HasArrived(Vector3 point, float within, float deltaTime)
    {
        Vector3 way = point - Owner.Position;
        // With a Pace of 1, a step of 0.02 s and within at 0.25, the point may be 0.27 away at
        // most, and no more than 0.25 of that straight ahead.
        return Vector3.Dot(Owner.Forward, way) <= within && way.Length() <= within + Pace * deltaTime;
    }

    /// <summary>Steps straight at the point and turns towards it at the agent's angular speed; true once it is there.</summary>
    private bool RigidBodyMoveLogic(Vector3 point, float deltaTime, float within)
    {
        Vector3 way = point - Owner.Position;
        // The step is not cut short near the point; a small overshoot still counts as arrival,
        // because HasArrived measures afresh and allows one step more than within.
        Owner.Position += way.Normalised() * Pace * deltaTime;
        if (way != Vector3.Zero)
        {
            Owner.Rotation = Quaternion.Lerp(
                Owner.Rotation, Maths.LookRotation(way), Maths.Clamp01(deltaTime * mAgent.TurnSpeed));
        }
        return HasArrived(point, within, deltaTime);
    }

    private void FollowBackRoad(DollyPathCtl follower)
    {
        const float shrinksFrom = 0.5f;
        const float lastSize = 0.25f;
        mAnt.pAntsFood.SetFoodContainRota(mBackRota);
        if (follower.pUnitProcess > shrinksFrom)
        {
            // The load shrinks in the second half of the road: 0.65 at a progress of 0.6, down to
            // 0.25 at 1.
            mAnt.pAntsFood.SetFoodContainSize(1 - follower.pUnitProcess + lastSize);
        }

        if (follower.pIsFinish)
        {
            Deliver();
        }
    }

    private void Deliver()
    {
        LeaveRoad();
        mAnt.pAntsFood.DropAllFoods();
        // A Super ant works one trip: it is taken off the saved count and hidden even when food is
        // left.
        if (mAnt.Kind == TransportAnts.EKind.Super)
        {
            LocalData.Instance.pCarrySuperWorkAnt = Math.Max(0, LocalData.Instance.pCarrySuperWorkAnt - 1);
            LocalData.Instance.Save();
            CarryAntManager.Instance.HideAnt(mAnt);
            if (!Loader.HasFood())
            {
                mAnt.NotifyCheckDone();
            }
        }
        else if (Loader.HasFood())
        {
            (mEAntMoveType, mMoveTimer) = (EAntMoveType.CaveHold, 0);
        }
        else
        {
            // Hidden first, because IsAllAntBack answers false while a working ant is still
            // active.
            CarryAntManager.Instance.HideAnt(mAnt);
            mAnt.NotifyCheckDone();
        }
    }
}
