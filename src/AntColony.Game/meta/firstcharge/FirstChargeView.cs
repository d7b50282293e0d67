/*
 * Shows the pack's contents and price, and starts either way of getting it. Buying goes through
 * HostCaller, whose PAY_CALLBACK makes FirstChargeController call CommonGet; a watched ad calls
 * CommonGet directly. CommonGet raises the event that closes this popup. OnCreate binds the
 * controls, and OnShow refills them from the current pack.
 */
namespace AntColony.Meta;

/// <summary>Offers the first-purchase pack, for money or for one ad.</summary>
[Panel("UI/View/FirstCharge/FirstChargeView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class FirstChargeView : UIBoxBase
{
    private const string PATH = "Assets/AddressableRes/Remote_UITextures/FirstCharge/shouchong.png";

    private AddressedPicture mRawImg = null!;
    private ItemList<FirstChargeItem> mListItem = null!;
    private UIText mTxtHint = null!;
    private UIImage mImgTitle = null!;

    protected override void OnCreate()
    {
        pMaskType = MaskType.ClickHide;
        mRawImg = new AddressedPicture(Child<UiPicture>("RawImage"));
        mListItem = new ItemList<FirstChargeItem>(this, "Content/Layout/Item");
        mTxtHint = BindText("Content/BtnBuy/TxtHint");
        mImgTitle = BindImage("Content/ImgTitle");
        // This only starts the purchase; nothing is granted until the host reports success.
        BindButton("Content/BtnBuy", () => HostCaller.Instance.Buy(HostCaller.EPayType.FirstCharge, FirstChargeModel.Pack.PayId));
        BindButton("Content/BtnAd", () => SDKManager.Instance.ShowFullFeedOrRewardByBms(OnAdWatched));
        BindButton("Content/BtnBack", CloseByButton);
    }

    protected override void OnShow()
    {
        SDKManager.Instance.ShowLargeFeed();
        TraceLog.Error("开启原生大图");
        DornixLogic.PopNativeAd(DornixLogic.EDornixType.FirstCharge);
        DornixLogic.PopBanner(DornixLogic.EDornixType.FirstCharge);

        var pack = FirstChargeModel.Pack;
        mTxtHint.SetSimpleTxt(pack.NPrice);
        // Must precede Show: if the picture's callback ran at once, a later SetLoaded(false) would
        // leave the content covered.
        SetLoaded(false);
        mRawImg.Show(PATH, () => SetLoaded(true));
        // Soldiers come first, then items; a list of ids that starts with 0 adds no cells.
        mListItem.Fill(
            PackGoods.Of(pack.SoldierId, pack.SoldierNum, pack.GetSourcesId, pack.GetSourcesNums),
            (cell, goods) => cell.Refresh(goods));
        Child("Content/BtnBuy").SetActive(true);
        // "zh" uses the bare sprite name; a code such as "en" gives "shouchong_en".
        mImgTitle.SetIcon(AltasDef.FirstCharge, LanguageArt.Code == "zh" ? "shouchong" : $"shouchong_{LanguageArt.Code}", true);
        this.ShowAdMark("Content/BtnAd/Image");
    }

    protected override void OnHide()
    {
        mRawImg.Clear();
        mListItem.Clear();
    }

    private void CloseByButton()
    {
        Hide();
        SDKManager.Instance.HideLargeFeed();
        TraceLog.Error("关闭原生大图");
    }

    private static void OnAdWatched() => FirstChargeModel.CommonGet();

    private void SetLoaded(bool loaded)
    {
        Child("Mask").SetActive(!loaded);
        Child("Content").SetActive(loaded);
    }
}
