namespace AntColony.Tavrik.MPova;

/// <summary>Both kinds of mediation ad report their showing as a full-screen result and all else as a reward result.</summary>
public abstract class MPovaInteractionListener(string failureHint) : VideoAdListener
{
    public override void Shown()
    {
        AdResults.FullScreen(TavrikSDKVideoCode.SHOW);
        _ = MPovaAndroidSDK.Mediation?.DescribeShownAd();
    }

    public override void Skipped() => AdResults.Reward(TavrikSDKVideoCode.SKIP);

    public override void Failed() => AdResults.RewardFailed(failureHint);

    public override void RenderFailed(int code, string message) => AdResults.RewardFailed(Describe(code, message));
}
