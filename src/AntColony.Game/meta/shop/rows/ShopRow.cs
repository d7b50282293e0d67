namespace AntColony.Shop;

/// <summary>The widget of one row of the shop table. Its button asks the shop to sell the row.</summary>
public abstract class ShopRow(string buttonPath) : UIElement
{
    public int ShopId => mShopCfg.id;

    protected ShopCfg mShopCfg { get; private set; } = null!;

    protected ShopModel.ShopInfo mShopInfo => ShopModel.ShopInfo.Of(ShopId);

    protected UIButton BuyButton { get; private set; } = null!;

    protected bool IsSoldOut => mShopInfo.DayBuyNum >= mShopCfg.LimitBuy;

    public void InitInfo(ShopCfg row)
    {
        mShopCfg = row;
        BuyButton = BindButton(buttonPath, Buy);
        SetUp();
    }

    /// <summary>Shows what changes with the row's record; runs on every show and after a purchase.</summary>
    public virtual void Refresh()
    {
    }

    /// <summary>Shows what never changes.</summary>
    protected abstract void SetUp();

    protected override void OnShow()
    {
        ShowAdMarks();
        Refresh();
    }

    /// <summary>Shows the video marks where the row's button plays a video.</summary>
    protected virtual void ShowAdMarks() => this.ShowAdMarks(ShopView.AdCallOf(mShopCfg));

    protected virtual void Buy() => EventManager.Instance.Notify(ListenID.SHOP_ITEM_BUY, ShopId);

    protected void ShowName() => BindText("TxtName").SetText(mShopCfg.ShopName);

    protected void ShowAmount() => BindText("TxtNum").SetSimpleTxt($"x{mShopCfg.GetSourcesNums.FirstOrDefault()}");

    /// <summary>The row's own picture, when it has one, or else that of its first item where asked for, and the amount.</summary>
    protected void ShowGoods(bool orFirstItem)
    {
        var icon = BindImage("ImgIcon");
        if (mShopCfg.Icon.Length > 0)
        {
            icon.SetIcon(AltasDef.Shop, mShopCfg.Icon, nativeSize: true);
        }
        else if (orFirstItem)
        {
            icon.SetItemIcon(mShopCfg.GetSourcesId.FirstOrDefault());
        }

        ShowAmount();
    }
}
