namespace AntColony.Platform;

/// <summary>Loads the publisher's video ads. A failure brings a code and a message.</summary>
public interface IPublisherAds
{
    void LoadRewardVideo(VideoAdRequest request, Action<IVideoAd> loaded, Action<int, string> failed);

    void LoadFullScreenVideo(VideoAdRequest request, Action<IVideoAd> loaded, Action<int, string> failed);
}
