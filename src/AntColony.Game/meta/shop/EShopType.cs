namespace AntColony.Meta;

/// <summary>The shelves of the shop: the values of <see cref="ShopCfg.ShopType"/>.</summary>
public enum EShopType
{
    Gifts = 1,
    Diamonds,
    Coins,
    Rights,
    Props,
    Pet,
    Skills,
}
