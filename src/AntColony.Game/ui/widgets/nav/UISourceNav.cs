namespace AntColony.SourceNav;

/// <summary>
/// The currency bar: one slot for each currency, kept up to date while the bar is shown. Of the bars shown at once only
/// the one of the topmost view is seen: a popup with a bar of its own puts those beneath away until it closes.
/// </summary>
public class UISourceNav : UIElement
{
    private const int ShopPageCoins = 4;
    private const int ShopPageDiamonds = 3;
    private const float SettleSeconds = 0.5f;

    /// <summary>The bars that are shown, in the order of their shows.</summary>
    private static readonly List<UISourceNav> sShown = [];

    private readonly List<UISourceItem> mListItem = [];
    private SceneObject mObjOrigin = null!;
    private UIBoxBase? mHost;
    private bool mListening;

    /// <summary>Whether the bar plays the attention effects; to be set before the first show.</summary>
    public bool pIsShowBreathEft { get; set; }

    /// <summary>Attaches the bar at a view's child "UIHorSourceNav" with the usual slots: diamonds, then coins.</summary>
    public static UISourceNav BindTo(UIBase host, bool showAdd)
    {
        var bar = host.Bind<UISourceNav>("UIHorSourceNav");
        bar.mHost = host as UIBoxBase;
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
        sShown.Remove(this);
        sShown.Add(this);
        ShowTopmostOnly();
        Run(DealyGetPos());
    }

    protected override void OnHide()
    {
        ChangeListener(false);
        mListItem.ForEach(slot => slot.Hide());
        Forget();
    }

    protected override void OnDestroyUI() => RemoveSlots();

    // A host that is deleted without hiding its bar must not leave it on the bus.
    protected override void OnDestroyed()
    {
        ChangeListener(false);
        Forget();
    }

    /// <summary>Where the bar's host is drawn among the views; a later show wins a tie.</summary>
    private int Order => mHost.IsAlive() ? mHost.pSortingOrder : int.MinValue;

    /// <summary>Leaves only the bar of the topmost view in sight; one that comes back tells the flight its icons again.</summary>
    private static void ShowTopmostOnly()
    {
        sShown.RemoveAll(bar => !bar.IsAlive());
        var top = sShown.LastOrDefault(bar => bar.Order == sShown.Max(other => other.Order));
        foreach (var bar in sShown)
        {
            var uncovered = bar == top && !bar.Owner.ActiveSelf;
            bar.Owner.SetActive(bar == top);
            if (uncovered)
            {
                bar.Run(bar.DealyGetPos());
            }
        }
    }

    private void Forget()
    {
        if (sShown.Remove(this))
        {
            ShowTopmostOnly();
        }
    }

    private void RemoveSlots()
    {
        RemoveDynamicElements();
        mListItem.Clear();
    }

    // A host may show a bar again while another's covers it.
    private void ChangeListener(bool enable)
    {
        if (enable == mListening)
        {
            return;
        }

        mListening = enable;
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
