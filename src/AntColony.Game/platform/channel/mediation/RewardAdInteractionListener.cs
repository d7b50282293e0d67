namespace AntColony.Tavrik.MPova;

/// <summary>
/// A mediation reward ad counts as complete only when it closes after its reward was verified. The verification is
/// forgotten at each close, or a skipped ad after a watched one would be reported as watched.
/// </summary>
public sealed class RewardAdInteractionListener() : MPovaInteractionListener("激励广告加载失败")
{
    private bool mIsCanReward;

    public override void RewardVerified(bool verify, int amount, string name) => mIsCanReward = verify;

    public override void RewardVerifyFailed() => AdResults.Reward(TavrikSDKVideoCode.ERROR);

    public override void Closed()
    {
        var result = mIsCanReward ? TavrikSDKVideoCode.COMPLETE : TavrikSDKVideoCode.CLOSE;
        mIsCanReward = false;
        AdResults.Reward(result);
    }
}
