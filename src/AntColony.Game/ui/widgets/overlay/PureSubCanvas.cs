namespace AntColony.UI;

/// <summary>The level and name over an ant of the hatchery.</summary>
public sealed class PureSubCanvas : SubCanvas
{
    private const float DimmedAlpha = 0.2f;

    private Dictionary<UiVisual, float>? mDicGraphic;
    private UiLabel mTxtLvl = null!;
    private UIText mTxt = null!;

    public void RefreshInfo(int lvl, string name, int type = 0)
    {
        mTxtLvl.Text = lvl.ToString();
        mTxt.SetText(name);
        SetCanvasFocus(PureBaseRoom.mTransCamera);
        SetGrapicAlpha(true);
    }

    /// <summary>Shows the plate as authored (true) or dimmed (false).</summary>
    public void SetGrapicAlpha(bool value)
    {
        foreach (var (visual, alpha) in mDicGraphic ?? [])
        {
            visual.Alpha = value ? alpha : DimmedAlpha;
        }
    }

    protected override void OnCreate()
    {
        mTxtLvl = Owner.Expect("Content/Layout/Img/Text").Expect<UiLabel>();
        mTxt = Owner.Expect("Content/Layout/Text").GetOrAdd<UIText>();

        // Recorded once, so that a plate that was dimmed when it went back to the pool still knows its own alphas.
        mDicGraphic ??= Owner.GetAllInChildren<UiVisual>(includeInactive: true).ToDictionary(each => each, each => each.Alpha);
    }
}
