namespace AntColony.UI;

/// <summary>
/// Shakes its object around its resting place. Only the frames in which it moves count toward the shake's time.
/// </summary>
public sealed class ItemShake : Component
{
    private EShake mEShake;
    private float mShakeTotal;
    private float mShakeTimer;
    private float mShakeAmount;
    private int mInterVal;
    private int mInterValTotal;
    private Vector3 mOriginalPos;
    private float mRepeatTime;
    private float mTotalRepeat;

    public enum EShake
    {
        None,
        WorldPos,
        UIPos,
    }

    private Vector3 Place
    {
        get => AnchoredRect is { } rect ? new Vector3(rect.At, 0) : Owner.LocalPosition;
        set
        {
            if (AnchoredRect is { } rect)
            {
                rect.At = value.AsVector2();
            }
            else
            {
                Owner.LocalPosition = value;
            }
        }
    }

    private UiRect? AnchoredRect => mEShake == EShake.UIPos ? Owner.Get<UiRect>() : null;

    /// <summary>Shakes the local position, skipping <paramref name="factor"/> frames between moves.</summary>
    public void SetShake(float totalTime, float shakeValue, int factor)
    {
        Begin(EShake.WorldPos, totalTime, shakeValue);
        mInterVal = mInterValTotal = factor;
    }

    /// <summary>Shakes the anchored position, skipping <paramref name="factor"/> frames between moves.</summary>
    public void SetUIShake(float totalTime, float shakeValue, int factor)
    {
        Begin(EShake.UIPos, totalTime, shakeValue);
        mInterVal = mInterValTotal = factor;
    }

    /// <summary>A UI shake that starts again <paramref name="repeat"/> seconds after each end.</summary>
    public void SetUIShakeRepeat(float totalTime, float shakeValue, float repeat)
    {
        Begin(EShake.UIPos, totalTime, shakeValue);
        mShakeTotal = totalTime;
        mInterVal = 0;
        mRepeatTime = 0;
        mTotalRepeat = repeat;
    }

    /// <summary>Stops at once, leaving the object where the last move put it.</summary>
    public void NotifyStop() => mEShake = EShake.None;

    protected override void OnFrame()
    {
        if (mEShake == EShake.None || mInterVal-- > 0)
        {
            return;
        }

        if (mShakeTimer > 0)
        {
            Place = mOriginalPos + Rng.InUnitSphere() * mShakeAmount;
            mShakeTimer -= Time.UnscaledDelta;
        }
        else
        {
            Rest();
        }

        mInterVal = mInterValTotal;
    }

    private void Begin(EShake mode, float totalTime, float shakeValue)
    {
        mEShake = mode;
        mOriginalPos = Place;
        mShakeTimer = totalTime;
        mShakeAmount = shakeValue;
    }

    private void Rest()
    {
        mShakeTimer = 0;
        Place = mOriginalPos;
        if (mTotalRepeat <= 0)
        {
            mEShake = EShake.None;
            return;
        }

        mRepeatTime += Time.Delta;
        if (mRepeatTime >= mTotalRepeat)
        {
            SetUIShakeRepeat(mShakeTotal, mShakeAmount, mTotalRepeat);
        }
    }
}
