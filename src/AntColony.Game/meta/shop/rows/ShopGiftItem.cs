/*
 * Shows a bundle that is sold for money or for ads. SetUp reads the kind from the object's name
 * and fixes the texts that depend on it, OnShow fills in the description and the cells, and
 * Refresh renews the price or ad count, the day's count and the button. A sold-out bundle loses
 * its button, and one of the New kind hides altogether.
 */
namespace AntColony.Shop;

/// <summary>A gift bundle with a cell for each of its goods. The name of its object tells its kind.</summary>
public sealed class ShopGiftItem() : ShopRow("BtnHint")
{
    private const int NewGiftReport = 1701;
    private const int RaiseGiftReport = 1702;

    private EGifyType mType;
    private UIText mTxtHint = null!;
    private UIText mTxtInfo = null!;
    private UIText mTxtLimitCount = null!;
    private SceneObject mObjOrigin = null!;

    public enum EGifyType
    {
        /// <summary>Leaves the page when it is sold out.</summary>
        New,

        /// <summary>Stays on the page, and counts the day's purchases.</summary>
        Raise,
    }

    public enum EGiftSourceType
    {
        Prop,
        Ant,
        Pet,
    }

    public override void Refresh()
    {
        BuyButton.SetShown(!IsSoldOut);
        // A money price wins over ads. With neither, the button's text is left as it is.
        if (mShopCfg.NPrice.Length > 0)
        {
            mTxtHint.SetSimpleTxt(mShopCfg.NPrice);
        }
        else if (mShopCfg.AdvertTimes > 0)
        {
            mTxtHint.SetText(OfferDisplay.AdProgress, mShopInfo.WatchAdNums, mShopCfg.AdvertTimes);
        }

        mTxtLimitCount.SetText("每日限购{0}/{1}", mShopInfo.DayBuyNum, mShopCfg.LimitBuy);
        if (IsSoldOut && mType == EGifyType.New)
        {
            Hide();
        }
    }

    protected override void SetUp()
    {
        // Must come first, since the report number and the texts below depend on it. A name other
        // than Gift_Raise makes the gift New.
        mType = Owner.Name == "Gift_Raise" ? EGifyType.Raise : EGifyType.New;
        BuyButton.BMSEvent(mType == EGifyType.New ? NewGiftReport : RaiseGiftReport);
        mObjOrigin = ItemTemplate("Layout/Item");
        mTxtHint = BindText("BtnHint/Text");
        mTxtInfo = BindText("TxtInfo");
        mTxtLimitCount = BindText("TxtLimitCount");
        // A limit of 1 needs no counter, so the count appears only for a Raise gift with another
        // limit.
        mTxtLimitCount.SetShown(mType == EGifyType.Raise && mShopCfg.LimitBuy != 1);
        var once = BindText("TxtOnce");
        once.SetText("限购1次");
        once.SetShown(mType == EGifyType.New);
        ShowName();
        Child("BtnHint/ImgAd").SetActive(SDKManager.Instance.rewardedVideo == 1);
    }

    /// <summary>The mark follows the video switch as the gift is set up, whatever the gift is paid with.</summary>
    protected override void ShowAdMarks()
    {
    }

    protected override void OnShow()
    {
        ShowInfo();
        ShowCells();
        base.OnShow();
    }

    private void ShowInfo()
    {
        mTxtInfo.SetShown(mShopCfg.ShopInfo.Length > 0);
        var offsets = mShopCfg.AntUpIds;
        // Fills the description's placeholders: {0} from the first offset, {1} from the last and
        // {2} with the number of ants. Offsets 1, 2, 3 use 1 and 3, and a single offset serves for
        // both. Other gifts pass no numbers.
        object[] numbers = mType == EGifyType.Raise && offsets.Length > 0
            ? [HostCaller.SoldierAboveRoom(offsets[0]), HostCaller.SoldierAboveRoom(offsets[^1]), mShopCfg.GetAntNums]
            : [];
        mTxtInfo.SetText(mShopCfg.ShopInfo, numbers);
    }

    private void ShowCells()
    {
        if (mShopCfg.GetAntNums > 0)
        {
            Cell("Ant").Refresh(EGiftSourceType.Ant, 0, mShopCfg.GetAntNums);
        }

        // The table marks "no pet" by an empty list or a leading 0. One pet is shown however many
        // ids are listed.
        if (mShopCfg.PetId is [not 0, ..])
        {
            Cell("Pet").Refresh(EGiftSourceType.Pet, 0, 1);
        }

        // Zip stops at the shorter list, so 3 items with 2 amounts give the cells Item0 and Item1
        // only.
        foreach (var (index, (item, amount)) in mShopCfg.GetSourcesId.Zip(mShopCfg.GetSourcesNums).Index())
        {
            Cell($"Item{index}").Refresh(EGiftSourceType.Prop, item, amount);
        }
    }

    private GiftSource Cell(string name) => AddElement<GiftSource>(mObjOrigin, name);

    /// <summary>One of the goods, with its amount.</summary>
    public sealed class GiftSource : UIElement
    {
        public void Refresh(EGiftSourceType kind, int item, int number)
        {
            // The kind is tested before the item, because pets and ants are passed with item 0. A
            // prop that is neither one of the listed sources nor in the item table gets null and
            // so no icon.
            var image = (kind, (ESourceType)item) switch
            {
                (EGiftSourceType.Pet, _) => "ImgPet",
                (EGiftSourceType.Ant, _) => "ImgAnt",
                (_, ESourceType.Coin or ESourceType.Energy or ESourceType.PetProp) => "ImgSource",
                (_, ESourceType.AtkProp1 or ESourceType.PowerRecProp1) => "ImgProp",
                _ => ConfigData.item.GetById(item) is null ? null : "ImgSkill",
            };
            Show();
            Child("Imgs").ShowOnlyChild(image);
            // Only props have an item id to look up an icon by.
            if (kind == EGiftSourceType.Prop && image is not null)
            {
                BindImage($"Imgs/{image}").SetItemIcon(item, nativeSize: true);
            }

            var amount = BindText("TxtNum");
            amount.SetAmount(number);
            // Measured after the text is set, as the width must fit the new number.
            amount.rectTransform.Width = amount.GetPreferredWidth();
        }
    }
}
