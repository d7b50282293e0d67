namespace AntColony.Meta;

/// <summary>The player's records of the shop's rows and boxes, and the pet of the day.</summary>
public sealed class ShopModel : BaseModel<ShopModel>
{
    private readonly SavedRecords<ShopInfo> mListShop = new(save => save.pListShop, info => info.ShopId);
    private readonly SavedRecords<ShopBoxInfo> mListShopBox = new(save => save.pListShopBox, info => info.ShopBoxId);

    public ShopInfo GetShopInfo(int shopId) => mListShop.Find(shopId) ?? mListShop.Add(new ShopInfo { ShopId = shopId });

    public void SetShopInfo(ShopInfo info) => mListShop.Store(info);

    public ShopBoxInfo GetShopBoxInfo(int boxId) =>
        mListShopBox.Find(boxId) ?? mListShopBox.Add(new ShopBoxInfo { ShopBoxId = boxId });

    public void SetShopBoxInfo(ShopBoxInfo info) => mListShopBox.Store(info);

    /// <summary>Starts a new day for the rows that are limited by the day.</summary>
    public void ResetInfo()
    {
        foreach (var row in ConfigData.shop.shop.Where(row => row.Reset != 0))
        {
            var info = GetShopInfo(row.id);
            info.DayBuyNum = 0;
            info.FreeBuyAd = 0;
            SetShopInfo(info);
        }
    }

    /// <summary>Draws the next pet of the day from those not bought yet; -1 when none is left.</summary>
    public void DrawShopPet()
    {
        var save = LocalData.Instance;
        List<int> candidates = [.. (ConfigData.shop.GetById(ShopView.SHOPPETID)?.PetId ?? []).Except(save.pListShopPet)];
        if (candidates.Count > 1)
        {
            candidates.Remove(save.pShopPetId);
        }

        save.pShopPetId = candidates.Count == 0 ? -1 : ExtendFunc.GetNumsRandom(candidates);
        save.Save();
    }

    /// <summary>What the player has done with one row.</summary>
    public sealed class ShopInfo
    {
        public int ShopId { get; set; }

        /// <summary>Purchases today; for a row that is not reset, ever.</summary>
        public int DayBuyNum { get; set; }

        public int FreeBuyAd { get; set; }

        public string? FreeDate { get; set; }

        public int WatchAdNums { get; set; }

        public static ShopInfo Of(int shopId) => EventManager.Instance.Call<ShopInfo>(CallID.GET_SHOP_INFO, shopId)!;

        public void Store() => EventManager.Instance.Notify(ListenID.SHOP_SET_INFO, this);
    }

    /// <summary>What the player has done with one box.</summary>
    public sealed class ShopBoxInfo
    {
        public int ShopBoxId { get; set; }

        /// <summary>All draws ever made, which the guarantee counts.</summary>
        public int BuyCount { get; set; }

        public int WatchAdNums { get; set; }

        public static ShopBoxInfo Of(int boxId) => EventManager.Instance.Call<ShopBoxInfo>(CallID.GET_SHOP_BOXINFO, boxId)!;

        public void Store() => EventManager.Instance.Notify(ListenID.SHOP_SET_BOXINFO, this);
    }
}
