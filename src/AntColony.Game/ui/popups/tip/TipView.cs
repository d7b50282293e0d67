/*
 * Callers build a TipInfo with InitTipInfo and pass it as the view's first parameter. OnShow
 * stores it and applies its texts and button flags, and OnButtonClick later reads the chosen
 * action from the stored copy.
 */
namespace AntColony.UI;

/// <summary>The confirm dialog: a text and up to two buttons. It hides before an action runs, which may open it again.</summary>
[Panel("UI/View/Tip/TipView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class TipView : UIBoxBase
{
    private UIButton mBtnSure = null!;
    private UIText mTxtSure = null!;
    private UIButton mBtnCancel = null!;
    private UIText mTxtCancel = null!;
    private UIText mTxtContent = null!;
    private TipInfo mTipInfo;

    /// <summary>
    /// The parameter order differs from TipInfo's own: here both actions follow the content, there
    /// each follows its button's label. Keep the mapping in step when either changes.
    /// </summary>
    public static TipInfo InitTipInfo(
        string content,
        Action? actionSure = null,
        Action? actionCancel = null,
        bool showBtnSure = true,
        string labelSure = "确定",
        bool showBtnCancel = true,
        string labelCancel = "取消") => new(content, showBtnSure, labelSure, actionSure, showBtnCancel, labelCancel, actionCancel);

    protected override void OnCreate()
    {
        BindButton("Content/BtnClose");
        mBtnSure = BindButton("Content/Layout/BtnSure");
        mTxtSure = BindText("Content/Layout/BtnSure/Text");
        mBtnCancel = BindButton("Content/Layout/BtnCancel");
        mTxtCancel = BindText("Content/Layout/BtnCancel/Text");
        mTxtContent = BindText("Content/Text");
    }

    protected override void OnShow()
    {
        mTipInfo = pParams.At<TipInfo>(0);
        mTxtContent.SetText(mTipInfo.pContent);
        if (mTipInfo.pIsShowBtnSure)
        {
            // A null label is written as empty text, so no label from an earlier dialog remains on
            // the button.
            mTxtSure.SetText(mTipInfo.pSureLabel ?? "");
        }

        mBtnSure.SetShown(mTipInfo.pIsShowBtnSure);
        if (mTipInfo.pIsShowBtnCancel)
        {
            mTxtCancel.SetText(mTipInfo.pCancelLabel ?? "");
        }

        mBtnCancel.SetShown(mTipInfo.pIsShowBtnCancel);
    }

    protected override void OnButtonClick(SceneObject go)
    {
        // The action is taken before Hide, so a dialog opened in between cannot swap it. With both
        // button flags off, the close button still runs the cancel action.
        var action = go == mBtnSure.Owner ? mTipInfo.pActionSure : mTipInfo.pActionCancel;
        Hide();
        action?.Invoke();
    }

    /// <summary>What the dialog says and does; the texts are source texts. The close button counts as cancel.</summary>
    public readonly record struct TipInfo(
        string pContent,
        bool pIsShowBtnSure,
        string? pSureLabel,
        Action? pActionSure,
        bool pIsShowBtnCancel,
        string? pCancelLabel,
        Action? pActionCancel);
}
