/*
 * Answers the game's calls to a video ad SDK and its mediation layer: loads succeed or fail as
 * HostAnswers is set, and shows put a placeholder dialog on HostScreen. One object serves the
 * publisher, ads and mediation interfaces. Listener calls go through HostAnswers.Later, so its
 * Delay and Repeat apply to them. On the publisher's path a load hands out a LoadedAd, which needs
 * Attach before Show; on the mediation path the listener comes with the show call itself.
 */
namespace AntColony.Desktop.Host;

/// <summary>The publisher's SDK and its mediation SDK. Both play the host's placeholder video and report to a listener.</summary>
internal sealed class SimulatedVideoSdk(HostScreen screen, HostAnswers answers) : IPublisherSdk, IPublisherAds, IMediationSdk
{
    public const string AdManagerClass = "MediationAdManager";

    private const int NoFillCode = 1;
    private const string NoFill = "No ad is available.";

    public IPublisherAds Ads => this;

    public string DeviceId => DesktopHost.DeviceId;

    public void Init(PublisherConfig config) => Log.Info($"Publisher SDK started for {config.AppName}.");

    public void SetPrivacyCallback(Func<IReadOnlyList<string>> agreed)
    {
        // Answers only if the acceptance is already stored as 1; otherwise the callback is
        // dropped, not kept for a later acceptance. The list it returns is ignored.
        if (Preferences.GetInt(CommonSdkCallback.AcceptedKey) == 1)
        {
            answers.Later(() => agreed());
        }
    }

    public void SetReadyCallback(Action ready) => answers.Later(ready);

    public void StartPerformanceAgent()
    {
    }

    public void LogEvent(string key, string json) => Log.Info($"Publisher event {key}: {json}");

    public void LoadRewardVideo(VideoAdRequest request, Action<IVideoAd> loaded, Action<int, string> failed) =>
        Load(() => loaded(new LoadedAd(ShowRewardVideo)), failed);

    public void LoadFullScreenVideo(VideoAdRequest request, Action<IVideoAd> loaded, Action<int, string> failed) =>
        Load(() => loaded(new LoadedAd(ShowFullScreenVideo)), failed);

    public HostObject GetAdManager() => new(AdManagerClass);

    /// <summary>
    /// Joins both notices into one answer, so a Repeat of 1 gives Loaded, Cached, Loaded, Cached.
    /// </summary>
    public void LoadRewardVideo(VideoAdRequest request, IMediationSdk.ILoadListener listener) =>
        Load((Action)listener.Loaded + listener.Cached, listener.Failed);

    public void LoadFullScreenVideo(VideoAdRequest request, IMediationSdk.ILoadListener listener) =>
        LoadRewardVideo(request, listener);

    public void ShowRewardVideo(VideoAdListener listener) =>
        Play(screen.Video, listener, () => listener.RewardVerified(true, 1, ""));

    public void ShowFullScreenVideo(VideoAdListener listener) => Play(HostDialog.Splash, listener, null);

    public (string Price, int NetworkId, string NetworkSlotId) DescribeShownAd() => ("0", 0, "");

    /// <summary>
    /// Fail is read when the load is asked for, so changing it during the Delay does not alter this
    /// answer.
    /// </summary>
    private void Load(Action loaded, Action<int, string> failed) =>
        answers.Later(answers.Fail ? () => failed(NoFillCode, NoFill) : loaded);

    private void Play(HostDialog ad, VideoAdListener listener, Action? verify)
    {
        if (answers.Fail)
        {
            answers.Later(listener.Failed);
            return;
        }

        answers.Later(listener.Shown);
        screen.Show(ad, ranOut =>
        {
            // Adding a null verify leaves the delegate as it is, so a full-screen video that runs
            // out gives Completed alone, and a reward video gives Completed and then
            // RewardVerified.
            answers.Later(ranOut ? listener.Completed + verify : listener.Skipped);
            answers.Later(listener.Closed);
        });
    }

    private sealed class LoadedAd(Action<VideoAdListener> play) : IVideoAd
    {
        /// <summary>
        /// Null before Attach and after Dispose; Show then does nothing.
        /// </summary>
        private VideoAdListener? attached;

        public int InteractionType => 0;

        public void Attach(VideoAdListener listener, Action<IVideoAd.Download> downloadChanged) => attached = listener;

        public void Show()
        {
            if (attached is not null)
            {
                play(attached);
            }
        }

        public void Dispose() => attached = null;
    }
}
