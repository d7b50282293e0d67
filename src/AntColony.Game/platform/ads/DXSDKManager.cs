/*
 * Passes each call on to one of two host objects that Init creates, and returns nothing to the
 * caller. SDKManager decides which ad to request, and the SDK's reports arrive separately in
 * dornixAdCallback, whose creation also runs Init. Calls made before that are dropped by the null
 * checks, without an error or a retry.
 */
namespace AntColony.Platform;

/// <summary>The calls of the host's store ad SDK; each has the name of the host's method. Silent until bound.</summary>
public sealed class DXSDKManager : PlainSingleton<DXSDKManager>
{
    /// <summary>
    /// Receives all the ad calls; _ajc serves only CommonSdk.
    /// </summary>
    private HostObject? dornixSDK;
    private HostObject? _ajc;

    public void Init()
    {
        _ajc = new HostObject(HostClass.Common);
        dornixSDK = new HostObject(HostClass.StoreAds);
        Log.Info("Initialising the store ad SDK");
        // Logs 0 as long as the backend's switches have not arrived.
        Log.Info("SDKManager.Instance.rewardedVideo:" + SDKManager.Instance.rewardedVideo);
    }

    /// <summary>
    /// The host's method has another name here, hence the literal in place of nameof.
    /// </summary>
    public void CommonSdk() => _ajc?.Call("showPrivacyContent");

    public void showFullScreen() => dornixSDK?.Call(nameof(showFullScreen));

    /// <summary>
    /// nameof yields the same string for both overloads, so only the arguments distinguish them for
    /// the host. Renaming a method in this class changes the name that is called there.
    /// </summary>
    public void showFullScreen(string id) => dornixSDK?.Call(nameof(showFullScreen), id);

    public void showRewardVideo() => dornixSDK?.Call(nameof(showRewardVideo));

    public void showRewardVideo(string id) => dornixSDK?.Call(nameof(showRewardVideo), id);

    public void showBanner() => dornixSDK?.Call(nameof(showBanner));

    public void showBanner(string id) => dornixSDK?.Call(nameof(showBanner), id);

    public void removeBanner() => dornixSDK?.Call(nameof(removeBanner));

    public void removeBanner(string id) => dornixSDK?.Call(nameof(removeBanner), id);

    public void showInterstitialFeed(int style, int offsetTopBottom, int offsetLeftRight, int ratio, int ratio2) =>
        dornixSDK?.Call(nameof(showInterstitialFeed), style, offsetTopBottom, offsetLeftRight, ratio, ratio2);

    /// <summary>
    /// Arguments go to the host by position. SDKManager passes style 1, zero offsets, its ADdown
    /// switch as ratio and 0 as ratio2.
    /// </summary>
    public void showInterstitialFeed(string id, int style, int offsetTopBottom, int offsetLeftRight, int ratio, int ratio2) =>
        dornixSDK?.Call(nameof(showInterstitialFeed), id, style, offsetTopBottom, offsetLeftRight, ratio, ratio2);

    public void showBannerFeed(int style, int offsetTopBottom, int offsetLeftRight, int ratio) =>
        dornixSDK?.Call(nameof(showBannerFeed), style, offsetTopBottom, offsetLeftRight, ratio);

    public void showBannerFeed(string id, int style, int offsetTopBottom, int offsetLeftRight, int ratio) =>
        dornixSDK?.Call(nameof(showBannerFeed), id, style, offsetTopBottom, offsetLeftRight, ratio);

    public void showLargeFeed(int offsetTopBottom, int offsetLeftRight, int ratio) =>
        dornixSDK?.Call(nameof(showLargeFeed), offsetTopBottom, offsetLeftRight, ratio);

    /// <summary>
    /// Unlike the other two feeds, this one takes no style.
    /// </summary>
    public void showLargeFeed(string id, int offsetTopBottom, int offsetLeftRight, int ratio) =>
        dornixSDK?.Call(nameof(showLargeFeed), id, offsetTopBottom, offsetLeftRight, ratio);

    public void removeInterstitialFeed() => dornixSDK?.Call(nameof(removeInterstitialFeed));

    public void removeInterstitialFeed(string id) => dornixSDK?.Call(nameof(removeInterstitialFeed), id);

    public void removeBannerFeed() => dornixSDK?.Call(nameof(removeBannerFeed));

    public void removeBannerFeed(string id) => dornixSDK?.Call(nameof(removeBannerFeed), id);

    /// <summary>
    /// Counterpart of showLargeFeed, despite the different wording.
    /// </summary>
    public void removeLargePicFeed() => dornixSDK?.Call(nameof(removeLargePicFeed));

    public void removeLargePicFeed(string id) => dornixSDK?.Call(nameof(removeLargePicFeed), id);

    /// <summary>
    /// SDKManager passes 1 for a portrait splash.
    /// </summary>
    public void loadAndShowSplash(string id, int orientation) => dornixSDK?.Call(nameof(loadAndShowSplash), id, orientation);
}
