namespace AntColony.Battle;

/// <summary>A soldier's leap in an arc onto a ride node of an enemy.</summary>
public sealed class LeapState : ActorStateBase
{
    private const float ArcHeight = 5;
    private const float LeapSpeed = 20;
    private const float SurfaceRayLength = 100;

    private DollyPathCtl? mPathCtl;
    private ActorEnemy? mActorTarget;
    private SceneObject? mTransStand;
    private SceneObject? mObjSim;
    private ELeapState mELeapState;

    public enum ELeapState
    {
        None,
        Start,
        End,
    }

    private ActorAnt Soldier => (ActorAnt)Actor;

    public override void OnEnter()
    {
        base.OnEnter();
        SetState(ELeapState.None);
    }

    public override void OnExit() => SetState(ELeapState.None);

    public void SetInfoData(ActorEnemy target, SceneObject standNode)
    {
        mActorTarget = target;
        mTransStand = standNode;
        SetState(ELeapState.Start);
    }

    public void SetState(ELeapState state)
    {
        mELeapState = state;
        if (state == ELeapState.None || mActorTarget is null || mTransStand is null)
        {
            ParkFollower();
        }
        else if (state == ELeapState.Start)
        {
            TakeOff(mActorTarget.Owner, mTransStand);
        }
        else
        {
            Arrive(mActorTarget, mTransStand);
        }
    }

    public override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        if (mELeapState != ELeapState.Start || mObjSim is not null || mPathCtl is null || mActorTarget?.IsDie() != true)
        {
            return;
        }

        // The dead mount slides away and vanishes, so the leap goes on to a stand-in at its last place.
        mObjSim = new SceneObject("Sim")
        {
            Position = mActorTarget.Position,
            Rotation = mActorTarget.Owner.Rotation,
            LocalScale = mActorTarget.Owner.LocalScale,
        };
        mPathCtl.Owner.SetParent(mObjSim);
    }

    private void TakeOff(SceneObject mount, SceneObject node)
    {
        PlayAnimation(ClipName.Move, loop: true);
        if (mPathCtl is null)
        {
            mPathCtl = new SceneObject("Path").Add<DollyPathCtl>();
            mPathCtl.InitInfo(Actor.Owner);
        }

        var from = mount.ToLocal(Actor.Position);
        var to = mount.ToLocal(node.Position);
        var apex = ((from + to) / 2) with { Y = to.Y + ArcHeight };
        var arc = BezierMath.CommonLogic([from, apex, to], ConstDefine.ArcSamples);
        mPathCtl.Owner.SetParent(mount);
        mPathCtl.NotifyStartLocalPath(arc, [], LeapSpeed, () => SetState(ELeapState.End));
        Actor.Owner.SetParent(mPathCtl.Owner);
    }

    private void Arrive(ActorEnemy mount, SceneObject node)
    {
        ParkFollower();
        if (mount.IsDie())
        {
            Soldier.NotifyLeapFall();
            return;
        }

        Actor.Owner.SetParent(node);
        Actor.Owner.LocalPosition = Vector3.Zero;
        FitNormal(mount);
        if (BattleLogic.GetCanExcuteSkill(Actor, mount) is { } skill)
        {
            Actor.Attack(mount, skill);
        }
    }

    /// <summary>Takes the soldier off the follower, and keeps the follower under the soldier.</summary>
    private void ParkFollower()
    {
        if (mPathCtl.IsAlive() && !Actor.mIsDestroy)
        {
            if (Actor.Owner.Parent == mPathCtl.Owner)
            {
                Soldier.ResetToParentNode();
            }

            mPathCtl.ResetTransInfo();
        }

        mObjSim?.Destroy();
        mObjSim = null;
    }

    /// <summary>Stands the soldier on the mount's surface, still facing the way it faced.</summary>
    private void FitNormal(ActorEnemy mount)
    {
        var way = mount.Position - Actor.Position;
        if (way != Vector3.Zero
            && Space.CastRay(new Ray(Actor.Position, way), out var hit, SurfaceRayLength, ConstDefine.LayerEnemyMask))
        {
            // A mount is round enough for its surface to face away from its middle.
            var normal = (hit.Point - hit.Volume.WorldCentre).Normalised();
            Actor.Position = hit.Point;
            Actor.Owner.Rotation = Maths.LookRotation(Vector3.Cross(normal, Vector3.Cross(Actor.Owner.Forward, normal)), normal);
        }
    }
}
