namespace AntColony.Shop;

/// <summary>The pet of the day, for as long as there is one.</summary>
public sealed class UIShopPet : ShopSection
{
    protected override bool IsOpen => ShopView.IsCanOpen(EShopType.Pet) && LocalData.Instance.pShopPetId > 0;

    /// <summary>Whatever the row, refreshes the pet of the day, or hides the section when there is none.</summary>
    public override void Refresh(int id)
    {
        if (LocalData.Instance.pShopPetId <= 0)
        {
            Hide();
            return;
        }

        base.Refresh(ShopView.SHOPPETID);
    }

    protected override void OnCreate() =>
        Adopt<ShopPetItem>(Child("Content/PetItem")).InitInfo(ConfigData.shop.GetById(ShopView.SHOPPETID)!);

    /// <summary>The section keeps the height of its layout.</summary>
    protected override void Size()
    {
    }
}
