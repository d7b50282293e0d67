namespace AntColony.Carry;

/// <summary>The unique workers, each earned by watching its number of ads.</summary>
[Panel("UI/View/Carry/WorkAntShopView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class WorkAntShopView : UIBoxBase
{
    private ItemList<WorkShopItem> mListItem = null!;

    protected override void OnCreate()
    {
        pMaskType = MaskType.Mask;
        mListItem = new(this, "Content/Scroll/Viewport/Content/Item");
        BindButton("Content/BtnWorkShopClose", Hide);
    }

    protected override void OnShow()
    {
        var uniques = ConfigData.advancedworkerants.advancedworkerants.Where(row => row.type == (int)TransportAnts.EKind.Unique);
        mListItem.Fill(uniques, (item, row) => item.InitInfo(row, () => Reward(row)));
        SDKManager.Instance.ShowLargeFeed();
    }

    protected override void OnHide()
    {
        mListItem.Clear();
        SDKManager.Instance.HideLargeFeed();
    }

    private static CarryModel.WorkShopInfo InfoOf(AdvancedWorkerAntsCfg row) =>
        EventManager.Instance.Call<CarryModel.WorkShopInfo>(CallID.GET_WORKSHOP_INFO, row.id)!;

    private void Reward(AdvancedWorkerAntsCfg row)
    {
        var (info, owned) = (InfoOf(row), LocalData.Instance.pListUniqueWorkAnt);
        if (++info.WatchAdNums >= row.adWatch && !owned.Contains(row.id))
        {
            owned.Add(row.id);
            CarryAntManager.Instance.CreateWorkAnt(row.id, isRecruit: true);
        }

        EventManager.Instance.Notify(ListenID.WORKSHOP_SET_INFO, info);
        foreach (var item in mListItem.Items)
        {
            item.Refresh();
        }
    }

    /// <summary>One unique worker.</summary>
    public sealed class WorkShopItem : UIElement
    {
        private AdvancedWorkerAntsCfg AntsCfg = null!;

        public void InitInfo(AdvancedWorkerAntsCfg row, Action reward)
        {
            AntsCfg = row;
            BindImage("ImgAnt").SetIconByAddress(row.iconId);
            BindText("TxtName").SetText(row.nameStr);
            BindText("TxtDec").SetText(row.desc);
            BindButton("ObjBuy/BtnWorkAntBuy", () => SDKManager.Instance.ShowFullFeedOrRewardByBms(reward));
            this.ShowAdMark("ObjBuy/Image");
            Refresh();
        }

        public void Refresh()
        {
            var isOwned = LocalData.Instance.pListUniqueWorkAnt.Contains(AntsCfg.id);
            Child("ObjHad").SetActive(isOwned);
            Child("ObjBuy").SetActive(!isOwned);
            BindText("ObjBuy/TxtAd").SetSimpleTxt($"{InfoOf(AntsCfg).WatchAdNums}/{AntsCfg.adWatch}");
        }
    }
}
