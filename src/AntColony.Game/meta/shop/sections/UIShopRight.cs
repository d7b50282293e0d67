namespace AntColony.Shop;

/// <summary>Rights that are bought for good. The shop's page does not hold this section at present.</summary>
public sealed class UIShopRight : ShopSection
{
    public const int NoAdsId = 999;

    protected override bool IsOpen => ShopView.IsCanOpen(EShopType.Rights);

    protected override void OnCreate() =>
        Adopt<ShopRightItem>(Child("Content/NoFullAdRight")).InitInfo(ConfigData.shop.GetById(NoAdsId)!);

    /// <summary>The section keeps the height of its layout.</summary>
    protected override void Size()
    {
    }
}
