/*
 * Starts the publisher's SDK, registers its callbacks and begins a repeating report of the
 * player's holdings. The ready callback is static and only raises SDK_INIT_SUCCESS; the listener
 * for that event takes the ad manager and loads the first rewarded video. Without a host bridge
 * Publisher is null, so calls on it are skipped, though events are still written to the log.
 */
using System.Text.Json;

namespace AntColony.Tavrik;

/// <summary>The publisher edition's bridge. It drives the publisher's SDK and reports the player's holdings to it.</summary>
public sealed partial class BrantuAndroidSDK : BaseSdk
{
    private const float HoldingsInterval = 30;

    private static readonly string[] Permissions =
    [
        "android.permission.READ_PHONE_STATE",
        "android.permission.WRITE_EXTERNAL_STORAGE",
        "android.permission.READ_EXTERNAL_STORAGE",
        "android.permission.ACCESS_COARSE_LOCATION",
        "android.permission.ACCESS_FINE_LOCATION",
    ];

    private static IPublisherSdk? Publisher => HostObject.Bridge?.Publisher;

    public override void Init(EPlatform platform)
    {
        base.Init(platform);
        Publisher?.Init(new PublisherConfig(
            _sdkConfig.appID,
            AppName: "Zelbrin",
            GameSettings.Current.CompanyName,
            PrivacyUpdated: new DateOnly(2008, 1, 1),
            PrivacyValidFrom: new DateOnly(2008, 1, 2),
            GameSettings.Current.CompanyAddress,
            Channel: "qzvx",
            Debug: false,
            Login: false));
        Publisher?.SetPrivacyCallback(OnUserAgree);
        Publisher?.SetReadyCallback(OnReady);
        Publisher?.StartPerformanceAgent();
        EventManager.Instance.AddListener(ListenID.SDK_INIT_SUCCESS, OnSDKInitSuccess);
        Launcher.Instance.Run(DelaySendEvent());
    }

    public override void SendEvent(string key, string value)
    {
        Log.Info($"send event{key}_{value}");
        // The SDK takes JSON, so a value that is not empty must be JSON already. An empty one is
        // replaced by an object that holds the key: solider_5 is sent with {"key":"solider_5"}.
        Publisher?.LogEvent(key, value.Length > 0 ? value : JsonSerializer.Serialize(new { key }));
    }

    public override string GetDeviceID() => Publisher?.DeviceId ?? "";

    private static string[] OnUserAgree()
    {
        Log.Info("User Agree");
        return Permissions;
    }

    private static void OnReady()
    {
        Log.Info("SDK Init Success");
        EventManager.Instance.Notify(ListenID.SDK_INIT_SUCCESS);
    }

    private void OnSDKInitSuccess(object[] args)
    {
        // Loading refuses to start without the manager, so it has to be set before the load below.
        _adManager = Publisher?.Ads;
        LoadRewardVideoAd();
    }

    /// <summary>
    /// Runs without end once Init has started it: the first report goes out at once, and each later
    /// one after a wait of 30 seconds.
    /// </summary>
    private IEnumerable<Wait> DelaySendEvent()
    {
        while (true)
        {
            // Only the ant's key is sent, not how many there are. Entries at zero or below are
            // left out.
            foreach (var ant in PairEntry.ReadAll(LocalData.Instance.pListPureAnts).Where(ant => ant.Value > 0))
            {
                SendEvent($"solider_{ant.Key}", "");
            }

            // Here player_gold carries Energy, while player_coin carries Coin. The doubled braces
            // print as single ones, so an Energy of 50 is sent as {"value":50}.
            SendEvent("player_gold", $"{{\"value\":{LocalData.Instance.GetProperty(ESourceType.Energy)}}}");
            SendEvent("player_coin", $"{{\"value\":{LocalData.Instance.GetProperty(ESourceType.Coin)}}}");
            yield return Wait.Seconds(HoldingsInterval);
        }
    }
}
