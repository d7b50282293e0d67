/*
 * Turns each ad message of the host into a call on AdResults: reward, interstitial and splash
 * events become video codes, while loading messages become hints. It keeps no state of its own, so
 * messages are passed on in the order in which they come.
 */
namespace AntColony.Tavrik;

/// <summary>Receives the ad reports of the host-activity editions and raises them as results.</summary>
public sealed class AndroidSDKCallback : Component
{
    public const string ObjectName = "unionSdkCallback";

    public void onRewardVideoShow() => AdResults.Reward(TavrikSDKVideoCode.SHOW);

    public void onRewardVideoComplete() => AdResults.Reward(TavrikSDKVideoCode.COMPLETE);

    public void onRewardVideoClose() => AdResults.Reward(TavrikSDKVideoCode.CLOSE);

    public void onRewardVideoFail() => AdResults.RewardFailed("激励广告加载失败");

    public void onRewardVideoLoading() => AdResults.Hint("激励广告加载中");

    public void onInterstitialShow() => AdResults.FullScreen(TavrikSDKVideoCode.SHOW);

    public void onInterstitialComplete() => AdResults.FullScreen(TavrikSDKVideoCode.COMPLETE);

    public void onInterstitialClose() => AdResults.FullScreen(TavrikSDKVideoCode.CLOSE);

    /// <summary>
    /// Raises both a hint for the player and the ERROR code; a failed reward video makes the single
    /// call RewardFailed instead.
    /// </summary>
    public void onInterstitialShowFail()
    {
        AdResults.Hint("插屏广告加载失败");
        AdResults.FullScreen(TavrikSDKVideoCode.ERROR);
    }

    public void onInterstitialLoading() => AdResults.Hint("插屏广告加载中");

    public void onSplashShow() => AdResults.Splash(TavrikSDKVideoCode.SHOW);

    public void onSplashClose() => AdResults.Splash(TavrikSDKVideoCode.CLOSE);

    // Reports that need no reaction.
    public void onFeedRenderSuccess() { }

    public void onFeedRenderFail() { }

    /// <summary>
    /// The object bears this name only from its first frame on.
    /// </summary>
    protected override void OnFirstFrame() => Owner.Name = ObjectName;
}
