/*
 * Adds an ad counter and a guarantee hint to the priced box. Both are read from the box's saved
 * record, and InitInfo must have set the box before it is shown.
 */
namespace AntColony.Shop;

/// <summary>A pet box: a draw for its price or for several ads, with the count to its guarantee.</summary>
public sealed class ShopPetBoxItem : ShopPricedBox
{
    private UIText mTxtCount = null!;
    private UIText mTxtAd = null!;

    public void RefreshUI()
    {
        var info = ShopModel.ShopBoxInfo.Of(ShopBoxId);
        var period = ShopBoxCfg.HugeCount;
        mTxtCount.SetShown(period != 0);
        if (period != 0)
        {
            // With a period of 10 and 13 draws made, 7 remain, matching the draw number that
            // DrawPet tests.
            mTxtCount.SetText("{0}次内必得1个超稀有", period - Math.Max(info.BuyCount, 0) % period);
        }

        ShowAdCount(info);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mTxtCount = BindText("TxtCount");
        mTxtAd = BindText("BtnAd/TxtAd");
    }

    protected override void OnShow()
    {
        ShowName();
        RefreshUI();
        base.OnShow();
    }

    protected override void OnAdWatched()
    {
        var info = ShopModel.ShopBoxInfo.Of(ShopBoxId);
        info.WatchAdNums++;
        ShowAdCount(info);
        if (info.WatchAdNums < ShopBoxCfg.AdvertTimes)
        {
            info.Store();
        }
        else
        {
            // The zero isn't stored here: the purchase that Buy triggers clears the counter in the
            // record and stores it.
            info.WatchAdNums = 0;
            Buy();
        }
    }

    private void ShowAdCount(ShopModel.ShopBoxInfo info) =>
        mTxtAd.SetText(OfferDisplay.AdProgress, info.WatchAdNums, ShopBoxCfg.AdvertTimes);
}
