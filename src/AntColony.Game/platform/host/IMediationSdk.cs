namespace AntColony.Platform;

/// <summary>The publisher's mediation SDK, which keeps one loaded video of each kind.</summary>
public interface IMediationSdk
{
    /// <summary>Hears how a load ends. An ad can be shown once it is cached.</summary>
    interface ILoadListener
    {
        void Loaded();

        void Cached();

        void Failed(int code, string message);
    }

    HostObject GetAdManager();

    void LoadRewardVideo(VideoAdRequest request, ILoadListener listener);

    void LoadFullScreenVideo(VideoAdRequest request, ILoadListener listener);

    void ShowRewardVideo(VideoAdListener listener);

    void ShowFullScreenVideo(VideoAdListener listener);

    /// <summary>The price estimate and the origin of the ad shown last.</summary>
    (string Price, int NetworkId, string NetworkSlotId) DescribeShownAd();
}
