/*
 * Drives one ant through a small state machine: it rides a path follower out, turns to its friend
 * for two seconds, then waits in ToScare until GuideStartLogic has heard from both ants and sends
 * them back. SetMoveType does the work of entering a state, and OnFrame watches for its end. The
 * ant moves by being parented to the follower, so each Ride needs a Dismount before the next.
 */
namespace AntColony.Guide;

/// <summary>Walks an ant of the opening scene out, turns it to its friend, and runs it home.</summary>
public sealed class GuideAntMove : Component
{
    private const float WalkSpeed = 5;
    private const float FleeSpeed = 10;
    private const float TurnRate = 5;
    private const float HoldSeconds = 2;

    private GuideAntController mController = null!;
    private EGuideMoveType mEGuideMoveType;
    private DollyPathCtl? mPathCtl;
    private Vector3 mPosLook;
    private float mTimer;

    public enum EGuideMoveType
    {
        None,
        OutCave,
        ToHold,
        ToScare,
        ToCave,
        BackCave,
    }

    private static GuideStartLogic Scene => GuideStartLogic.Instance;

    public void InitInfo(GuideAntController controller) => mController = controller;

    public void NotifyMove() => SetMoveType(EGuideMoveType.OutCave);

    public void NotifyToCave() => SetMoveType(EGuideMoveType.BackCave);

    public void SetMoveType(EGuideMoveType type)
    {
        (mEGuideMoveType, mTimer) = (type, 0);
        switch (type)
        {
            case EGuideMoveType.OutCave:
                Ride(Scene.GetForwardLogic(mController.pGuideId), Vector3.Zero, WalkSpeed);
                // Re-parenting kept the world position, so the local offset is cleared to put the
                // ant right on the follower.
                Owner.ResetLocal();
                break;
            case EGuideMoveType.ToHold:
                // The friend's point is taken at this ant's own height, so the ant turns without
                // tilting up or down.
                mPosLook = (mController.pGuideId == 1 ? Scene.pPos2 : Scene.pPos1) with { Y = Owner.Position.Y };
                mController.pAni.Play(GuideAntAni.EAniType.Stand);
                Scene.NotifyTaoxinEft();
                break;
            case EGuideMoveType.ToScare:
                // The second ant's call comes back through NotifyToCave and sets BackCave before
                // it returns, so no state may be written after it.
                Scene.NotifyScare();
                break;
            case EGuideMoveType.ToCave:
                mController.pAni.Play(GuideAntAni.EAniType.Move);
                break;
            case EGuideMoveType.BackCave:
                Ride(Scene.GetBackLogic(mController.pGuideId), Owner.Euler, FleeSpeed);
                break;
        }
    }

    protected override void OnFrame()
    {
        // Followers outlive the field, and so would the ant that rides one.
        if (Scene.IsAbandoned)
        {
            // Scene.Release is not called on this path, so an abandoned ant does not start the
            // battle.
            Dismount();
            mController.Hide();
            Owner.Destroy();
            return;
        }

        switch (mEGuideMoveType)
        {
            case EGuideMoveType.OutCave when mPathCtl is { pIsFinish: true }:
                Dismount();
                SetMoveType(EGuideMoveType.ToHold);
                break;
            case EGuideMoveType.ToHold:
                Hold();
                break;
            case EGuideMoveType.BackCave when mPathCtl is { pIsFinish: true }:
                Dismount();
                SetMoveType(EGuideMoveType.None);
                Scene.Release(mController);
                break;
        }
    }

    private void Ride(List<Vector3> way, Vector3 startAngles, float speed)
    {
        mPathCtl = CaveRoadPointLogic.Instance.NotifyPath(way, startAngles, speed);
        Owner.SetParent(mPathCtl.mTrans, keepWorld: true);
        mController.pAni.Play(GuideAntAni.EAniType.Move);
    }

    private void Dismount()
    {
        // The ant leaves the follower before that is recycled, or it would stay attached to an
        // object handed back.
        Owner.SetParent(null, keepWorld: true);
        if (mPathCtl is not null)
        {
            CaveRoadPointLogic.Instance.NotifyRecycle(mPathCtl);
            mPathCtl = null;
        }
    }

    private void Hold()
    {
        var facing = Maths.LookRotation(mPosLook - Owner.Position);
        // The share turned per frame is capped at 1, which a frame of 0.2 seconds reaches (0.2 ×
        // 5).
        Owner.Rotation = Quaternion.Lerp(Owner.Rotation, facing, Math.Min(Time.Delta * TurnRate, 1));
        mTimer += Time.Delta;
        if (mTimer >= HoldSeconds)
        {
            SetMoveType(EGuideMoveType.ToScare);
        }
    }
}
