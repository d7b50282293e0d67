namespace AntColony.Battle;

// The field of view and the clip planes.
public sealed partial class CameraTransMove
{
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
        mPerFov = totalTime > 0 ? (targetFov - mCamera.FieldOfView) / totalTime : 0;
    }

    public void ActiveCamera(bool value) => mCamera.Enabled = value;

    private void StepFov(float dt)
    {
        mFovTimer += dt;
        float t = Progress(mFovTimer, mFovTotalTimer);
        if (t >= 1)
        {
            mEFovType = EFovType.None;
        }

        mCamera.FieldOfView = mEFovType switch
        {
            EFovType.Time => mCamera.FieldOfView + (dt * mPerFov),
            EFovType.Lerp => mCamera.FieldOfView + ((mTargetFov - mCamera.FieldOfView) * t),
            _ => mTargetFov,
        };
    }
}
