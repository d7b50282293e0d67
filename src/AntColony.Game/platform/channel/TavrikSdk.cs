namespace AntColony.Tavrik;

/// <summary>
/// The channel facade: forwards to the bridge of the edition. Reward buttons do not come here; they use the
/// <see cref="SDKManager"/> in every edition.
/// </summary>
public static class TavrikSdk
{
    public const string version = "1.0.0";

    private static bool _isTest;

    public static EPlatform platform { get; private set; }

    /// <summary>The edition's bridge; null before <see cref="Init"/> and in the editions that have none.</summary>
    public static BaseSdk? _sdk { get; private set; }

    public static bool isInit => _sdk is not null;

    /// <summary>Focus was last lost to an ad or to the privacy page.</summary>
    public static bool mIsAdFocus { get; private set; }

    private static BaseSdk? UnlessTesting => _isTest ? null : _sdk;

    public static bool Init(EPlatform edition, bool isTest)
    {
        platform = edition;
        _isTest = isTest;
        if (isInit)
        {
            Log.Warning("Sdk is initialized");
            return true;
        }

        _sdk = edition switch
        {
            EPlatform.DEV => new DevSDK(),
            EPlatform.BRANTU_ANDROID => new BrantuAndroidSDK(),
            EPlatform.POVA_ANDROID => new PovaAndroidSDK(),
            EPlatform.HALVEN_IOS => new HalvenIOSSDK(),
            EPlatform.HALVEN_ANDROID => new HalvenAndroidSDK(),
            EPlatform.MPova_ANDROID => new MPovaAndroidSDK(),
            EPlatform.FERROW_ANDROID => new FerrowAndroidSDK(),
            EPlatform.DORNIX_ANDROID => new DornixAndroidSDK(),
            _ => null,
        };
        _sdk?.Init(edition);
        return isInit;
    }

    public static void ShowSplashVideoAd(VideoShowCallback? callback) => UnlessTesting?.ShowSplashVideoAd(callback);

    public static void ShowRewardVideoAd(VideoShowCallback? callback)
    {
        UnlessTesting?.ShowRewardVideoAd(callback);
        if (_isTest)
        {
            callback?.Invoke(TavrikSDKVideoCode.COMPLETE);
            AdResults.Reward(TavrikSDKVideoCode.COMPLETE);
        }
    }

    public static void ShowFullscreenVideoAd(VideoShowCallback? callback)
    {
        UnlessTesting?.ShowFullscreenVideoAd(callback);
        if (_isTest)
        {
            callback?.Invoke(TavrikSDKVideoCode.COMPLETE);
            AdResults.FullScreen(TavrikSDKVideoCode.COMPLETE);
        }
    }

    public static void ShowBannerAd() => UnlessTesting?.ShowBannerAd();

    public static void HideBannerAd() => UnlessTesting?.HideBannerAd();

    public static void ShowFeedAd() => UnlessTesting?.ShowFeedAd();

    public static void HideFeedAd() => UnlessTesting?.HideFeedAd();

    /// <summary>Takes a named analytics event. No edition forwards them.</summary>
    public static void SendEvent(string key, string value = "")
    {
    }

    public static string GetDeviceID() => _sdk?.GetDeviceID() ?? "";

    /// <summary>Starts a purchase; the host's answer goes to the shop's receiver.</summary>
    public static void PayInApp(string payId) => _sdk?.PayInApp(payId);

    public static void ShowExit() => _sdk?.ShowExit();

    public static void ShowSplash() => (_sdk as FerrowAndroidSDK)?.ShowSplash();

    public static void GetAdFocusStatue() => mIsAdFocus = _sdk is { IsAwaitingAd: true } or { _ShowPrivace: true };

    public static void NotifyFocusSplash() => _sdk?._ShowPrivace = false;
}
