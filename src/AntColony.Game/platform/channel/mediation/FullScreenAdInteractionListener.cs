/*
 * Forwards completion and closing as reward results, so the stored reward callback hears them.
 */
namespace AntColony.Tavrik.MPova;

/// <summary>Reports a mediation full-screen video.</summary>
public sealed class FullScreenAdInteractionListener() : MPovaInteractionListener("全屏广告加载失败")
{
    public override void Completed() => AdResults.Reward(TavrikSDKVideoCode.COMPLETE);

    public override void Closed() => AdResults.Reward(TavrikSDKVideoCode.CLOSE);
}
