/*
 * Finds the tweens of one group on the target, starts them together and counts them down as they
 * end. Play fills mTweens and mActive, each tween calls OnFinished at its end, and the last one
 * invokes onFinish. If nothing is left running when Play returns, the report waits for the next
 * OnFrame. OnFrame also deactivates the target after a run, if pDisableWhenFinished asks for it
 * and the tweens ended in that direction.
 */
namespace AntColony.Tweening;

/// <summary>
/// Plays one group of tweens on a target when an event reaches its own object, and reports when all have ended.
/// </summary>
public sealed partial class PlayTween : Component
{
    /// <summary>The object whose tweens are played; its own when empty.</summary>
    [Setting] public SceneObject? pTweenTarget;
    [Setting] public string pTweenName = "";
    [Setting] public int pTweenGroup;
    [Setting] public Direction pPlayDirection = Direction.Forward;
    [Setting] public bool pResetOnPlay;
    [Setting] public bool pResetIfDisabled;
    [Setting] public EnableCondition pIfDisabledOnPlay;
    [Setting] public DisableCondition pDisableWhenFinished;
    [Setting] public bool pIncludeChildren;

    /// <summary>
    /// The tweens last found. Null before the first search and after OnFrame has handled their end;
    /// Stop and ResetToBeginning then have no tweens to act on.
    /// </summary>
    private UITweenerBase[]? mTweens;
    private int mActive;
    /// <summary>
    /// True while StartAll runs. A tween that ends within its own start can bring mActive to zero
    /// before the next has begun, and this keeps that from being reported as the end.
    /// </summary>
    private bool mActiveingTween;
    /// <summary>
    /// Asks the next OnFrame to invoke onFinish, for a Play that left nothing running.
    /// </summary>
    private bool mCallbackWhenNoTweenActive;

    public enum EnableCondition
    {
        DoNothing,
        EnableThenPlay,
    }

    /// <summary>
    /// The numbers match Reverse and Forward in Direction, because DeactivateIfEndedRight compares
    /// the two as integers.
    /// </summary>
    public enum DisableCondition
    {
        DisableAfterReverse = -1,
        DoNotDisable = 0,
        DisableAfterForward = 1,
    }

    public PlayTweenFinishEvent onFinish { get; set; } = new();

    private SceneObject Target => pTweenTarget.IsAlive() ? pTweenTarget : Owner;

    public static PlayTween? GetPlayTween(SceneObject? node, int tweenID) => First(node, play => play.pTweenGroup == tweenID);

    public static PlayTween? GetPlayTween(SceneObject? node, string tweenName) =>
        First(node, play => play.pTweenName == tweenName);

    public bool IsPlaying() => mActive > 0;

    public void Play(bool forward)
    {
        mActive = 0;
        mCallbackWhenNoTweenActive = false;
        if (!Target.ActiveSelf)
        {
            if (pIfDisabledOnPlay != EnableCondition.EnableThenPlay)
            {
                // The callback flag is still false here, so a play refused for an inactive target
                // reports no finish.
                return;
            }

            Tools.SetActive(Target, true);
        }

        mTweens = FindTweens(pIncludeChildren);
        if (mTweens.Length > 0)
        {
            // Reverse flips the request, so true becomes false and false becomes true; with the
            // other directions it passes unchanged.
            StartAll(mTweens, forward != (pPlayDirection == Direction.Reverse));
        }
        else if (pDisableWhenFinished != DisableCondition.DoNotDisable)
        {
            Tools.SetActive(pTweenTarget, false);
        }

        // Covers an empty group as well as tweens that all ended while starting: with two of those
        // mActive runs 1, 0, 1, 0, and the finish is still reported once.
        mCallbackWhenNoTweenActive = mActive == 0;
    }

    /// <summary>
    /// Ends the run without reporting a finish, since OnFinished is taken off each tween and the
    /// count is cleared.
    /// </summary>
    public void Stop()
    {
        if (mActive <= 0)
        {
            return;
        }

        foreach (var tween in mTweens ?? [])
        {
            tween.Stop();
            tween.RemoveOnFinished(OnFinished);
        }

        mActive = 0;
        mCallbackWhenNoTweenActive = false;
    }

