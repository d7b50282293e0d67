namespace AntColony.Meta;

/// <summary>The ads watched towards each ant of the store.</summary>
public sealed class AntStoreModel : BaseModel<AntStoreModel>
{
    private readonly SavedRecords<AntStoreInfo> mListShop = new(save => save.pListStore, info => info.AntId, FitToTable);

    public AntStoreInfo GetShopInfo(int id) => mListShop.Find(id) ?? mListShop.Add(new AntStoreInfo { AntId = id });

    public void SetShopInfo(AntStoreInfo info) => mListShop.Store(info);

    /// <summary>When the table has come to ask for fewer ads than were watched, one more earns the ant.</summary>
    private static void FitToTable(AntStoreInfo info)
    {
        if (ConfigData.fuse.GetById(info.AntId, showTip: false) is { } price && price.ad < info.AdCount)
        {
            info.AdCount = price.ad - 1;
        }
    }

    /// <summary>The progress towards one free ant.</summary>
    public sealed class AntStoreInfo
    {
        public int AntId { get; set; }

        public int AdCount { get; set; }
    }
}
