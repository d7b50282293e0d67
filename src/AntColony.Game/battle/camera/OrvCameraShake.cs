/*
 * Takes the position at SetShake as the rest and places the object at a random offset from it in
 * each frame, so offsets do not add up, until the time runs out and the rest is restored.
 */
namespace AntColony.Battle;

/// <summary>Shakes its object about a rest position, in real time.</summary>
public sealed class OrvCameraShake : Component
{
    private bool mIsShake;
    private float mShakeTotalTime;
    private float mShakeAmount;
    private float mDecreaseFactor;
    private Vector3 mOriginalPos;

    public void SetShake(float totalTime, float shakeValue, float factor)
    {
        mIsShake = true;
        mOriginalPos = Owner.LocalPosition;
        mDecreaseFactor = factor;
        mShakeTotalTime = totalTime;
        mShakeAmount = shakeValue;
    }

    protected override void OnFrame()
    {
        if (mIsShake && mShakeTotalTime > 0)
        {
            Owner.LocalPosition = mOriginalPos + (Rng.InUnitSphere() * mShakeAmount);
            // The factor sets how fast the time runs out: 1 second at factor 2 lasts half a
            // second.
            mShakeTotalTime -= Time.UnscaledDelta * mDecreaseFactor;
        }
        else if (mIsShake)
        {
            mShakeTotalTime = 0;
            Owner.LocalPosition = mOriginalPos;
            mIsShake = false;
        }
    }
}
