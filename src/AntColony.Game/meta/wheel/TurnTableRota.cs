namespace AntColony.Meta;

/// <summary>Turns the wheel's arrow: some fast turns, then easing in on the target.</summary>
public sealed class TurnTableRota : UIElement
{
    public const int CYCLE = 360;

    private const float FastDegrees = 360;
    private const float MidDegrees = 720;
    private const float Speed = 1080;
    private const float Easing = 2;
    private const float StopWithin = 4;

    /// <summary>The first slot lies so near the start that the arrow takes one more turn to ease in on it.</summary>
    private const float FullCycleTarget = 22.5f;

    private ECycleType mPhase;
    private float mTurned;
    private float mFinal;
    private bool mIsFullCycle;
    private Action? mOnStop;

    public enum ECycleType
    {
        None,
        Fast,
        Mid,
        Slow,
    }

    /// <summary>Starts a turn that ends <paramref name="target"/> degrees clockwise from straight up.</summary>
    public void Launch(float target, Action onStop)
    {
        ResetAngle();
        (mPhase, mOnStop, mIsFullCycle) = (ECycleType.Fast, onStop, target == FullCycleTarget);
        mFinal = target + (mIsFullCycle ? CYCLE : 0) + FastDegrees + MidDegrees;
    }

    public void ResetAngle()
    {
        mPhase = ECycleType.None;
        TurnTo(0);
    }

    public void Advance(float dt)
    {
        switch (mPhase)
        {
            case ECycleType.Fast:
                TurnTo(mTurned + Speed * dt);
                mPhase = mTurned >= FastDegrees ? ECycleType.Mid : mPhase;
                break;
            case ECycleType.Mid:
                TurnTo(Math.Min(mTurned + Speed * dt, FastDegrees + MidDegrees));
                mPhase = mTurned >= FastDegrees + MidDegrees ? ECycleType.Slow : mPhase;
                break;
            case ECycleType.Slow:
                var isFar = mIsFullCycle && mTurned < mFinal - CYCLE / 2f;
                TurnTo(isFar ? mTurned + Speed * dt : Maths.Lerp(mTurned, mFinal, Easing * dt));
                if (Math.Abs(mTurned - mFinal) < StopWithin)
                {
                    mPhase = ECycleType.None;
                    mOnStop?.Invoke();
                }

                break;
        }
    }

    private void TurnTo(float clockwise)
    {
        mTurned = clockwise;
        Owner.LocalEuler = new Vector3(0, 0, -clockwise);
    }
}
