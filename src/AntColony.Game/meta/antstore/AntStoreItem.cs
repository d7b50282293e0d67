namespace AntColony.Meta;

/// <summary>One soldier of the ant store, with its price and its ad progress.</summary>
public sealed class AntStoreItem : UIElement
{
    private const int BuyReport = 1801;
    private const int AdReport = 1802;

    private AddressedPicture mRawImgIcon = null!;
    private UIButton mBtnBuy = null!;
    private UIButton mBtnAd = null!;
    private UIImage mImgType = null!;
    private UIText mTxtAd = null!;

    public Action<AntStoreItem>? OnItemBuy { get; set; }

    public Action<AntStoreItem>? OnItemAD { get; set; }

    public SoldierCfg Soldier { get; private set; } = null!;

    /// <summary>The price row: the soldier's own, or else the last.</summary>
    public FuseCfg FuseCfg => ConfigData.fuse.GetById(Soldier.id, showTip: false) ?? ConfigData.fuse.fuse[^1];

    public AntStoreModel.AntStoreInfo StoreInfo =>
        EventManager.Instance.Call<AntStoreModel.AntStoreInfo>(CallID.GET_ANTSTORE_INFO, Soldier.id)!;

    public void InitInfo(SoldierCfg soldier)
    {
        Soldier = soldier;
        BindText("ImgLvl/TxtLvl").SetText(soldier.lv);
        BindText("TxtName").SetSimpleTxt(soldier.DisplayName());
        this.ShowPrice("BtnBuy/TxtNum", "BtnBuy/ImgProp", (int)ESourceType.Coin, FuseCfg.coin);
        mBtnBuy.BMSEvent(BuyReport, $"{soldier.id}");
        mBtnAd.BMSEvent(AdReport, $"{soldier.id}");
        mRawImgIcon.Show(soldier.icon);
        ClassIcon.ShowOn(mImgType, soldier.type, ClassIcon.Sheet.AntStore);
        RefreshAd();
    }

    public void RefreshAd()
    {
        this.ShowAdMark("BtnAD/Image");
        if (FuseCfg.ad == 1)
        {
            mTxtAd.SetText("免费领取");
        }
        else
        {
            mTxtAd.SetSimpleTxt($"{StoreInfo.AdCount}/{FuseCfg.ad}");
        }
    }

    protected override void OnCreate()
    {
        mRawImgIcon = new AddressedPicture(Child<UiPicture>("RawImgIcon"));
        mBtnBuy = BindButton("BtnBuy", () => OnItemBuy?.Invoke(this));
        mBtnAd = BindButton("BtnAD", () => OnItemAD?.Invoke(this));
        mImgType = BindImage("ImgType");
        mTxtAd = BindText("BtnAD/TxtAd");
    }

    protected override void OnHide() => mRawImgIcon.Clear();
}
