/*
 * Shares the buttons and purchase request of the boxes. InitInfo picks the button, and a subclass
 * decides in OnAdWatched when enough ads were seen to call Buy.
 */
namespace AntColony.Shop;

/// <summary>A box of the box table, with either a price button or an ad button.</summary>
public abstract class ShopPricedBox : UIElement
{
    private UIButton mBtnHint = null!;
    private UIButton mBtnAd = null!;

    public ShopBoxCfg ShopBoxCfg { get; private set; } = null!;

    public int ShopBoxId => ShopBoxCfg.id;

    public virtual void InitInfo(ShopBoxCfg box)
    {
        ShopBoxCfg = box;
        // The buttons come from OnCreate, which must run first. A cost of 0 leaves only the ad
        // button.
        mBtnHint.SetShown(box.CostNum > 0);
        mBtnAd.SetShown(box.CostNum <= 0);
        if (box.CostNum > 0)
        {
            this.ShowPrice("BtnHint/Text", "BtnHint/Text/ImgProp", box.CostType, box.CostNum);
        }
    }

    protected override void OnCreate()
    {
        mBtnHint = BindButton("BtnHint", Buy);
        mBtnAd = BindButton("BtnAd", () => SDKManager.Instance.ShowFullFeedOrRewardByBms(OnAdWatched));
    }

    protected override void OnShow() => mBtnAd.ShowAdMarks();

    protected abstract void OnAdWatched();

    protected void ShowName() => BindText("TxtName").SetText(ShopBoxCfg.ShopName);

    /// <summary>
    /// Only asks: ShopView checks the price and makes the draw.
    /// </summary>
    protected void Buy() => EventManager.Instance.Notify(ListenID.SHOP_BOX_BUY, ShopBoxId);
}
