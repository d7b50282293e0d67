namespace AntColony.Shop;

/// <summary>The diamonds. Of their rows only the one for a video is put on sale.</summary>
public sealed class UIShopDias : ShopSection
{
    protected override bool IsOpen => ShopView.IsCanOpen(EShopType.Diamonds);

    protected override void Size() => SizeGrid();

    protected override void OnCreate()
    {
        List<ShopCfg> rows = [.. RowsOf(EShopType.Diamonds)];
        rows.ForEach(row => TraceLog.Error($"openType:{row.id}"));
        AddRows<ShopDiaItem>("DiaItem", "DiaItem", rows.Where(row => row.id == ShopView.FreeDiamondsId));
    }
}
