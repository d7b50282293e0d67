/*
 * Writes an opacity between from and to at each step, to a group's alpha or to the alpha channel
 * of a visual's colour. The target is searched for on first use and then kept.
 */
namespace AntColony.Tweening;

/// <summary>Fades the group or visual of its object, else the first one among its active descendants.</summary>
public sealed class UITweenAlpha : UITweenerBase
{
    [Setting] public float from;
    [Setting] public float to = 1;

    /// <summary>
    /// Set even when the search finds nothing, so it is not repeated and a target added later goes
    /// unnoticed.
    /// </summary>
    private bool mCached;
    private Component? mTarget;

    public float value
    {
        get => Target switch
        {
            UiGroup group => group.Alpha,
            UiVisual visual => visual.Color.A,
            _ => 1,
        };
        set
        {
            switch (Target)
            {
                case UiGroup group:
                    group.Alpha = value;
                    break;
                case UiVisual visual:
                    visual.Color = visual.Color with { A = value };
                    break;
            }
        }
    }

    private Component? Target
    {
        get
        {
            if (!mCached)
            {
                mCached = true;
                // Its own components come before those of descendants, and at each level a group
                // comes before a visual.
                mTarget = Owner.Get<UiGroup>() ?? Owner.Get<UiVisual>()
                    ?? Owner.GetInChildren<UiGroup>() ?? (Component?)Owner.GetInChildren<UiVisual>();
            }

            return mTarget;
        }
    }

    /// <summary>
    /// The pass runs on the first group 0 alpha tween of the widget's object, which need not be the
    /// widget itself.
    /// </summary>
    public static UITweenAlpha Begin(UITweenAlpha widget, float duration, float alpha) =>
        Begin<UITweenAlpha>(widget.Owner, duration, DefaultCurve, tween => (tween.from, tween.to) = (widget.value, alpha));

    protected override void OnUpdate(float factor, bool isFinished) => value = Math.Lerp(from, to, factor);
}
