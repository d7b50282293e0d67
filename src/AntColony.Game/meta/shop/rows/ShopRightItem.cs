/*
 * Swaps the buy button and description for the TxtHad notice once DayBuyNum has reached LimitBuy;
 * SetUp writes the texts, and Refresh only toggles them, on show and after a purchase.
 */
namespace AntColony.Shop;

/// <summary>The right to play without interstitial ads.</summary>
public sealed class ShopRightItem() : ShopRow("BtnHint")
{
    private const int BuyReport = 1705;

    public override void Refresh()
    {
        BuyButton.SetShown(!IsSoldOut);
        Child("TxtInfo").SetActive(!IsSoldOut);
        Child("TxtHad").SetActive(IsSoldOut);
    }

    protected override void SetUp()
    {
        BuyButton.BMSEvent(BuyReport);
        ShowName();
        BindText("TxtInfo").SetText(mShopCfg.ShopInfo);
        BindText("TxtHad").SetText("已去掉所有插屏广告！");
        BindText("BtnHint/Text").SetSimpleTxt(mShopCfg.NPrice);
    }
}
