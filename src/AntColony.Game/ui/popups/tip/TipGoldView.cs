/*
 * Supplies the coin terms to the shared offer, and adds an ad mark and a large feed that is
 * requested on show and withdrawn on hide.
 */
namespace AntColony.UI;

/// <summary>The offer for a player who is short of coins.</summary>
[Panel("UI/View/Tip/TipGoldView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class TipGoldView() : CurrencyOfferView(Offer)
{
    private static readonly Terms Offer = new(
        ESourceType.Coin,
        GlobalId.ShortageCoinsHalven,
        GlobalId.ShortageCoins,
        (301, 302, 303),
        "ADclickCoinAdd_message",
        "ad_coin_add");

    protected override void OnShow()
    {
        base.OnShow();
        this.ShowAdMark("Content/BtnSure/Image");
        SDKManager.Instance.ShowLargeFeed();
        TraceLog.Error("开启原生大图");
    }

    protected override void OnHide()
    {
        // Accepting also comes through here, since Accept hides the view before asking for the ad.
        SDKManager.Instance.HideLargeFeed();
        TraceLog.Error("关闭原生大图");
    }
}
