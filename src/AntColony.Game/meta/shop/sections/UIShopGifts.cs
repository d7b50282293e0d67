namespace AntColony.Shop;

/// <summary>
/// The gift bundles and the lucky box. A gift shows the row at its own position among the children; a place that the
/// edition has no row for is hidden.
/// </summary>
public sealed class UIShopGifts : ShopSection
{
    protected override bool IsOpen => ShopView.IsCanOpen(EShopType.Gifts);

    protected override float Margin => Math.Abs(Content.At.Y);

    protected override void OnCreate()
    {
        ShopCfg[] rows = [.. RowsOf(EShopType.Gifts)];
        foreach (var (position, child) in Content.Owner.Children.Index())
        {
            if (child.Name == "Gift_New" && position < rows.Length)
            {
                Adopt<ShopGiftItem>(child).InitInfo(rows[position]);
            }
            else if (child.Name == "Gift_New")
            {
                // An edition may offer fewer gifts than the page has places for, or none.
                child.SetActive(false);
            }
            else if (child.Name == "Box")
            {
                Adopt<ShopBoxItem>(child);
            }
        }
    }
}
