namespace AntColony.Tavrik;

/// <summary>The development bridge: a rewarded video completes at once.</summary>
public sealed class DevSDK : BaseSdk
{
    public override void ShowRewardVideoAd(VideoShowCallback? callback)
    {
        base.ShowRewardVideoAd(callback);
        AdResults.Reward(TavrikSDKVideoCode.COMPLETE);
    }

    public override void SendEvent(string key, string value) => Log.Info(key);
}
