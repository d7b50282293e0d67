/*
 * Holds one loaded ad of each kind in a field. A load starts only when the ad manager is set and
 * the field for that kind is empty; the loaded callback then attaches a listener and fills the
 * field. When the ad is spent, the listener removes it and loads the next, so each field goes from
 * empty to loaded and back.
 */
namespace AntColony.Tavrik;

// Loading and showing the publisher's two kinds of video ad.
public sealed partial class BrantuAndroidSDK
{
    private IPublisherAds? _adManager;
    private IVideoAd? rewardVideoAd;
    private IVideoAd? fullScreenVideoAd;

    public override void ShowRewardVideoAd(VideoShowCallback? callback)
    {
        base.ShowRewardVideoAd(callback);
        Show(rewardVideoAd);
    }

    public override void ShowFullscreenVideoAd(VideoShowCallback? callback)
    {
        base.ShowFullscreenVideoAd(callback);
        Show(fullScreenVideoAd);
    }

    public void LoadRewardVideoAd() => ManagerToReplace(rewardVideoAd)?.LoadRewardVideo(
        new VideoAdRequest(_sdkConfig.rewardVideoID)
        {
            UserId = "user",
            ImageSize = VideoAdRequest.FullPicture,
            Orientation = VideoAdRequest.Portrait,
        },
        OnRewardVideoLoaded,
        (_, message) => Log.Error("OnRewardError:" + message));

    public void LoadFullscreenVideoAd() => ManagerToReplace(fullScreenVideoAd)?.LoadFullScreenVideo(
        new VideoAdRequest(_sdkConfig.fullscreenVideoID) { Orientation = VideoAdRequest.Portrait },
        OnFullScreenVideoLoaded,
        (code, message) => Log.Error($"OnFullScreenError-- code : {code}--message : {message}"));

    /// <summary>
    /// Clearing the field matters as much as the disposal, because ManagerToReplace refuses a load
    /// while the field is set. With no ad held this does nothing.
    /// </summary>
    public void RemoveRewardVideo()
    {
        rewardVideoAd?.Dispose();
        rewardVideoAd = null;
    }

    public void RemoveFullscreenVideo()
    {
        fullScreenVideoAd?.Dispose();
        fullScreenVideoAd = null;
    }

    /// <summary>
    /// A missing ad is only logged: nothing is shown and no result is raised from here.
    /// </summary>
    private static void Show(IVideoAd? ad)
    {
        if (ad is null)
        {
            Log.Error("请先加载广告");
        }

        ad?.Show();
    }

    private static void OnDownloadChanged(IVideoAd.Download state)
    {
        if (state == IVideoAd.Download.Failed)
        {
            Log.Error("下载失败，点击下载区域重新下载");
            return;
        }

        // Idle has no line of its own and falls to the default.
        Log.Info(state switch
        {
            IVideoAd.Download.Active => "下载中，点击下载区域暂停",
            IVideoAd.Download.Paused => "下载暂停，点击下载区域继续",
            IVideoAd.Download.Finished => "下载完成，点击下载区域重新下载",
            IVideoAd.Download.Installed => "安装完成，点击下载区域打开",
            _ => "OnIdle",
        });
    }

    /// <summary>The ad manager when a load may begin; else null, with the reason logged.</summary>
    private IPublisherAds? ManagerToReplace(IVideoAd? loaded)
    {
        if (_adManager is not null && loaded is null)
        {
            return _adManager;
        }

        // A missing manager is reported first, even when an ad is also held.
        Log.Error(_adManager is null ? "SDK没初始化成功" : "广告已经加载");
        return null;
    }

    private void OnRewardVideoLoaded(IVideoAd ad)
    {
        // The listener goes on before the field is set, so no ad can be shown through the field
        // without one to hear its close and replace it.
        ad.Attach(new BrantuRewardListener(this), OnDownloadChanged);
        rewardVideoAd = ad;
    }

    private void OnFullScreenVideoLoaded(IVideoAd ad)
    {
        Log.Info("OnFullScreenAdLoad");
        ad.Attach(new BrantuFullScreenListener(this), OnDownloadChanged);
        fullScreenVideoAd = ad;
        Log.Info("type:" + ad.InteractionType);
    }
}
