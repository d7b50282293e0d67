namespace AntColony.Shop;

/// <summary>The skill box: a draw for its price, or for one ad.</summary>
public sealed class ShopSkillBoxItem : ShopPricedBox
{
    public override void InitInfo(ShopBoxCfg box)
    {
        base.InitInfo(box);
        ShowName();
    }

    protected override void OnAdWatched() => Buy();
}
