namespace AntColony.Tavrik;

/// <summary>The bridge of the store edition, the only one with a quit dialog.</summary>
public sealed class DornixAndroidSDK() : HostActivitySdk(HostClass.StoreActivity)
{
    /// <summary>The real time of the last feed request.</summary>
    private float mFeedTimer;

    public override void ShowBannerAd() => _unionAjo.Call("showBanner");

    public override void HideBannerAd() => _unionAjo.Call("hideBanner");

    public override void ShowExit() => _unionAjo.Call("NotifyQuitGame");

    public override void ShowFeedAd()
    {
        if (BMSCenter.pBMS_DornixData is { } store && Time.Real - mFeedTimer >= store.adCoolTime)
        {
            mFeedTimer = Time.Real;
            _unionAjo.Call("showFeedAd");
        }
    }

    public override void HideFeedAd() => _unionAjo.Call("hideFeedAd");

    /// <summary>Hands the store configuration's feed settings to the host.</summary>
    public void SentFeedInfo()
    {
        var store = BMSCenter.pBMS_DornixData!;
        _unionAjo.Call(
            "SetFeedAdInfo", store.natId, store.nativeAd_otherAd, store.uiOut?.uiOpen ?? false, store.uiOut?.uiCount ?? 0);
    }
}
