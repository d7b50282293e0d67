/*
 * Looks up what a pet's sale pays, lists it, and on confirmation grants it and announces the sale.
 * The record stays in the collection here; PetView removes it when it hears PET_SELL_CONFIRM.
 * OnShow stores the level row that Sell uses, so the amounts paid are the amounts listed.
 */
namespace AntColony.Pets;

/// <summary>Asks before a pet is sold, and pays for it. Parameter: its record.</summary>
[Panel("UI/View/PetCave/PetSellView", ELayerRoot.Pop, EViewDestroy.UnClear)]
public sealed class PetSellView : UIBoxBase
{
    private ItemList<PetSellItem> mItems = null!;
    private PetModelLogic.PetNewInfo? mPetNewInfo;
    private PetLevel? mLevel;

    protected override void OnCreate()
    {
        pMaskType = MaskType.ClickHide;
        mItems = new(this, "Content/Items/Item");
        BindButton("Content/BtnPetSellClose", Hide);
        BindButton("Content/BtnPetSellCancel", Hide);
        BindButton("Content/BtnPetSellSure", Sell);
    }

    protected override void OnShow()
    {
        mPetNewInfo = pParams.At<PetModelLogic.PetNewInfo?>(0);
        // A missing pet or level row gives null: the name is hidden, no row is filled, and Sell
        // returns without paying.
        mLevel = mPetNewInfo is null ? null : PetLevel.Of(mPetNewInfo);
        Child("Content/TxtName").SetActive(mLevel is not null);
        if (mLevel is not null)
        {
            BindText("Content/TxtName").SetText("是否贩卖{0}", ExtendFunc.Language(mLevel.Pet.name));
            // Zip pairs each kind with the amount at the same position and stops at the shorter
            // list.
            mItems.Fill(mLevel.SaleKinds.Zip(mLevel.SaleAmounts), (row, pay) => row.Refresh(pay.First, pay.Second));
        }
    }

    protected override void OnHide() => mItems.Clear();

    private void Sell()
    {
        if (mLevel is not { } level || mPetNewInfo is not { } pet)
        {
            return;
        }

        // The battle pet cannot be sold. The dialog stays open after the message.
        if (pet.Id == LocalData.Instance.pPetPopId)
        {
            Toast.Show("需要先下阵");
            return;
        }

        // The pay is granted while the pet is still owned, which is why PetView notifies the
        // badges again after removing it.
        LocalData.Instance.Add(level.SaleKinds, level.SaleAmounts, needRefreshSource: false);
        GetQueueLogic.ShowGranted(level.SaleKinds, level.SaleAmounts);
        Hide();
        EventManager.Instance.Notify(ListenID.PET_SELL_CONFIRM, pet);
    }

    /// <summary>One thing that the sale pays.</summary>
    public sealed class PetSellItem : UIElement
    {
        public void Refresh(int kind, int amount)
        {
            BindImage("ImgProp").SetItemIcon(kind, nativeSize: true);
            BindText("Txt").SetSimpleTxt(ExtendFunc.SourceTxtFormat(amount));
        }
    }
}
