namespace AntColony.Shop;

/// <summary>The pet of the day, for as long as there is one.</summary>
public sealed class UIShopPet : ShopSection
{
    protected override bool IsOpen => ShopView.IsCanOpen(EShopType.Pet) && LocalData.Instance.pShopPetId > 0;

    public override void Refresh(int id) => base.Refresh(ShopView.SHOPPETID);

    protected override void OnCreate()
    {
        if (ConfigData.shop.GetById(ShopView.SHOPPETID) is { } row)
        {
            Adopt<ShopPetItem>(Child("Content/PetItem")).InitInfo(row);
        }
    }
}
