namespace AntColony.Battle;

/// <summary>A soldier's leap in an arc onto a ride node of an enemy.</summary>
public sealed class LeapState : ActorStateBase
{
    private const float ArcHeight = 5;
    private const float LeapSpeed = 20;
    private const float SurfaceRayLength = 100;

    /// <summary>Where the follower waits under its soldier while no leap runs.</summary>
    private static readonly Vector3 ParkedAt = Vector3.One;

    private DollyPathCtl? mPathCtl;
    private ActorEnemy? mActorTarget;
    private SceneObject? mTransStand;
    private SceneObject? mObjSim;
    private bool mIsCreateSim;
    private ELeapState mELeapState;

    public enum ELeapState
    {
        None,
        Start,
        End,
    }

    private ActorAnt Soldier => (ActorAnt)Actor;

    /// <summary>Gives the soldier its own follower as its states are built.</summary>
    public override void OnInit(ActorBase actor)
    {
        base.OnInit(actor);
        if (mPathCtl is null)
        {
            mPathCtl = new SceneObject("Path").AddMissingComponent<DollyPathCtl>();
            mPathCtl.InitInfo(actor.Owner);
        }
    }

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
        if (state == ELeapState.None)
        {
            ParkFollower();
        }
        else if (mActorTarget is { } mount && mTransStand is { } node && mPathCtl is { } follower)
        {
            if (state == ELeapState.Start)
            {
                TakeOff(follower, mount.Owner, node);
            }
            else
            {
                Arrive(follower, mount, node);
            }
        }
    }

    public override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        if (mELeapState != ELeapState.Start || mIsCreateSim || mPathCtl is not { pIsFinish: false } follower
            || mActorTarget?.IsDie() != true)
        {
            return;
        }

        // The dead mount slides away and vanishes, so the leap goes on to a stand-in at its last place. The stand-in
        // takes the mount's scale too, for the arc is laid out in the mount's space.
        mIsCreateSim = true;
        mObjSim = new SceneObject("Sim")
        {
            Position = mActorTarget.Position,
            Rotation = mActorTarget.Owner.Rotation,
            LocalScale = mActorTarget.Owner.LocalScale,
        };
        follower.Pause();
        follower.Owner.SetParent(mObjSim);
        follower.Resume();
    }

    private void TakeOff(DollyPathCtl follower, SceneObject mount, SceneObject node)
    {
        PlayAnimation(ClipName.Move, loop: true);
        follower.Owner.SetParent(mount);
        Actor.Owner.SetParent(follower.Owner);
        var from = mount.ToLocal(Actor.Position);
        var to = mount.ToLocal(node.Position);
        var apex = ((from + to) / 2) with { Y = to.Y + ArcHeight };
        var arc = BezierMath.CommonLogic([from, apex, to], ConstDefine.ArcSamples);
        follower.NotifyStartLocalPath(arc, [], LeapSpeed, () => SetState(ELeapState.End));
    }

    private void Arrive(DollyPathCtl follower, ActorEnemy mount, SceneObject node)
    {
        if (mount.IsDie())
        {
            Soldier.ResetToParentNode();
            follower.Owner.SetParent(Actor.Owner);
            Soldier.NotifyLeapFall();
        }
        else
        {
            Actor.Owner.SetParent(node);
            Actor.Owner.LocalPosition = Vector3.Zero;
            follower.Owner.SetParent(Actor.Owner);
            FitNormal(mount);
            if (BattleLogic.GetCanExcuteSkill(Actor, mount) is { } skill)
            {
                Actor.Attack(mount, skill);
            }
        }

        mObjSim?.Destroy();
        mObjSim = null;
    }

    /// <summary>
    /// Parks the follower under its soldier. A soldier still on the follower, as one that dies in mid-leap, is first
    /// taken off it, or the follower would be put under itself.
    /// </summary>
    private void ParkFollower()
    {
        if (!mPathCtl.IsAlive() || Actor.mIsDestroy)
        {
            return;
        }

        var follower = mPathCtl.Owner;
        if (Actor.Owner.Parent == follower)
        {
            Soldier.ResetToParentNode();
        }

        follower.SetParent(Actor.Owner, keepWorld: false);
        (follower.LocalPosition, follower.LocalRotation, follower.LocalScale) = (ParkedAt, Quaternion.Identity, Vector3.One);
        mPathCtl.Pause();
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
