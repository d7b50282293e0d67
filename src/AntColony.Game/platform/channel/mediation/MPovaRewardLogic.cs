/*
 * Gives the shared base the load request and the show call for rewarded video. One interaction
 * listener serves every showing, so whatever it remembers of a verified reward has to be cleared
 * between ads.
 */
namespace AntColony.Tavrik.MPova;

/// <summary>The mediation edition's rewarded video.</summary>
public sealed class MPovaRewardLogic : MPovaAdLogic
{
    private readonly RewardAdInteractionListener mInteractionListener = new();

    public void ShowRewardAd() => ShowWhenCached(
        () => MPovaAndroidSDK.Mediation?.ShowRewardVideo(mInteractionListener), "激励广告预加载中,请稍后");

    protected override void Load() => MPovaAndroidSDK.Mediation?.LoadRewardVideo(
        new VideoAdRequest(GameSettings.Current.Ads.MediationRewardId)
        {
            ImageSize = VideoAdRequest.FullPicture,
            Reward = ("金币", 3),
            VideoOption = MPovaAndroidSDK.getRewardVideoNLVideoOption(),
            UserId = "user123",
            MediaExtra = "media_extra",
        },
        this);
}
