/*
 * Draws the shop row for the pet whose id is saved in pShopPetId. SetUp, run by InitInfo, creates
 * the picture and the countdown and writes the fixed texts; Refresh fills in the pet on show and
 * after a purchase; OnHide stops the countdown and clears the picture.
 */
namespace AntColony.Shop;

/// <summary>The pet of the day.</summary>
public sealed class ShopPetItem() : ShopRow("BtnHint")
{
    private const string Badge = "TxtPet/Image (2)";

    /// <summary>
    /// Null until SetUp has run. Adopt hides the widget before InitInfo, so the other methods allow
    /// for null.
    /// </summary>
    private AddressedPicture? mPicture;
    private UITickTxt? mTxtTime;

    public override void Refresh()
    {
        // A save may name a pet that the tables no longer have.
        if (ConfigData.pet.GetById(LocalData.Instance.pShopPetId) is not { } pet)
        {
            return;
        }

        BindText("TxtPet").SetText(pet.name);
        BindText("TxtDes").SetText(pet.ShopDes);
        mPicture?.Show(pet.Icon);
        mTxtTime?.NotifyStart(ShopView.SecondsToMidnight, UITickTxt.EFormatType.Format1);
        var grade = PetGrade.Of(pet);
        BindImage(Badge).SetIcon(AltasDef.Pet, grade.Badge);
        BindText($"{Badge}/Text").SetText(grade.Label);
    }

    protected override void SetUp()
    {
        mPicture = new AddressedPicture(Child<UiPicture>("RawImage"));
        mTxtTime = Bind<UITickTxt>("TxtTime");
        ShowName();
        BindText("TxtInfo").SetText(mShopCfg.ShopInfo);
        // A row with NPrice shows that text and no ImgProp; without it the price comes from
        // CostType and CostNum.
        if (mShopCfg.NPrice.Length > 0)
        {
            BindText("BtnHint/Text").SetSimpleTxt(mShopCfg.NPrice);
            Child("BtnHint/Text/ImgProp").SetActive(false);
        }
        else
        {
            this.ShowPrice("BtnHint/Text", "BtnHint/Text/ImgProp", mShopCfg.CostType, mShopCfg.CostNum);
        }
    }

    protected override void OnHide()
    {
        mTxtTime?.NotifyStop();
        mPicture?.Clear();
    }
}
