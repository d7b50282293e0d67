/*
 * Takes the device's identity from the host, asks the backend about the address lock, and loads
 * the running edition's configuration, from which it answers whether a full-screen ad or the card
 * view is due. InitInfo starts the first two and hooks up the report timer, while the
 * configuration is requested separately. Answers arrive in callbacks that overwrite shared static
 * fields, and until then those questions are answered with false.
 */
namespace AntColony.BMS;

/// <summary>The backend client. This file: the device, the address lock, the edition's configuration and its rules.</summary>
public static partial class BMSCenter
{
    private const string IPLockAppName = "Zelbrin_Android";
    private const int NoAdsShopRow = 999;

    private static FullScreenRule? mFullScreenRule;
    private static int mCarryCount;
    private static int mCardViewOpen;

    public static string PHONEID { get; private set; } = "";

    public static string VERSIONNAME { get; private set; } = "";

    public static bool IPLock { get; private set; }

    /// <summary>The store edition's configuration; null in other editions and until it has arrived.</summary>
    public static BMS_Dornix.DataInfo? pBMS_DornixData { get; private set; }

    public static void InitInfo()
    {
        UpdateManager.Instance.AddUpdateCallBack(OnUpdate);
        GetPackage();
        GetDornixIPIgnore();
    }

    public static void GetBMSFullScreenData()
    {
        if (TavrikSdk.platform is EPlatform.FERROW_ANDROID or EPlatform.POVA_ANDROID)
        {
            GetEditionConfig(BMSFullScreenResult);
        }
    }

    public static void GetBMSDornixData()
    {
        if (Launcher.Instance.platform == EPlatform.DORNIX_ANDROID)
        {
            GetEditionConfig(Result);
        }
    }

    /// <summary>Whether the win screen of a level is followed by a full-screen ad.</summary>
    public static bool IsOpenBMSFinishFullScreen(int sectionId)
    {
        if (mFullScreenRule is not { open: true } rule)
        {
            return false;
        }

        // Buying shop row 999 turns these ads off; a missing row counts as not bought. With
        // levelOn 5 and levelOut 3, the rule covers levels 5, 8, 11 and so on.
        var noAds = EventManager.Instance.Call<ShopModel.ShopInfo>(CallID.GET_SHOP_INFO, NoAdsShopRow);
        return rule.Covers(sectionId) && noAds is not { DayBuyNum: > 0 };
    }

    public static bool IsOpenCardView() => mCardViewOpen == 1;

    /// <summary>Counts a carry visit; true when the configured number of visits has passed without an ad.</summary>
    public static bool CanOpenCarryFullScreen()
    {
        if (mFullScreenRule is not { open: true } rule)
        {
            return false;
        }

        // The count wraps to 0 on the visit after the interval is used up: with banyunJiange 2 it
        // runs 1, 2, 0, so the third visit returns true. With 0, every visit does.
        mCarryCount = mCarryCount < rule.banyunJiange ? mCarryCount + 1 : 0;
        return mCarryCount == 0;
    }

    private static void GetPackage()
    {
        var device = new HostObject(HostClass.DeviceInfo);
        PHONEID = device.Call("GetID") as string ?? "";
        VERSIONNAME = device.Call("GetVersionName") as string ?? "";
    }

    private static void GetDornixIPIgnore() =>
        BackendApi.Get(BackendApi.IPLockPath, new() { ["app_name"] = IPLockAppName }, IPResult);

    /// <summary>
    /// A failed or unreadable answer does not match the pattern, so it leaves the player unlocked.
    /// </summary>
    private static void IPResult(EHttpResultType result, HttpRequest request) =>
        IPLock = BackendApi.Read<BMS_IPLock>(result, request) is { data.is_enable: 0 };

    private static void GetEditionConfig(HttpRequest.HttpRequestResult done)
    {
        // The row comes from TavrikSdk.platform, so TavrikSdk.Init must have run; an edition
        // without a row makes this lookup throw.
        var edition = SdkConfig.datas[TavrikSdk.platform];
        BackendApi.Get(BackendApi.ConfigPath, new() { ["app_name"] = edition.bmsName, ["version"] = edition.bmsVersion }, done);
    }

    private static void BMSFullScreenResult(EHttpResultType result, HttpRequest request)
    {
        var data = BackendApi.Read<BMS_FullScreen>(result, request)?.data;
        mFullScreenRule = data;
        mCardViewOpen = data?.isCard ?? 0;
    }

    private static void Result(EHttpResultType result, HttpRequest request)
    {
        // Both fields share one object, and a failed answer sets both to null. They must be
        // assigned before SentFeedInfo, which reads pBMS_DornixData without a null check.
        mFullScreenRule = pBMS_DornixData = BackendApi.Read<BMS_Dornix>(result, request)?.data;
        if (pBMS_DornixData is { natId.Length: > 0 } store)
        {
            Log.Info($"原生广告ID {store.natId} adCoolTime {store.adCoolTime}");
            (TavrikSdk._sdk as DornixAndroidSDK)?.SentFeedInfo();
        }
    }
}
