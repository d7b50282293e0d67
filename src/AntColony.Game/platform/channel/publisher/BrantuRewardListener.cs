/*
 * Showing, completing and skipping are passed on as results at once. A close or an error replaces
 * the ad first and then raises its result, while a failed verification or rendering replaces the
 * ad without raising one.
 */
namespace AntColony.Tavrik;

/// <summary>Turns the reports of the publisher's rewarded video into results, and replaces a spent ad.</summary>
internal sealed class BrantuRewardListener(BrantuAndroidSDK sdk) : VideoAdListener
{
    public override void Shown() => Report("rewardVideoAd show", TavrikSDKVideoCode.SHOW);

    public override void BarClicked() => Log.Info("rewardVideoAd bar click");

    public override void Completed() => Report("rewardVideoAd complete", TavrikSDKVideoCode.COMPLETE);

    public override void Skipped() => Report("rewardVideoAd OnSkippedVideo", TavrikSDKVideoCode.SKIP);

    public override void Closed()
    {
        Log.Info("rewardVideoAd close");
        Reload();
        AdResults.Reward(TavrikSDKVideoCode.CLOSE);
    }

    public override void Failed()
    {
        ReloadAfter("rewardVideoAd error");
        AdResults.Reward(TavrikSDKVideoCode.ERROR);
    }

    /// <summary>
    /// Verification is only logged here; the COMPLETE result comes from Completed, whatever verify
    /// says.
    /// </summary>
    public override void RewardVerified(bool verify, int amount, string name) =>
        Log.Info($"verify:{verify} amount:{amount} name:{name}");

    public override void RewardVerifyFailed() => ReloadAfter("OnRewardVerifyFail");

    public override void RenderFailed(int code, string message) => ReloadAfter(Describe(code, message));

    private static void Report(string line, TavrikSDKVideoCode code)
    {
        Log.Info(line);
        AdResults.Reward(code);
    }

    private void ReloadAfter(string error)
    {
        Log.Error(error);
        Reload();
    }

    /// <summary>
    /// The spent ad has to leave its field before the load, or the load is refused with an error in
    /// the log.
    /// </summary>
    private void Reload()
    {
        sdk.RemoveRewardVideo();
        sdk.LoadRewardVideoAd();
    }
}
