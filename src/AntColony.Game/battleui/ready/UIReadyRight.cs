/*
 * Each button raises the event that opens its feature, and RefreshButtons decides on every show
 * which of them appear. The owner must set mEBelongViewType before showing the column, since that
 * tells the two screens apart. While the column listens, the first-charge event can hide the gift
 * button without a full refresh.
 */
namespace AntColony.BattleUI;

/// <summary>The right-hand column of feature buttons on the pre-battle screen and the base screen.</summary>
public sealed class UIReadyRight : ListeningElement
{
    private const int SignReport = 106;
    private const int VipReport = 107;

    private UIButton mBtnSign = null!;
    private UIButton mBtnVip = null!;
    private UIButton mBtnShopGift = null!;
    private UIButton mBtnPic = null!;

    public enum EBelongViewType { ReadyView, PureView }

    /// <summary>
    /// If it is not set, it is ReadyView, the first value of the enum.
    /// </summary>
    public EBelongViewType mEBelongViewType { get; set; }

    protected override void OnCreate()
    {
        mBtnSign = BindOpener("BtnSign", ListenID.SIGN_OPEN_VIEW, SignReport);
        mBtnVip = BindOpener("BtnVip", ListenID.OPEN_VIP_VIEW, VipReport);
        mBtnShopGift = BindOpener("BtnShopGift", ListenID.FIRSTCHARGE_OPEN_VIEW);
        mBtnPic = BindOpener("BtnPic", ListenID.PIC_OPEN_VIEW);
    }

    protected override void OnShow()
    {
        base.OnShow();
        RefreshButtons();
    }

    protected override void ChangeListener(bool enable) =>
        Listen(enable, ListenID.FIRSTCHARGE_REFRESH_STATUE, OnFirstChargeTaken);

    private UIButton BindOpener(string path, string key, int report = 0) =>
        BindButton(path, () => EventManager.Instance.Notify(key), report);

    private void OnFirstChargeTaken(object[] args)
    {
        // The saved flag decides, not the arrival of the event.
        if (LocalData.Instance.pIsGetFirstCharge)
        {
            mBtnShopGift.Hide();
        }
    }

    private void RefreshButtons()
    {
        GameChapterLogic progress = GameChapterLogic.Instance;
        // Signing in belongs to the pre-battle screen and the picture button to the base screen;
        // the other two depend on progress alone or on the pack.
        mBtnSign.SetShown(mEBelongViewType == EBelongViewType.ReadyView && progress.HasReached(GlobalId.SignInLevel));
        mBtnPic.SetShown(mEBelongViewType == EBelongViewType.PureView);
        mBtnVip.SetShown(progress.HasReached(GlobalId.VipLevel));
        mBtnShopGift.SetShown(progress.HasReached(GlobalId.FirstChargeLevel) && !LocalData.Instance.pIsGetFirstCharge);
        // The layout is rebuilt last, once the visible buttons are settled.
        UiLayout.Rebuild(Owner);
    }
}
