/*
 * Dresses a diamond row for money or a video, depending on the prices and AdvertTimes of its
 * configuration.
 */
namespace AntColony.Shop;

/// <summary>Diamonds for money or for a video.</summary>
public sealed class ShopDiaItem() : ShopRow("BtnBuy")
{
    private const int BuyReport = 1703;

    private UIText mTxtAd = null!;

    /// <summary>
    /// The total is fixed at 1, not read from AdvertTimes.
    /// </summary>
    public override void Refresh() => mTxtAd.SetText(OfferDisplay.AdProgress, mShopInfo.WatchAdNums, 1);

    protected override void SetUp()
    {
        BuyButton.BMSEvent(BuyReport, $"{ShopId}");
        ShowGoods(orFirstItem: false);
        ShowMoney("BtnBuy/TxtOrigin", mShopCfg.OPrice);
        ShowMoney("BtnBuy/TxtHint", mShopCfg.NPrice);
        mTxtAd = BindText("BtnBuy/TxtAd");
        mTxtAd.SetShown(mShopCfg.AdvertTimes > 0);
    }

    protected override void Buy()
    {
        TraceLog.Error("GetDiamond");
        base.Buy();
    }

    private void ShowMoney(string path, string price)
    {
        var text = BindText(path);
        // NPrice decides for both texts, so a row without a current price hides the old one too.
        text.SetShown(mShopCfg.NPrice.Length > 0);
        text.SetSimpleTxt(price);
    }
}
