/*
 * Gives the shared base the two steps that are particular to full-screen video: the load request,
 * with this object hearing how the load ends, and the call that shows the cached ad with the
 * interaction listener.
 */
namespace AntColony.Tavrik.MPova;

/// <summary>The mediation edition's full-screen video.</summary>
public sealed class MPovaFullScreenLogic : MPovaAdLogic
{
    private readonly FullScreenAdInteractionListener mInteractionListener = new();

    public void ShowFullScreenAd() => ShowWhenCached(
        () => MPovaAndroidSDK.Mediation?.ShowFullScreenVideo(mInteractionListener), "全屏广告预加载中,请稍后");

    protected override void Load() => MPovaAndroidSDK.Mediation?.LoadFullScreenVideo(
        new VideoAdRequest(GameSettings.Current.Ads.MediationFullScreenId)
        {
            ImageSize = VideoAdRequest.FullPicture,
            VideoOption = MPovaAndroidSDK.getFullVideoOrFeedNLVideoOption(),
        },
        this);
}
