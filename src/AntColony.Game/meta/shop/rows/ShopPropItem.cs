/*
 * Fills the row of a battle prop once, in SetUp, with CostNum alone as its price.
 */
namespace AntColony.Shop;

/// <summary>Battle props for a price.</summary>
public sealed class ShopPropItem() : ShopRow("BtnBuy")
{
    protected override void SetUp()
    {
        ShowGoods(orFirstItem: true);
        ShowName();
        BindText("BtnBuy/TxtHint").SetText(mShopCfg.CostNum);
    }
}
