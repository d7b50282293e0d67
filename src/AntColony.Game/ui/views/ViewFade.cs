namespace AntColony.MVC;

/// <summary>The fade-in of a view that has a row in the view-fade table.</summary>
internal sealed class ViewFade(ViewFadeCfg row, SceneObject view)
{
    private readonly (UiVisual Visual, float Alpha)[] mAuthored =
        [.. view.GetAllInChildren<UiVisual>(includeInactive: true).Select(visual => (visual, visual.Alpha))];

    private bool mIsLerp;
    private float mLerpTime;

    public static ViewFade? For(UIBoxBase view) =>
        ConfigData.viewfade?.configDataAdapter.FirstOrDefault(row => row.ViewName == view.pPageName) is { } row
            ? new ViewFade(row, view.Owner)
            : null;

    /// <summary>Goes back to the starting opacity and, unless the view starts the fade itself, starts.</summary>
    public void Reset()
    {
        foreach (var (visual, _) in mAuthored)
        {
            visual.Alpha = row.FadeAlphaStartVal;
        }

        if (!row.SelfCtl)
        {
            Start();
        }
    }

    public void Start()
    {
        mIsLerp = true;
        mLerpTime = 0;
    }

    public void Step()
    {
        if (!mIsLerp)
        {
            return;
        }

        mLerpTime += Time.UnscaledDelta;
        mIsLerp = mLerpTime < row.Duration;

        // Each frame closes a growing share of the gap that is left, which makes the fade start softly.
        var share = Math.Clamp(mLerpTime * row.Duration, 0, 1);
        foreach (var (visual, alpha) in mAuthored)
        {
            visual.Alpha = mIsLerp ? float.Lerp(visual.Alpha, alpha, share) : alpha;
        }
    }
}
