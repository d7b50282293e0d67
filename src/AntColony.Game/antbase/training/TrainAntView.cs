/*
 * Builds one entry per trainable soldier type when created, and on each showing deals the types
 * out to those entries again, owned ones first. A click comes back with the price the entry
 * stored; it leads through a video or a resource check to CommonTrain, which raises the level,
 * refreshes the entry and notifies the power popup and the resource listeners. The types and
 * entries are parallel lists of equal length, which the dealing out relies on.
 */
namespace AntColony.AntBase;

/// <summary>The training list: an entry for each soldier type that can be trained, the player's own types first.</summary>
[Panel("UI/View/Train/TrainAntView", ELayerRoot.Main, EViewDestroy.Cache_1)]
public sealed class TrainAntView : UIBoxBase
{
    private const string List = "Content/Scroll/Viewport/Content";

    private readonly List<int> mListType = [];
    private readonly List<TrainAntItem> mListItem = [];
    private UISourceNav mSourceNav = null!;

    protected override void OnCreate()
    {
        BindButton("Content/BtnClose", Close);
        mSourceNav = UISourceNav.BindTo(this, showAdd: true);
        SceneObject template = ItemTemplate($"{List}/Item");
        foreach ((int index, SoldierTypeCfg type) in ConfigData.soldiertype.soldiertype.Index())
        {
            if (type.id != (int)ESoldierType.BaseAnt)
            {
                // Both lists grow together, so there is an entry for each type.
                mListType.Add(type.id);
                mListItem.Add(AddElement<TrainAntItem>(template, $"Item{index}"));
                mListItem[^1].OnItemClick = OnItemClick;
            }
        }
    }

    protected override void OnShow()
    {
        Child<UiRect>("Content/Scroll").ReachDownTo(Child("Content/OjbBottom"));
        UiLayout.Rebuild(Child(List));
        mSourceNav.Show();
        RefreshItems();
    }

    /// <summary>
    /// The entries are hidden along with the view, and CommonTrain uses their pIsShow to tell
    /// whether there is one to refresh.
    /// </summary>
    protected override void OnHide()
    {
        mSourceNav.Hide();
        mListItem.ForEach(item => item.Hide());
    }

    protected override void OnDestroyUI() => mSourceNav.DestroyUI();

    protected override void ChangeListener(bool enable) => Listen(enable, ListenID.REFRESH_RESOURCE_VAL, RefreshRedDots);

    private void RefreshRedDots(object[] args) => mListItem.ForEach(item => item.RefreshRedDot());

    private void RefreshItems()
    {
        // Intersect drops duplicates, the base type and unknown soldiers, and keeps the order in
        // which the player's soldiers are listed.
        int[] owned =
            [.. LocalData.Instance.pListSoldierId.Select(id => ConfigData.soldier.GetById(id)?.type ?? 0).Intersect(mListType)];
        // Union puts the owned types first and the others after them, each once. With types 2, 3,
        // 4, 5 and owned 4, 2 the order is 4, 2, 3, 5.
        foreach ((TrainAntItem item, int type) in mListItem.Zip(owned.Union(mListType)))
        {
            item.InitInfo(type, ConfigData.soldiertype.GetById(type)!.name, owned.Contains(type));
            // Set before Show, whose OnShow hands it to the effects; one above the view keeps them
            // over its own layer.
            item.pSortingOrder = pSortingOrder + 1;
            item.Show();
            item.RefreshInfo();
            item.RefreshRedDot();
        }
    }

    private void OnItemClick(int type, int costType, int costVal)
    {
        // The entry is clicked with NoCurrency only for a video step, since the top level shows no
        // button. The level rises in the callback, not at the click.
        if (costType == TrainAntItem.NoCurrency)
        {
            SDKManager.Instance.ShowFullFeedOrRewardByBms(() =>
            {
                TavrikSdk.SendEvent($"ADtrain_{type}_message", "");
                CommonTrain(type);
            });
        }
        else if (LocalData.Instance.IsSourceEnough((ESourceType)costType, costVal, isShowTip: true, needRefreshSource: false))
        {
            CommonTrain(type);
        }
    }

    /// <summary>
    /// Both ways of paying end here, so the price has to be settled before the call.
    /// </summary>
    private void CommonTrain(int type)
    {
        TavrikSdk.SendEvent($"train_{type}_message", "");
        TrainModel.LevelUp(type);
        // A video's callback may arrive when the entries are hidden. The level still rises then,
        // and only the entry's own refresh is skipped.
        TrainAntItem? item = mListItem.Find(each => each.pIsShow && each.pType == type);
        (Vector3 position, int gain) = (item?.RTPowerPoint.Position ?? Vector3.Zero, item?.ADDPOWERVAL ?? 0);
        // Comes after the gain was read above, because it replaces ADDPOWERVAL with the gain of
        // the following step.
        item?.RefreshInfo();
        item?.PlayLevelUp();
        EventManager.Instance.Notify(ListenID.POWER_OPEN_VIEW, position, gain);
        // Comes last, so that the red dots are worked out from the entry's new price.
        EventManager.Instance.Notify(ListenID.REFRESH_RESOURCE_VAL);
    }

    private void Close()
    {
        Hide();
        EventManager.Instance.Notify(ListenID.OPEN_READY_VIEW);
    }
}
