/*
 * Sets the camera's lens at once, or changes its field of view over time. For a timed change
 * NotifySetFov only records the target, and OnFixedStep calls StepFov until the type is None
 * again. RememberLens, run by InitInfo, stores the values that the resets return to.
 */
namespace AntColony.Battle;

// The field of view and the clip planes.
public sealed partial class CameraTransMove
{
    private float mInitFov;
    private float mInitClipFar;
    private float mInitClipNear;
    private EFovType mEFovType;
    private float mTargetFov;
    private float mPerFov;
    private float mFovTimer;
    private float mFovTotalTimer;

    public enum EFovType
    {
        None,
        Lerp,
        Time,
    }

    public void NotifySetFov(EFovType type, float targetFov, float totalTime)
    {
        mEFovType = type;
        mTargetFov = targetFov;
        (mFovTimer, mFovTotalTimer) = (0, totalTime);
        // Only the Time type uses this rate; with a total of 0 the next fixed step goes straight
        // to the target.
        mPerFov = totalTime > 0 ? (targetFov - mCamera.FieldOfView) / totalTime : 0;
    }

    public void NotifyResetFov(EFovType type, float totalTime) => NotifySetFov(type, mInitFov, totalTime);

    public void NotifySetFovImmediately(float targetFov) => mCamera.FieldOfView = targetFov;

    public float GetCameraFov() => mCamera.FieldOfView;

    public void ActiveCamera(bool value) => mCamera.Enabled = value;

    public Vector2 GetScreenPos(SceneObject node) => mCamera.WorldToScreen(node.Position).XY();

    public void NotifySetClipFarVal(float val) => mCamera.Far = val;

    public void NotifyResetClipFarVal() => mCamera.Far = mInitClipFar;

    public void NotifySetClipNearVal(float val) => mCamera.Near = val;

    public void NotifyResetClipNearVal() => mCamera.Near = mInitClipNear;

    private void RememberLens() => (mInitFov, mInitClipFar, mInitClipNear) = (mCamera.FieldOfView, mCamera.Far, mCamera.Near);

    private void StepFov(float dt)
    {
        mFovTimer += dt;
        float t = Progress(mFovTimer, mFovTotalTimer);
        if (t >= 1)
        {
            // Clearing the type here sends the switch below to its default arm, so the last step
            // lands exactly on the target.
            mEFovType = EFovType.None;
        }

        // Lerp takes a growing share of what is left: from 60 to 40, a t of 0.1 gives 58, and then
        // 0.2 gives 54.4.
        mCamera.FieldOfView = mEFovType switch
        {
            EFovType.Time => mCamera.FieldOfView + (dt * mPerFov),
            EFovType.Lerp => mCamera.FieldOfView + ((mTargetFov - mCamera.FieldOfView) * t),
            _ => mTargetFov,
        };
    }
}
