namespace AntColony.Meta;

/// <summary>Sells every soldier that the hatch room has reached, the best first, for coins or for ads.</summary>
[Panel("UI/View/AntStore/AntStoreView", ELayerRoot.Main, EViewDestroy.Cache_1)]
public sealed class AntStoreView : UIBoxBase
{
    private const string Bottom = "Content/OjbBottom";
    private const float ScrollMargin = 70;

    private readonly List<AntStoreItem> mListItem = [];
    private UISourceNav mSourceNav = null!;
    private SceneObject mObjOrigin = null!;

    protected override void OnCreate()
    {
        mSourceNav = UISourceNav.BindTo(this, showAdd: false);
        mObjOrigin = ItemTemplate("Content/Scroll/Viewport/Content/Item");
        BindButton("Content/BtnClose", Hide);
        BindButton("ImgMask", Hide).IsNeedAnimation = false;
    }

    protected override void OnShow()
    {
        DornixLogic.PopNativeAd(DornixLogic.EDornixType.AntStoreView);
        DornixLogic.PopBanner(DornixLogic.EDornixType.AntStoreView);
        Child<UiRect>("Content/ImgBg").Height = this.Drop("Content/ImgBg", Bottom);
        Child<UiRect>("Content/Scroll").Height = this.Drop("Content/Scroll", Bottom) - ScrollMargin;
        foreach (var (index, soldier) in ConfigData.soldier.soldier.Index().Reverse())
        {
            if (soldier.lv <= PureBaseRoom.mRoomLvl)
            {
                AddRow(index, soldier);
            }
        }

        mSourceNav.Show();
    }

    protected override void OnHide()
    {
        mListItem.ForEach(item => item.Hide());
        mListItem.Clear();
        mSourceNav.Hide();
    }

    protected override void OnDestroyUI() => RemoveDynamicElements();

    private static void OnItemBuy(AntStoreItem item)
    {
        if (LocalData.Instance.IsSourceEnough(ESourceType.Coin, item.FuseCfg.coin, isShowTip: true))
        {
            Grant(item.Soldier);
        }
    }

    private static void OnItemAD(AntStoreItem item) => SDKManager.Instance.ShowFullFeedOrRewardByBms(() =>
    {
        var info = item.StoreInfo;
        if (++info.AdCount >= item.FuseCfg.ad)
        {
            info.AdCount = 0;
            Grant(item.Soldier);
        }

        if (item.IsAlive())
        {
            item.RefreshAd();
        }

        EventManager.Instance.Notify(ListenID.SET_ANTSOTRE_INFO, info);
    });

    private static void Grant(SoldierCfg soldier)
    {
        PureAntManager.Instance.NotifyGetAntNoView(soldier.id, 1, showGetView: true);
        Toast.Show("恭喜获得{0}", soldier.DisplayName());
    }

    private void AddRow(int index, SoldierCfg soldier)
    {
        var item = AddElement<AntStoreItem>(mObjOrigin, $"Item{index}");
        item.OnItemBuy = OnItemBuy;
        item.OnItemAD = OnItemAD;
        item.InitInfo(soldier);
        item.Show();
        item.Owner.SiblingIndex = int.MaxValue;
        mListItem.Add(item);
    }
}
