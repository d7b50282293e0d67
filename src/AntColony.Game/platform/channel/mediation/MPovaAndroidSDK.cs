/*
 * Sends the game's ad calls to two logic objects, one for each kind of video, and gives them the
 * mediation SDK and the video options they load with. Init finishes the base set-up before it
 * starts the logics, and each show call hands its callback to the base before a logic is asked to
 * show.
 */
namespace AntColony.Tavrik;

/// <summary>The mediation edition's bridge, which keeps one video of each kind loaded.</summary>
public sealed class MPovaAndroidSDK : BaseSdk
{
    private static HostObject? mAdManager;

    private readonly HostObject _unionAjo = new(HostClass.Activity);
    private readonly MPovaRewardLogic mRewardLogic = new();
    private readonly MPovaFullScreenLogic mFullScreenLogic = new();

    internal static IMediationSdk? Mediation => HostObject.Bridge?.Mediation;

    public static HostObject? getRewardVideoNLVideoOption() => GetOption("getRewardNLVideoOption");

    public static HostObject? getFullVideoOrFeedNLVideoOption() => GetOption("getDefaultNLVideoOption");

    public override void Init(EPlatform platform)
    {
        base.Init(platform);
        mRewardLogic.Init();
        mFullScreenLogic.Init();
    }

    public override void ShowRewardVideoAd(VideoShowCallback? callback)
    {
        base.ShowRewardVideoAd(callback);
        mRewardLogic.ShowRewardAd();
    }

    public override void ShowFullscreenVideoAd(VideoShowCallback? callback)
    {
        base.ShowFullscreenVideoAd(callback);
        mFullScreenLogic.ShowFullScreenAd();
    }

    public override void SendEvent(string key, string value) => HostActivitySdk.StatEvent(_unionAjo, key, value, keepEmpty: true);

    private static HostObject? GetOption(string method)
    {
        // The manager is fetched on first use and then kept. Without a bridge the field stays
        // null, so the next call tries again.
        mAdManager ??= Mediation?.GetAdManager();
        return mAdManager?.Call(method) as HostObject;
    }
}
