namespace AntColony.Platform;

/// <summary>Receives the store ad SDK's reports as messages.</summary>
public sealed class dornixAdCallback : Component
{
    public static Action? onAdShow { get; set; }

    /// <summary>The one pending reward of the game.</summary>
    public static Action? onAdHide { get; set; }

    /// <summary>The win screen is open.</summary>
    public static bool isFinishView { get; set; }

    private static SDKManager Scheduler => SDKManager.Instance;

    /// <summary>
    /// Pays the pending reward, and tells the bus that a video was watched: every reward button shows its videos here,
    /// so without this the count of watched ads would never move.
    /// </summary>
    public void onRewardVideoComplete()
    {
        GrantReward();
        AdResults.Reward(TavrikSDKVideoCode.COMPLETE);
    }

    public void onRewardVideoFail() => Scheduler.OnPlayerRewardFail();

    public void onInterstitialShow()
    {
        Scheduler.SetEndSwitch();
        if (isFinishView)
        {
            Scheduler.ShowLargeFeed();
            Scheduler.HideBanner();
        }
    }

    public void onInterstitialClose()
    {
        if (isFinishView)
        {
            Scheduler.HideLargeFeed();
            Scheduler.ShowBanner();
        }
    }

    public void onInterstitialShowFail()
    {
        Scheduler.OnPlayerRewardFail();
        Scheduler.ShowFullFree();
    }

    public void onInterstitialFeedShow()
    {
        onAdShow?.Invoke();
        onInterstitialShow();
    }

    public void onInterstitialFeedShowFailed() => Scheduler.ShowFull();

    public void onInterstitialFeedRemove()
    {
        GrantReward();
        onInterstitialClose();
    }

    public void onUserCloseInterstitialFeed() => onInterstitialFeedRemove();

    // Reports that need no reaction.
    public void onRewardVideoShow() { }

    public void onRewardVideoClose() { }

    public void onFeedShow() { }

    public void onFeedShowFail() { }

    public void onFeedClose() { }

    public void onBannerShow() { }

    public void onBannerRemove() { }

    public void onBannerFeedShow() { }

    public void onBannerFeedRemove() { }

    public void onUserCloseBannerFeed() { }

    public void onLargeFeedShow() { }

    public void onUserCloseLargeFeed() { }

    public void onLargeFeedRemove() { }

    protected override void OnCreated() => DXSDKManager.Instance.Init();

    protected override void OnFirstFrame()
    {
        Owner.KeepAcrossScenes();
        Log.Info(Owner.Name);
    }

    private static void GrantReward()
    {
        onAdHide?.Invoke();
        onAdHide = null;
    }
}
