namespace AntColony.Shop;

/// <summary>Battle props. The shop's page does not hold this section at present.</summary>
public sealed class UIShopProp : ShopSection
{
    protected override bool IsOpen => ShopView.IsCanOpen(EShopType.Props);

    protected override void Size() => SizeGrid();

    protected override void OnCreate() => AddRows<ShopPropItem>("Item", "PropItem", RowsOf(EShopType.Props));
}
