namespace AntColony.Platform;

/// <summary>The publisher's game SDK: start-up, video ads, an event log and a device id.</summary>
public interface IPublisherSdk
{
    /// <summary>The ad manager; usable once the ready callback has run.</summary>
    IPublisherAds Ads { get; }

    string DeviceId { get; }

    void Init(PublisherConfig config);

    /// <summary>Sets what runs when the player accepts the privacy policy; it answers the permissions to ask for.</summary>
    void SetPrivacyCallback(Func<IReadOnlyList<string>> agreed);

    void SetReadyCallback(Action ready);

    void StartPerformanceAgent();

    void LogEvent(string key, string json);
}
