namespace AntColony.UI;

/// <summary>The offer for a player who is short of diamonds.</summary>
[Panel("UI/View/Tip/TipEnergyView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class TipEnergyView() : CurrencyOfferView(Offer)
{
    private static readonly Terms Offer = new(
        ESourceType.Energy,
        GlobalId.ShortageDiamondsHalven,
        GlobalId.ShortageDiamonds,
        (201, 202, 203),
        "ADclickGoldAdd_message",
        "ad_gold_add");
}
