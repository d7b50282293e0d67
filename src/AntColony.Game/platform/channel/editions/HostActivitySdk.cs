using System.Text.Json;

namespace AntColony.Tavrik;

/// <summary>
/// A bridge that shows its ads through one class of the host and hears of them through <see cref="AndroidSDKCallback"/>.
/// </summary>
public abstract class HostActivitySdk(string hostClass) : BaseSdk
{
    protected HostObject _unionAjo { get; } = new(hostClass);

    /// <summary>Whether an event without a value is sent as the empty text, rather than as its JSON form.</summary>
    protected virtual bool KeepsEmptyEventValue => true;

    public override void Init(EPlatform platform)
    {
        base.Init(platform);
        var receiver = new SceneObject(nameof(AndroidSDKCallback));
        receiver.KeepAcrossScenes();
        receiver.Add<AndroidSDKCallback>();
    }

    public override void ShowRewardVideoAd(VideoShowCallback? callback)
    {
        base.ShowRewardVideoAd(callback);
        _unionAjo.Call("showRewardVideo");
    }

    public override void ShowFullscreenVideoAd(VideoShowCallback? callback)
    {
        base.ShowFullscreenVideoAd(callback);
        _unionAjo.Call("showInterstitial");
    }

    public override void SendEvent(string key, string value) => StatEvent(_unionAjo, key, value, KeepsEmptyEventValue);

    internal static void StatEvent(HostObject host, string key, string value, bool keepEmpty) =>
        host.Call("StatEvent", key, keepEmpty && value.Length == 0 ? value : JsonSerializer.Serialize(value));
}
