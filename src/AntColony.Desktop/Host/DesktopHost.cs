namespace AntColony.Desktop.Host;

/// <summary>The host on a desktop: it simulates ads and purchases, asks before quitting, and keeps a random device id.</summary>
public sealed class DesktopHost : IHostBridge
{
    private const string VersionName = "1.0.0";
    private const string DeviceIdKey = "DeviceId";

    private readonly HostScreen screen = HostScreen.Create();
    private readonly StoreAdHost storeAds;
    private readonly ActivityHost activity;

    public DesktopHost()
    {
        Answers = new HostAnswers(screen);
        storeAds = new StoreAdHost(screen, Answers);
        activity = new ActivityHost(screen, Answers);
        var videos = new SimulatedVideoSdk(screen, Answers);
        (Publisher, Mediation) = (videos, videos);
    }

    /// <summary>Real seconds that a rewarded video lasts before it completes by itself.</summary>
    public float VideoSeconds
    {
        get => screen.VideoSeconds;
        set => screen.VideoSeconds = value;
    }

    /// <summary>Raised for every call of the game, with the class, the method and the arguments.</summary>
    public event Action<string, string, object?[]>? Called;

    public HostAnswers Answers { get; }

    public IPublisherSdk Publisher { get; }

    public IMediationSdk Mediation { get; }

    internal static string DeviceId
    {
        get
        {
            if (!Preferences.Has(DeviceIdKey))
            {
                Preferences.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
            }

            return Preferences.GetString(DeviceIdKey);
        }
    }

    // By class first: the store's ad SDK and the activities share method names but answer to different receivers.
    public object? Call(HostObject target, string method, object?[] args)
    {
        Called?.Invoke(target.ClassName, method, args);
        switch (target.ClassName)
        {
            case HostClass.DeviceInfo:
                return method switch { "GetID" => DeviceId, "GetVersionName" => VersionName, _ => null };
            case SimulatedVideoSdk.AdManagerClass:
                return new HostObject(method);
            case HostClass.StoreAds:
                storeAds.Call(method);
                break;
            case HostClass.Activity or HostClass.StoreActivity or HostClass.Aggregation or HostClass.Common:
                activity.Call(method);
                break;
        }

        return null;
    }
}
