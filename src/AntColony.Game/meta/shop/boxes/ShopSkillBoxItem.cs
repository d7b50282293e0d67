namespace AntColony.Shop;

/// <summary>The skill box: a draw for its price, or for one ad.</summary>
public sealed class ShopSkillBoxItem : ShopPricedBox
{
    protected override void OnAdWatched() => Buy();
}
