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
            visual.SetAlpha(value ? alpha : DimmedAlpha);
        }
    }

    protected override void OnCreate()
    {
        mTxtLvl = Owner.Require("Content/Layout/Img/Text").Require<UiLabel>();
        mTxt = ExtendFunc.AddMissingComponent<UIText>(Owner.Require("Content/Layout/Text"));
        mDicGraphic ??= Owner.GetAllInChildren<UiVisual>(includeInactive: true).ToDictionary(each => each, each => each.Color.A);
    }
}
