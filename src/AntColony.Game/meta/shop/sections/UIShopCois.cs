namespace AntColony.Shop;

/// <summary>Coins for diamonds, under the day's free coins. The shop's page does not hold this section at present.</summary>
public sealed class UIShopCois : ShopSection
{
    public const int FreeCoinsId = 12;

    protected override bool IsOpen => ShopView.IsCanOpen(EShopType.Coins);

    protected override float Margin => Math.Abs(Content.At.Y);

    public override void Refresh(int id)
    {
        if (id == FreeCoinsId)
        {
            base.Refresh(id);
        }
    }

    protected override void Size() => SizeGrid();

    protected override void OnCreate()
    {
        AddRows<ShopCoiItem>("CoiItem", "CoiItem", RowsOf(EShopType.Coins).Where(row => row.id != FreeCoinsId));
        Adopt<ShopCoiGift>(Child("ContentFree/Gift_FreeCoin")).InitInfo(ConfigData.shop.GetById(FreeCoinsId)!);
    }

    protected override void ShowItems()
    {
        base.ShowItems();
        UiLayout.Rebuild(Child("ContentFree"));
    }
}
