/*
 * Shows how many free claims remain and hides the button once they are used up.
 */
namespace AntColony.Shop;

/// <summary>The day's free coins.</summary>
public sealed class ShopCoiGift() : ShopRow("BtnHint")
{
    private UIText mTxtInfo = null!;

    public override void Refresh()
    {
        // Never below zero: a limit of 2 with 3 claims shows 0.
        mTxtInfo.SetText(mShopCfg.ShopInfo, Math.Max(0, mShopCfg.LimitBuy - mShopInfo.DayBuyNum), mShopCfg.LimitBuy);
        BuyButton.SetShown(!IsSoldOut);
    }

    protected override void SetUp()
    {
        mTxtInfo = BindText("TxtInfo");
        ShowName();
        ShowAmount();
    }
}