    public void ResetToBeginning(bool forward)
    {
        Array.ForEach(mTweens ?? [], tween => tween.ResetToBeginning(forward));
        mActiveingTween = mCallbackWhenNoTweenActive = false;
        mIsOver = mIsPressed = forward;
    }

    /// <summary>
    /// Lets ResetToBeginning work before the first Play. It searches the children whatever
    /// pIncludeChildren says.
    /// </summary>
    public void InitTween() => mTweens = FindTweens(includeChildren: true);

    public void InvokeFinish() => onFinish.Invoke(this);

    public void OnFinished(UITweenerBase tween)
    {
        // Taken off at each end, so that a later run of the tween started elsewhere is not counted
        // here.
        tween.RemoveOnFinished(OnFinished);
        if (--mActive == 0 && !mActiveingTween)
        {
            InvokeFinish();
        }
    }

    /// <summary>
    /// Stores the fallback, because the calls that deactivate the target use pTweenTarget directly
    /// and need the own object when none was set.
    /// </summary>
    protected override void OnFirstFrame() => pTweenTarget = Target;

    protected override void OnFrame()
    {
        if (pDisableWhenFinished != DisableCondition.DoNotDisable
            && mTweens is { } played && !Array.Exists(played, tween => tween.Enabled))
        {
            // Cleared so that the end of a run is handled once and not again on each later frame.
            mTweens = null;
            DeactivateIfEndedRight(played);
        }

        if (mCallbackWhenNoTweenActive)
        {
            // Cleared before the call: a listener that plays again may set the flag anew, and
            // clearing it afterwards would lose that report.
            mCallbackWhenNoTweenActive = false;
            InvokeFinish();
        }
    }

    private static PlayTween? First(SceneObject? node, Func<PlayTween, bool> matches) =>
        node.IsAlive() ? UITweenComponentListPool.Select(node, matches).FirstOrDefault() : null;

    private UITweenerBase[] FindTweens(bool includeChildren) => (includeChildren
        ? UITweenerBase.GetTweensInChildren<UITweenerBase>(Target, pTweenGroup)
        : UITweenerBase.GetTweens<UITweenerBase>(Target, pTweenGroup)) ?? [];

    private void StartAll(UITweenerBase[] tweens, bool forward)
    {
        mActiveingTween = true;
        if (!Tools.GetActive(Target))
        {
            Tools.SetActive(Target, true);
        }

        foreach (var tween in tweens)
        {
            // Counted before the start, because the tween may end within it and because Stop
            // returns early while the count is zero.
            mActive++;
            Start(tween, forward);
        }

        mActiveingTween = false;
    }

    private void Start(UITweenerBase tween, bool forward)
    {
        switch (pPlayDirection)
        {
            case Direction.Toggle:
                tween.AddOnFinished(OnFinished);
                tween.Toggle();
                break;
            case Direction.Stop:
                tween.AddOnFinished(OnFinished);
                // Stops the whole group, takes off the listener just added and sets mActive to 0,
                // so Play has the finish reported on the next frame.
                Stop();
                break;
            default:
                // With pResetIfDisabled alone, a tween that is still running goes on from where it
                // is.
                if (pResetOnPlay || (pResetIfDisabled && !tween.Enabled))
                {
                    tween.ResetToBeginning(forward);
                }

                tween.AddOnFinished(OnFinished);
                tween.Play(forward);
                break;
        }
    }

    private void DeactivateIfEndedRight(UITweenerBase[] played)
    {
        // One tween with another direction keeps the target active: under DisableAfterForward,
        // directions 1 and -1 together do not pass.
        if (played.All(tween => (int)tween.direction == (int)pDisableWhenFinished))
        {
            Tools.SetActive(pTweenTarget, false);
        }
    }

    public sealed class PlayTweenFinishEvent : FinishEvent<PlayTween>;
}
