namespace AntColony.SourceNav;

/// <summary>
/// The currency bar: one slot for each currency, kept up to date while the bar is shown. It shows and hides with its host;
/// every host lays it in one place, so a popup's bar covers the one beneath exactly.
/// </summary>
public class UISourceNav : UIElement
{
    private const int ShopPageCoins = 4;
    private const int ShopPageDiamonds = 3;
    private const float SettleSeconds = 0.5f;

    private readonly List<UISourceItem> mListItem = [];
    private SceneObject mObjOrigin = null!;

    /// <summary>Whether the bar plays the attention effects; to be set before the first show.</summary>
    public bool pIsShowBreathEft { get; set; }

    /// <summary>Attaches the bar at a view's child "UIHorSourceNav" with the usual slots: diamonds, then coins.</summary>
    public static UISourceNav BindTo(UIBase host, bool showAdd)
    {
        var bar = host.Bind<UISourceNav>("UIHorSourceNav");
        bar.InitSourcesId([(int)ESourceType.Energy, (int)ESourceType.Coin], showAdd);
        return bar;
    }

    public void InitSourcesId(int[] sources, bool showAdd)
    {
        RemoveSlots();
        foreach (var id in sources)
        {
            var slot = AddElement<UISourceItem>(mObjOrigin, $"Source_{id}");
            slot.InitInfo(id, showAdd);
            slot.OnSystemBtnClick = OnSystemIdClick;
            slot.Show();
            mListItem.Add(slot);
        }
    }

    public void RefreshSource(bool isInit)
    {
        foreach (var slot in mListItem)
        {
            if (isInit)
            {
                slot.RefreshSize();
            }

            slot.RefreshSource();
            slot.Show();
        }
    }

    /// <summary>A slot's "+": opens the shop on the page of that currency.</summary>
    public virtual void OnSystemIdClick(int systemId)
    {
        var type = (ESourceType)systemId;
        if (type is not (ESourceType.Coin or ESourceType.Energy))
        {
            return;
        }

        if (!GameChapterLogic.Instance.HasReached(GlobalId.ShopLevel))
        {
            Toast.Show(Toast.Locked);
            return;
        }

        var bus = EventManager.Instance;
        bus.Notify(ListenID.TURNTABLE_CLOSE_VIEW);
        bus.Notify(ListenID.PIC_CLOSE_VIEW);
        bus.Notify(ListenID.SHOP_OPEN_VIEW, type == ESourceType.Coin ? ShopPageCoins : ShopPageDiamonds);
    }

    protected override void OnCreate() => mObjOrigin = ItemTemplate("Item");

    protected override void OnShow()
    {
        ChangeListener(true);
        RefreshSource(true);
        Run(DealyGetPos());
    }

    protected override void OnHide()
    {
        ChangeListener(false);
        mListItem.ForEach(slot => slot.Hide());
    }

    protected override void OnDestroyUI() => RemoveSlots();

    private void RemoveSlots()
    {
        RemoveDynamicElements();
        mListItem.Clear();
    }

    private void ChangeListener(bool enable)
    {
        var bus = EventManager.Instance;
        bus.ChangeListener(enable, ListenID.REFRESH_RESOURCE_VAL, RefreshSourceNav);
        bus.ChangeListener(enable, ListenID.INCOME_SOURCE_VAL, RefreshIncomeVal);
        if (pIsShowBreathEft)
        {
            bus.ChangeListener(enable, ListenID.SHOW_RESOURCE_EFT, ShowCoinSourceEft);
        }
    }

    private void RefreshSourceNav(object[] objs) => RefreshSource(false);

    private void RefreshIncomeVal(object[] objs) =>
        mListItem.FindAll(slot => slot.pSourceType == ESourceType.Coin).ForEach(slot => slot.RefreshIncome(objs.At<int>(0)));

    private void ShowCoinSourceEft(object[] objs) => mListItem.ForEach(slot => slot.RefreshBreathEft(objs.At<ESourceType>(0)));

    /// <summary>Tells the currency flight where the icons are, once the layout has settled.</summary>
    private IEnumerable<Wait> DealyGetPos()
    {
        yield return Wait.Seconds(SettleSeconds);
        foreach (var slot in mListItem)
        {
            var place = new Vector3(ExtendFunc.GetUIAdjustPosByWorldPos(slot.pImg.Owner.Position, Vector2.Zero), 0);
            if (slot.pSourceType == ESourceType.Coin)
            {
                SourceFlyView.COIN_ICONPOS = place;
            }
            else if (slot.pSourceType == ESourceType.Energy)
            {
                SourceFlyView.ENERGY_ICONPOS = place;
            }
        }
    }
}
