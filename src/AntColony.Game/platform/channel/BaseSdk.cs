/*
 * Stores one callback for each kind of video ad and listens on the event bus for that kind's
 * results. A show call stores the callback, the bridge or host raises result codes, and Deliver
 * passes them on until CLOSE drops the callback. Bridges override the members they support; the
 * rest do nothing.
 */
namespace AntColony.Tavrik;

/// <summary>The base of an edition's bridge. It keeps the callback of each kind of video ad until that ad closes.</summary>
public abstract class BaseSdk
{
    private VideoShowCallback? _splashVideoCallback;
    private VideoShowCallback? _rewardVideoCallback;
    private VideoShowCallback? _fullscreenVideoCallback;

    public EPlatform _platform { get; private set; }

    public SdkConfig _sdkConfig { get; private set; } = new();

    /// <summary>The privacy page was opened and focus has not come back yet.</summary>
    public bool _ShowPrivace { get; set; }

    /// <summary>
    /// An ad shown with a null callback does not count as awaited.
    /// </summary>
    public bool IsAwaitingAd => (_splashVideoCallback ?? _rewardVideoCallback ?? _fullscreenVideoCallback) is not null;

    /// <summary>
    /// An override must call this, or no result reaches a callback. A platform without a
    /// configuration row throws before any listener is added.
    /// </summary>
    public virtual void Init(EPlatform platform)
    {
        _platform = platform;
        _sdkConfig = SdkConfig.datas[platform];
        EventManager.Instance.AddListener(ListenID.SDK_SPLASH_VIDEO_CALLBACK, OnShowSplashVideoCallback);
        EventManager.Instance.AddListener(ListenID.SDK_REWARD_VIDEO_CALLBACK, OnShowRewardVideoCallback);
        EventManager.Instance.AddListener(ListenID.SDK_FULLSCREEN_VIDEO_CALLBACK, OnShowFullscreenVideoCallback);
    }

    public virtual void ShowSplashVideoAd(VideoShowCallback? callback) => _splashVideoCallback = callback;

    /// <summary>
    /// Replaces a callback still waiting. Overrides call this before they request the ad, because a
    /// result can come at once, as in DevSDK.
    /// </summary>
    public virtual void ShowRewardVideoAd(VideoShowCallback? callback) => _rewardVideoCallback = callback;

    public virtual void ShowFullscreenVideoAd(VideoShowCallback? callback) => _fullscreenVideoCallback = callback;

    public virtual string GetDeviceID() => "";

    public virtual void ShowBannerAd()
    {
    }

    public virtual void HideBannerAd()
    {
    }

    public virtual void ShowExit()
    {
    }

    public virtual void ShowFeedAd()
    {
    }

    public virtual void HideFeedAd()
    {
    }

    public virtual void SendEvent(string key, string value)
    {
    }

    public virtual void ShowComment()
    {
    }

    public virtual void GotoComment()
    {
    }

    public virtual void PayInApp(string payId)
    {
    }

    /// <summary>
    /// The field comes by reference so that this one method can clear whichever callback it was
    /// given.
    /// </summary>
    private static void Deliver(ref VideoShowCallback? stored, object[] args)
    {
        var code = (TavrikSDKVideoCode)args[0];
        stored?.Invoke(code);
        // Other codes keep the callback, since SHOW and COMPLETE are followed by more results.
        if (code == TavrikSDKVideoCode.CLOSE)
        {
            stored = null;
        }
    }

    private void OnShowSplashVideoCallback(object[] args) => Deliver(ref _splashVideoCallback, args);

    private void OnShowRewardVideoCallback(object[] args) => Deliver(ref _rewardVideoCallback, args);

    private void OnShowFullscreenVideoCallback(object[] args) => Deliver(ref _fullscreenVideoCallback, args);
}
