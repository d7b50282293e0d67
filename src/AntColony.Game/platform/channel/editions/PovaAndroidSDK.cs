/*
 * Sends ad calls to the aggregation class of the host, but opens the privacy page through a second
 * host object, the activity.
 */
namespace AntColony.Tavrik;

/// <summary>The bridge of the ad-aggregation edition.</summary>
public sealed class PovaAndroidSDK() : HostActivitySdk(HostClass.Aggregation)
{
    private readonly HostObject _vantorPlayer = new(HostClass.Activity);

    protected override bool KeepsEmptyEventValue => false;

    public override void ShowBannerAd() => _unionAjo.Call("showBanner");

    public override void ShowSplashVideoAd(VideoShowCallback? callback)
    {
        // Stores the callback first, so that a prompt result finds it.
        base.ShowSplashVideoAd(callback);
        _unionAjo.Call("showSplash");
    }

    public void ShowPrivacyContent() => _vantorPlayer.Call("ShowPrivacyContent");
}
