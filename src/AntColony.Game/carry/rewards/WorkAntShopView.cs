/*
 * Lists the workers of the unique kind and counts the ads watched towards each. A buy click passes
 * through OnItemClick, which remembers the worker and asks for an ad; OnReward then raises the
 * count and, once it is high enough, records and creates the worker. The count lives in an object
 * that CarryModel hands out through GET_WORKSHOP_INFO, and WORKSHOP_SET_INFO sends it back there
 * to be saved.
 */
namespace AntColony.Carry;

/// <summary>The unique workers, each earned by watching its number of ads.</summary>
[Panel("UI/View/Carry/WorkAntShopView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class WorkAntShopView : UIBoxBase
{
    private readonly List<WorkShopItem> mListItem = [];
    /// <summary>
    /// The choice is kept in fields because the ad's callback takes no arguments.
    /// </summary>
    private int _id;
    private int _index;

    protected override void OnCreate()
    {
        pMaskType = MaskType.Mask;
        var template = ItemTemplate("Content/Scroll/Viewport/Content/Item");
        foreach (var (position, row) in ConfigData.advancedworkerants.advancedworkerants.Index())
        {
            if (row.type == (int)TransportAnts.EKind.Unique)
            {
                // The name uses the row's place in the whole table, so the numbers may have gaps:
                // if only the third row is unique, its item is Item2 but stands at index 0 of
                // mListItem.
                var item = AddElement<WorkShopItem>(template, $"Item{position}");
                item.InitInfo(row, OnItemClick);
                mListItem.Add(item);
            }
        }

        BindButton("Content/BtnWorkShopClose", Hide);
    }

    protected override void OnShow() => mListItem.ForEach(item => item.Show());

    protected override void OnHide()
    {
        mListItem.ForEach(item => item.Hide());
        SDKManager.Instance.HideLargeFeed();
    }

    private void OnItemClick(int id)
    {
        _id = id;
        _index = mListItem.FindIndex(item => item.WorkAntId == id);
        if (_index >= 0)
        {
            SDKManager.Instance.ShowFullFeedOrRewardByBms(OnReward);
        }
    }

    private void OnReward()
    {
        var item = mListItem[_index];
        // Refresh fills Info while the worker is not owned, and the buy button's group is active
        // only then.
        var info = item.Info!;
        var owned = LocalData.Instance.pListUniqueWorkAnt;
        // With adWatch at 3, the first two ads only raise the count and the third gives the
        // worker. A saved count already past the requirement also passes.
        if (++info.WatchAdNums >= item.AntsCfg.adWatch)
        {
            // Keeps an id from entering the owned list twice.
            if (!owned.Contains(_id))
            {
                owned.Add(_id);
            }

            CarryAntManager.Instance.CreateWorkAnt(_id, isRecruit: true);
        }

        // Sent after the owned list has changed, because the model's handler saves: the count and
        // the ownership are stored together.
        EventManager.Instance.Notify(ListenID.WORKSHOP_SET_INFO, info);
        item.Refresh();
    }

    /// <summary>One unique worker.</summary>
    public sealed class WorkShopItem : UIElement
    {
        private Action<int> OnItemBuy = null!;

        public AdvancedWorkerAntsCfg AntsCfg { get; private set; } = null!;

        public int WorkAntId => AntsCfg.id;

        public CarryModel.WorkShopInfo? Info { get; private set; }

        public void InitInfo(AdvancedWorkerAntsCfg row, Action<int> onItemBuy)
        {
            (AntsCfg, OnItemBuy) = (row, onItemBuy);
            BindImage("ImgAnt").SetIconByAddress(row.iconId);
            BindButton("ObjBuy/BtnWorkAntBuy", () => OnItemBuy(WorkAntId));
        }

        public void Refresh()
        {
            var isOwned = LocalData.Instance.pListUniqueWorkAnt.Contains(WorkAntId);
            Child("ObjHad").SetActive(isOwned);
            Child("ObjBuy").SetActive(!isOwned);
            // An owned worker needs no count, so Info keeps whatever it held before.
            if (!isOwned)
            {
                Info = EventManager.Instance.Call<CarryModel.WorkShopInfo>(CallID.GET_WORKSHOP_INFO, WorkAntId);
                BindText("ObjBuy/TxtAd").SetSimpleTxt(Info is null ? "" : $"{Info.WatchAdNums}/{AntsCfg.adWatch}");
            }
        }

        protected override void OnShow()
        {
            BindText("TxtName").SetText(AntsCfg.nameStr);
            BindText("TxtDec").SetText(AntsCfg.desc);
            this.ShowAdMark("ObjBuy/Image");
            Refresh();
            SDKManager.Instance.ShowLargeFeed();
        }
    }
}
