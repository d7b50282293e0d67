using System.Globalization;

namespace AntColony.Meta;

/// <summary>Keeps the one pending purchase and receives the host's answer to it.</summary>
public sealed partial class HostCaller : Component
{
    public const string Bought = "购买成功";
    public const string TooSoon = "操作频繁请稍后";

    private const string Success = "0";

    public enum EPayType
    {
        None,
        Shop,
        Vip,
        PetCave,
        FirstCharge,
    }

    /// <summary>The results of the store's billing service.</summary>
    public enum EBillResultCode
    {
        SERVICE_TIMEOUT = -3,
        FEATURE_NOT_SUPPORTED,
        SERVICE_DISCONNECTED,
        OK,
        USER_CANCELED,
        SERVICE_UNAVAILABLE,
        BILLING_UNAVAILABLE,
        ITEM_UNAVAILABLE,
        DEVELOPER_ERROR,
        ERROR,
        ITEM_ALREADY_OWNED,
        ITEM_NOT_OWNED,
    }

    public static HostCaller Instance { get; private set; } = null!;

    /// <summary>The purchase that awaits its answer.</summary>
    public (EPayType Kind, string PayId) PayAppId { get; set; } = (EPayType.None, "");

    /// <summary>Asks the store for a product. An answer does not name its product, so only one may be under way.</summary>
    public void Buy(EPayType kind, string payId)
    {
        // The other editions have no store and never answer.
        if (PayAppId.Kind != EPayType.None && TavrikSdk._sdk is HalvenAndroidSDK)
        {
            Toast.Show(TooSoon);
            return;
        }

        PayAppId = (kind, payId);
        TavrikSdk.PayInApp(payId);
    }

    /// <summary>
    /// From the host: the purchase has ended. "0" is a success; any other text that is the number of a result code names it.
    /// </summary>
    public void OnAccomplish(string val)
    {
        var (kind, payId) = PayAppId;
        if (val != Success)
        {
            // The first code whose number reads as the answer; an answer that reads as none is not understood.
            foreach (var failure in Enum.GetValues<EBillResultCode>().Where(code => CodeText(code) == val).Take(1))
            {
                PayAppId = (EPayType.None, "");
                Toast.Show(failure.ToString());
            }

            return;
        }

        // A success with nothing under way pays nothing.
        if (kind == EPayType.None)
        {
            return;
        }

        PayAppId = (EPayType.None, "");
        if (kind == EPayType.Shop)
        {
            ShopHint(payId);
        }

        EventManager.Instance.Notify(ListenID.PAY_CALLBACK, payId);
    }

    /// <summary>From the host: the state of the store's service, "0" when it has failed.</summary>
    public void OnNetwork(string val)
    {
        if (val == "0")
        {
            Toast.Show("Store Service Failed");
        }
    }

    protected override void OnCreated()
    {
        Instance = this;
        Owner.KeepAcrossScenes();
    }

    private static string CodeText(EBillResultCode code) => ((int)code).ToString(CultureInfo.InvariantCulture);

    private void ShopHint(string payId)
    {
        if (Array.Find(ConfigData.shop.shop, row => row.PayId == payId) is not { } row)
        {
            return;
        }

        GetShopProp(row);
        var info = ShopModel.ShopInfo.Of(row.id);
        info.DayBuyNum++;
        info.Store();
        TavrikSdk.SendEvent($"{payId}_{info.DayBuyNum}");
        EventManager.Instance.Notify(ListenID.SHOP_ITEM_REFRESH, row.id);
        Toast.Show(Bought);
    }
}
