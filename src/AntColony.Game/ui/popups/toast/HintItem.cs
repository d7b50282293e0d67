/*
 * PlayHint resets, fills and sizes the item and starts its timer; OnFrame counts that down on
 * unscaled time, fades the visuals, then hides the item and reports it to the callback so that its
 * owner can reuse it.
 */
namespace AntColony.UI;

/// <summary>One toast: as wide as its text, it fades at the end of its time.</summary>
public sealed class HintItem : UIElement
{
    private const float FadeSeconds = 0.4f;
    private const float MinWidth = 220;
    private static readonly Vector2 Margin = new(10, 5);

    private UiVisual[] mListGraphics = [];
    private UIText mTxt = null!;
    private Action<HintItem>? mFinishEvent;
    private float mTimer;

    public void PlayHint(Action<HintItem> action, float duration, string content, object[] obj)
    {
        foreach (var visual in mListGraphics)
        {
            visual.Alpha = 1;
        }

        Show();
        mTxt.SetText(content, obj);
        // The layout is rebuilt before the text's size is read below, which would otherwise belong
        // to the previous text.
        UiLayout.Rebuild(mTxt.Owner);
        mFinishEvent = action;
        mTimer = duration;
        Owner.SiblingIndex = int.MaxValue;
        var size = new Vector2(mTxt.rectTransform.Size.X, mTxt.board.PreferredHeight) + Margin;
        rectTransform.Size = size with { X = Math.Max(size.X, MinWidth) };
    }

    protected override void OnCreate()
    {
        mTxt = BindText("Text");
        mListGraphics = [.. Owner.GetAllInChildren<UiVisual>(includeInactive: true)];
    }

    protected override void OnFrame()
    {
        if (Countdown.Elapses(ref mTimer, Time.UnscaledDelta))
        {
            Hide();
            mFinishEvent?.Invoke(this);
        }
        else if (mTimer is > 0 and <= FadeSeconds)
        {
            foreach (var visual in mListGraphics)
            {
                // The factor applies to the alpha already reduced, so the fade compounds: 0.3 s
                // left gives 0.75, then 0.2 s left gives 0.375.
                visual.Alpha = visual.Alpha * mTimer / FadeSeconds;
            }
        }
    }
}
