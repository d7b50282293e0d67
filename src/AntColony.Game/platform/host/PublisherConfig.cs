namespace AntColony.Platform;

/// <summary>What the publisher's SDK is started with.</summary>
public sealed record PublisherConfig(
    string AppId,
    string AppName,
    string CompanyName,
    DateOnly PrivacyUpdated,
    DateOnly PrivacyValidFrom,
    string CompanyAddress,
    string Channel,
    bool Debug,
    bool Login);
