namespace AntColony.Meta;

// The three ways to pay for a row: money, an ad, or a currency of the game.
public sealed partial class ShopView
{
    /// <summary>The row of diamonds for a video.</summary>
    public const int FreeDiamondsId = 3;

    private const float SecondsBetweenPayments = 2;

    private float mPayTime;

    /// <summary>Completes the purchase of a row whose ad has been watched.</summary>
    public static void Reward(ShopCfg row)
    {
        TavrikSdk.SendEvent($"mianLnadShopReward_{row.id}");
        var info = ShopModel.ShopInfo.Of(row.id);
        info.WatchAdNums = 0;
        if (row.LimitBuy >= 1)
        {
            info.DayBuyNum++;
        }

        info.Store();
        HostCaller.Instance.GetShopProp(row);
        Toast.Show(HostCaller.Bought);
        EventManager.Instance.Notify(ListenID.SHOP_ITEM_REFRESH, row.id);
    }

    /// <summary>
    /// How a row is sold for an ad, as <see cref="OnItemBuy"/> decides: not at all when it has a price, always by a video
    /// for the free diamonds, else through the ad scheduler.
    /// </summary>
    public static AdCall AdCallOf(ShopCfg row) => row switch
    {
        { PayId.Length: > 0 } or { CostType: > 0 } or { AdvertTimes: <= 0 } => AdCall.None,
        { id: FreeDiamondsId } => AdCall.Video,
        _ => AdCall.Scheduler,
    };

    private static void BuyWithAd(ShopCfg row)
    {
        TavrikSdk.SendEvent($"mianLnadShopAdClick_{row.id}");
        if (row.id == FreeDiamondsId)
        {
            TraceLog.Error("吊起激励");
            SDKManager.Instance.Rewards(() => Reward(row));
        }
        else
        {
            SDKManager.Instance.ShowFullFeedOrRewardByBms(() => Reward(row));
        }
    }

    private static void BuyWithCurrency(ShopCfg row)
    {
        TavrikSdk.SendEvent($"shopCoinClick_{row.id}");
        if (LocalData.Instance.IsSourceEnough((ESourceType)row.CostType, row.CostNum, isShowTip: true, needRefreshSource: false))
        {
            TavrikSdk.SendEvent($"ad_shopcoin{row.id}");
            HostCaller.Instance.GetShopProp(row);
        }
    }

    private void OnItemBuy(object[] args)
    {
        var shopId = args.At<int>(0);
        var row = ConfigData.shop.GetById(shopId);
        TraceLog.Error($"shopID:{shopId}");
        switch (row)
        {
            case { PayId.Length: > 0 }:
                BuyWithMoney(row);
                break;
            case { CostType: > 0 }:
                BuyWithCurrency(row);
                break;
            case { AdvertTimes: > 0 }:
                BuyWithAd(row);
                break;
        }
    }

    private void BuyWithMoney(ShopCfg row)
    {
        if (mPayTime > 0 && Time.Real - mPayTime < SecondsBetweenPayments)
        {
            Toast.Show(HostCaller.TooSoon);
            return;
        }

        TavrikSdk.SendEvent($"shopAdClick_{row.id}");
        mPayTime = Time.Real;
        HostCaller.Instance.Buy(HostCaller.EPayType.Shop, row.PayId);
    }
}
