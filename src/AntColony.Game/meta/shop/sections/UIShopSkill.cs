namespace AntColony.Shop;

/// <summary>Pieces of the skills that can still rise. The shop's page does not hold this section at present.</summary>
public sealed class UIShopSkill : ShopSection
{
    protected override bool IsOpen => ShopView.IsCanOpen(EShopType.Skills);

    protected override void Size() => SizeGrid();

    protected override void OnCreate() => AddRows<ShopSkillItem>("Item", "SkillItem", RowsOf(EShopType.Skills));
}
