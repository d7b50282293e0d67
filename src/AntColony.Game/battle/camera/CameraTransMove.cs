/*
 * Carries out one camera move at a time, with an independent change of field of view beside it.
 * InitInfo must run first, as it supplies the camera and records the parent, pose and lens that
 * the resets return to. NotifyCameraNodeMove changes the parent at once but only records the
 * target pose, which OnFixedStep then approaches through StepMove. Position and rotation finish
 * separately, and the callback waits for both.
 */
namespace AntColony.Battle;

/// <summary>Moves and turns a camera over time, in fixed steps.</summary>
public sealed partial class CameraTransMove : Component
{
    private const float SnapDistance = 0.25f;
    private const float SnapDegrees = 1;

    private Camera mCamera = null!;
    private SceneObject? mTransParent;
    private Vector3 mInitPos;
    private Quaternion mInitQuta;
    private EMoveType mEMoveType;
    private ETransformType mETransformType;
    private float mTimer;
    private float mTotalTimer;
    private bool mIsMove;
    private Vector3 mPosTarget;
    private Vector3 mPosPer;
    private bool mIsRota;
    private Quaternion mQutaTarget;
    private Action? mCallBackMove;

    public enum EMoveType
    {
        Local,
        World,
    }

    public enum ETransformType
    {
        None,

        /// <summary>At a constant speed.</summary>
        Time,

        /// <summary>Easing out.</summary>
        Lerp,
    }

    private SceneObject mTransCamera => mCamera.Owner;

    private bool IsWorld => mEMoveType == EMoveType.World;

    public void InitInfo(Camera camera, SceneObject? transParent)
    {
        mCamera = camera;
        mTransParent = transParent;
        mInitPos = mTransCamera.LocalPosition;
        mInitQuta = mTransCamera.LocalRotation;
        RememberLens();
    }

    /// <summary>Starts a move. It replaces a running one, whose callback is dropped.</summary>
    public void NotifyCameraNodeMove(
        bool outParent, SceneObject? outTransparent, EMoveType moveType, ETransformType transType,
        bool move, Vector3 targetPos, bool rota, Quaternion targetQuta, float timeVal, Action? callBack)
    {
        // The parent changes before the speed is measured below, since a local position depends on
        // the parent.
        NotifyCameraParent(outParent ? outTransparent : mTransParent);
        mEMoveType = moveType;
        mETransformType = transType;
        (mIsMove, mPosTarget) = (move, targetPos);
        (mIsRota, mQutaTarget) = (rota, targetQuta);
        (mTimer, mTotalTimer) = (0, timeVal);
        // Units per second, for the Time type alone; with no duration the first step goes straight
        // to the target.
        mPosPer = timeVal > 0 ? (targetPos - GetCameraPosition(IsWorld)) / timeVal : Vector3.Zero;
        mCallBackMove = callBack;
    }

    /// <summary>
    /// Local and under the default parent, because InitInfo took the initial pose that way.
    /// </summary>
    public void NotifyResetNodeMove(ETransformType type, float timeVal, Action? callBack) =>
        NotifyCameraNodeMove(false, null, EMoveType.Local, type, true, mInitPos, true, mInitQuta, timeVal, callBack);

    public void NotifyCameraNodeSetOutDefaultParent(EMoveType moveType, SceneObject? parent, Vector3 pos, Quaternion rota)
    {
        NotifyCameraParent(parent);
        SetPose(moveType == EMoveType.World, pos, rota);
    }

    public void NotifyCameraNodeSetInDefaultParent(EMoveType moveType, Vector3 pos, Quaternion rota) =>
        NotifyCameraNodeSetOutDefaultParent(moveType, mTransParent, pos, rota);

    /// <summary>Ends any move and change of view where they are; no callback runs.</summary>
    public void StopImmediate()
    {
        mETransformType = ETransformType.None;
        mEFovType = EFovType.None;
    }

    public Vector3 GetCameraPosition(bool isWorld) => isWorld ? mTransCamera.Position : mTransCamera.LocalPosition;

    public Quaternion GetCameraRotation(bool isWorld) => isWorld ? mTransCamera.Rotation : mTransCamera.LocalRotation;

    public void NotifyBelowCameraNode(SceneObject target) => target.SetParent(mTransCamera);

    public void NotifyCameraParent(SceneObject? parent) => mTransCamera.SetParent(parent);

    protected override void OnFixedStep()
    {
        if (mETransformType != ETransformType.None)
        {
            StepMove(Time.FixedDelta);
        }

        if (mEFovType != EFovType.None)
        {
            StepFov(Time.FixedDelta);
        }
    }

    /// <summary>
    /// A total of 0 counts as finished, which also avoids dividing by it.
    /// </summary>
    private static float Progress(float timer, float total) => timer >= total ? 1 : timer / total;

    private void StepMove(float dt)
    {
        mTimer += dt;
        float t = Progress(mTimer, mTotalTimer);
        // A half that has finished, or was not asked for, keeps the camera's current value.
        var position = mIsMove ? NextPosition(t, dt) : GetCameraPosition(IsWorld);
        var rotation = mIsRota ? NextRotation(t) : GetCameraRotation(IsWorld);
        SetPose(IsWorld, position, rotation);
        // Tested after the pose is set, so the callback finds the camera in its final pose. A move
        // with neither half ends at its first step, whatever its duration.
        if (!mIsMove && !mIsRota)
        {
            // Cleared before the callback, which may start the next move; clearing it afterwards
            // would cancel that move.
            mETransformType = ETransformType.None;
            mCallBackMove?.Invoke();
        }
    }

    private Vector3 NextPosition(float t, float dt)
    {
        bool eases = mETransformType == ETransformType.Lerp;
        var current = GetCameraPosition(IsWorld);
        // Lerp starts from the current position at each step: from 0 to 10, a t of 0.02 gives 0.2,
        // and then 0.04 gives 0.592.
        var next = eases ? Vector3.Lerp(current, mPosTarget, t) : current + (mPosPer * dt);
        // Only a Lerp in world space may end early, once it is within SnapDistance; other moves
        // run out their time.
        mIsMove = t < 1 && !(eases && IsWorld && Vector3.Distance(next, mPosTarget) < SnapDistance);
        return mIsMove ? next : mPosTarget;
    }

    private Quaternion NextRotation(float t)
    {
        // Both types turn by a growing share of the remaining angle, so the turn is eased even in
        // a Time move.
        var next = Quaternion.Lerp(GetCameraRotation(IsWorld), mQutaTarget, t);
        // Unlike the position, a Lerp turn may snap in local space as well.
        mIsRota = t < 1 && !(mETransformType == ETransformType.Lerp && Maths.Angle(next, mQutaTarget) < SnapDegrees);
        return mIsRota ? next : mQutaTarget;
    }

    private void SetPose(bool isWorld, Vector3 position, Quaternion rotation)
    {
        if (isWorld)
        {
            (mTransCamera.Position, mTransCamera.Rotation) = (position, rotation);
        }
        else
        {
            (mTransCamera.LocalPosition, mTransCamera.LocalRotation) = (position, rotation);
        }
    }
}
