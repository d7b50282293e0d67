/*
 * Sets up a coin row once, with its price taken straight from CostNum as a bare number.
 */
namespace AntColony.Shop;

/// <summary>Coins for diamonds.</summary>
public sealed class ShopCoiItem() : ShopRow("BtnBuy")
{
    private const int BuyReport = 1704;

    protected override void SetUp()
    {
        BuyButton.BMSEvent(BuyReport, $"{ShopId}");
        ShowGoods(orFirstItem: false);
        BindText("BtnBuy/TxtHint").SetText(mShopCfg.CostNum);
    }
}
