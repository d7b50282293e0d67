namespace AntColony.Tweening;

/// <summary>Moves a factor from 0 to 1 over time. Each kind of tween turns the eased factor into its own value.</summary>
public abstract partial class UITweenerBase : Component
{
    /// <summary>The DelyPingPong style swings until this many seconds of its cycle have passed, then rests.</summary>
    protected const float RestStart = 2;
    protected const float RestEnd = 5;
    private const float InstantSpeed = 1000;

    [Setting] public Method method;
    [Setting] public Style style;
    [Setting] public bool withoutCurve;

    /// <summary>Applied after the easing. The default changes nothing but cuts overshoot off at 0 and 1.</summary>
    [Setting] public Curve? animationCurve = DefaultCurve;
    [Setting] public bool ignoreTimeScale = true;
    [Setting] public float delay;
    [Setting] public float duration = 1;
    [Setting] public bool steeperCurves;
    [Setting] public int tweenGroup;
    [Setting] public string tweenName = "";

    /// <summary>A layout's own finish listener: this object is sent <see cref="callWhenFinished"/>.</summary>
    [Setting] public SceneObject? eventReceiver;
    [Setting] public string callWhenFinished = "";

    protected float mDely;
    private readonly PlayTweenFinishEvent mOnFinish = new();
    private bool mStarted;
    private float mStartTime;
    private float mDuration;
    private float mAmountPerDelta = InstantSpeed;
    private float mFactor;

    public enum Method
    {
        Linear,
        EaseIn,
        EaseOut,
        EaseInOut,
        BounceIn,
        BounceOut,
        BackIn,
        BackOut,
        ElasticIn,
        ElasticOut,
        SineIn,
        SineOut,
    }

    public enum Style
    {
        Once,
        Loop,
        PingPong,
        DelyPingPong,
    }

    /// <summary>The tween whose finish callbacks are running.</summary>
    public static UITweenerBase? current { get; private set; }

    /// <summary>The change of the factor per second; negative while playing backward.</summary>
    public float amountPerDelta
    {
        get
        {
            if (mDuration != duration)
            {
                mDuration = duration;
                mAmountPerDelta = (duration > 0 ? 1 / duration : InstantSpeed) * (mAmountPerDelta < 0 ? -1 : 1);
            }

            return mAmountPerDelta;
        }
    }

    /// <summary>The position in the pass. Writing it shows nothing until the next step.</summary>
    public float tweenFactor
    {
        get => mFactor;
        set => mFactor = Maths.Clamp01(value);
    }

    public Direction direction => amountPerDelta < 0 ? Direction.Reverse : Direction.Forward;

    protected static Curve DefaultCurve { get; } = new([new(0, 0, 0, 1), new(1, 1, 1, 0)]);

    private float Clock => ignoreTimeScale ? Time.Unscaled : Time.Elapsed;

    public void Play(bool forward = true)
    {
        mAmountPerDelta = MathF.Abs(amountPerDelta) * (forward ? 1 : -1);
        Enabled = true;
        FirstUpdate();
    }

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    public void Toggle()
    {
        mAmountPerDelta = mFactor > 0 ? -amountPerDelta : MathF.Abs(amountPerDelta);
        Enabled = true;
    }

    public void Stop() => Enabled = false;

    /// <summary>Restarts the delay and jumps to the start of the present direction.</summary>
    public void ResetToBeginning() => ResetToBeginning(amountPerDelta >= 0);

    public void ResetToBeginning(bool forward)
    {
        mStarted = false;
        mFactor = forward ? 0 : 1;
        Sample(mFactor, false);
    }

    /// <summary>Plays forward from the start. <paramref name="finished"/> replaces the finish listeners and runs once.</summary>
    public void Replay(Action? finished = null)
    {
        RemoveAllOnFinished();
        AddOnFinished(_ =>
        {
            RemoveAllOnFinished();
            finished?.Invoke();
        });
        ResetToBeginning(forward: true);
        PlayForward();
    }

    /// <summary>Takes the present value for both ends, unless the tween has started.</summary>
    public void Reset()
    {
        if (!mStarted)
        {
            SetStartToCurrentValue();
            SetEndToCurrentValue();
        }
    }

    public void InitState() => ChildInit();

    public void AddOnFinished(Action<UITweenerBase> action) => mOnFinish.AddListener(action);

    public void RemoveOnFinished(Action<UITweenerBase> action) => mOnFinish.RemoveListener(action);

    public void RemoveAllOnFinished() => mOnFinish.RemoveAllListeners();

    /// <summary>Applies the value for a factor that has not been eased yet.</summary>
    public void Sample(float factor, bool isFinished)
    {
        float eased = TweenEasing.Apply(method, Maths.Clamp01(factor), steeperCurves);
        OnUpdate(withoutCurve || animationCurve is null ? eased : animationCurve.Evaluate(eased), isFinished);
    }

    public void FirstUpdate() => Atom_Update(Clock, 0);

    /// <summary>One step of <paramref name="delta"/> seconds at <paramref name="time"/> on the tween's clock.</summary>
    public void Atom_Update(float time, float delta)
    {
        if (!mStarted)
        {
            mStartTime = time + delay;
            mStarted = true;
        }

        if (time < mStartTime)
        {
            return;
        }

        mFactor += amountPerDelta * delta;
        mDely += Time.Delta;
        if (style == Style.Once && (duration == 0 || mFactor is < 0 or > 1))
        {
            FinishPass();
            return;
        }

        TurnAtEnds();
        Sample(mFactor, false);
    }

    public virtual void SetStartToCurrentValue()
    {
    }

    public virtual void SetEndToCurrentValue()
    {
    }

    protected abstract void OnUpdate(float factor, bool isFinished);

    protected virtual void ChildInit()
    {
    }

    protected override void OnFirstFrame()
    {
        ChildInit();
        FirstUpdate();
    }

    protected override void OnFrame() => Atom_Update(Clock, ignoreTimeScale ? Time.UnscaledDelta : Time.Delta);

    protected override void OnDisabled() => mStarted = false;

    private static float Fraction(float value) => value - MathF.Floor(value);

    private void TurnAtEnds()
    {
        switch (style)
        {
            case Style.Loop when mFactor > 1:
                mFactor = Fraction(mFactor);
                break;
            case Style.DelyPingPong when mDely >= RestStart:
                // The factor runs on past its end while resting; the next swing folds it back.
                mDely = mDely < RestEnd ? mDely : 0;
                break;
            case Style.PingPong or Style.DelyPingPong when mFactor is < 0 or > 1:
                mFactor = mFactor > 1 ? 1 - Fraction(mFactor) : Fraction(-mFactor);
                mAmountPerDelta = -mAmountPerDelta;
                break;
        }
    }

    private void FinishPass()
    {
        mFactor = Maths.Clamp01(mFactor);
        Sample(mFactor, true);
        if (duration == 0 || (mFactor == 1 && mAmountPerDelta > 0) || (mFactor == 0 && mAmountPerDelta < 0))
        {
            Enabled = false;
        }

        if (current is not null)
        {
            return;
        }

        current = this;
        try
        {
            Tools.Notify(eventReceiver, callWhenFinished, this);
            mOnFinish.Invoke(this);
        }
        finally
        {
            // A throwing listener must not silence every later tween.
            current = null;
        }
    }

    public sealed class PlayTweenFinishEvent : FinishEvent<UITweenerBase>;
}
