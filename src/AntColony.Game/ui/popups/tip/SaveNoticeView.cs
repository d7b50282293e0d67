namespace AntColony.UI;

/// <summary>
/// Tells the player what became of the save files. It lies above the popups, so that a reward shown in the same moment does
/// not hide it.
/// </summary>
[Panel("UI/View/Tip/SaveNoticeView", ELayerRoot.Tip, EViewDestroy.Cache_1)]
public sealed class SaveNoticeView : UIBoxBase
{
    private UIText mTxtContent = null!;
    private bool mIsRead;

    /// <summary>Raised when a notice has left the screen, with whether the player closed it.</summary>
    public static event Action<bool>? Closed;

    protected override void OnCreate()
    {
        BindButton("Content/BtnClose");
        BindButton("Content/BtnSure");
        mTxtContent = BindText("Content/Text");
    }

    protected override void OnShow()
    {
        var notice = pParams.At<SaveNotices.Notice>(0);
        mIsRead = false;
        mTxtContent.SetText(notice.Text, notice.Argument);
    }

    // A scene switch also hides every view, and the notice has then not been read.
    protected override void OnHide() => Closed?.Invoke(mIsRead);

    protected override void OnButtonClick(SceneObject go)
    {
        mIsRead = true;
        Hide();
    }
}
