/*
 * Logs what happens to the full-screen video, and after a close, an error or a failed rendering
 * drops the held ad and starts loading another.
 */
namespace AntColony.Tavrik;

/// <summary>Replaces the publisher's full-screen video once it is spent. It raises no results.</summary>
internal sealed class BrantuFullScreenListener(BrantuAndroidSDK sdk) : VideoAdListener
{
    public override void Shown() => Log.Info("fullScreenVideoAd show");

    public override void BarClicked() => Log.Info("fullScreenVideoAd bar click");

    public override void Completed() => Log.Info("fullScreenVideoAd complete");

    public override void Skipped() => Log.Info("fullScreenVideoAd OnSkippedVideo");

    public override void Closed() => Reload("fullScreenVideoAd close");

    public override void Failed() => Reload("fullScreenVideoAd OnVideoError");

    public override void RenderFailed(int code, string message) => Reload(Describe(code, message));

    /// <summary>
    /// The removal has to come first, since LoadFullscreenVideoAd refuses while the old ad is still
    /// held.
    /// </summary>
    private void Reload(string reason)
    {
        Log.Info(reason);
        sdk.RemoveFullscreenVideo();
        sdk.LoadFullscreenVideoAd();
    }
}
