namespace AntColony.Meta;

/// <summary>Which of the one-time ant bundles have been had.</summary>
public sealed class AntWelfareModel : BaseModel<AntWelfareModel>
{
    public const int VipId = 19;
    public const int GoldId = 20;

    /// <summary>Counts an ad towards a bundle, and grants the bundle with the last one needed.</summary>
    public static void CountAd(ShopCfg bundle, int adsNeeded)
    {
        var info = ShopModel.ShopInfo.Of(bundle.id);
        if (++info.WatchAdNums >= adsNeeded)
        {
            HostCaller.Instance.GetShopProp(bundle);
            Record(bundle);
        }

        info.Store();
    }

    /// <summary>Saves a granted bundle as bought and takes it off offer.</summary>
    public static void Record(ShopCfg bundle)
    {
        TavrikSdk.SendEvent(bundle.PayId);
        UIManager.Instance.FindView(bundle.id == VipId ? nameof(AntWelfareVip) : nameof(AntWelfareGold))?.Hide();
        var bought = LocalData.Instance.pListBuyAntWelfareId;
        bought.Add(bundle.id);

        // A bundle paid for money is granted and saved before it is recorded here: a game that ends now must not offer it
        // again.
        LocalData.Instance.Save();
        if (bundle.id == VipId || ConfigData.global.Ints(GlobalId.AntWelfareGoods).All(bought.Contains))
        {
            EventManager.Instance.Notify(ListenID.ANTWELFATE_BTN_STATUE);
        }
    }
}
