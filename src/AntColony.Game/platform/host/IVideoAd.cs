namespace AntColony.Platform;

/// <summary>A loaded video ad of the publisher.</summary>
public interface IVideoAd : IDisposable
{
    /// <summary>The progress of downloading the app that an ad offers.</summary>
    enum Download
    {
        Idle,
        Active,
        Paused,
        Failed,
        Finished,
        Installed,
    }

    int InteractionType { get; }

    void Attach(VideoAdListener listener, Action<Download> downloadChanged);

    void Show();
}
