namespace AntColony.Platform;

/// <summary>Fetches the ad switches, which are the same in every edition, and hands them to the ad scheduler.</summary>
public sealed class BMSManager : PlainSingleton<BMSManager>
{
    private const string Query = "?app_name=zelbrin_android_dornix&version=2.0.3";

    /// <summary>All off until the answer comes; null after a failed fetch.</summary>
    public Addown? data { get; private set; } = new();

    public void Init() => BMSConnect.Initial().GetAsynRequest(BackendApi.Url(BackendApi.ConfigPath) + Query, CallBack1);

    public Addown? GetAddown() => data;

    public void CallBack1(string msg)
    {
        data = HttpDataBase.RawJsonToObject<AddownData>(msg)?.data;
        if (data is null)
        {
            // An empty text is a failed transfer, whose error is in the log already.
            if (msg.Length > 0)
            {
                Log.Warning("The backend's ad switches cannot be read, so every ad stays off.");
            }

            return;
        }

        if (data.natId.Count == 0)
        {
            data.natId = [GameSettings.Current.Ads.DefaultNativeId];
        }

        SDKManager.Instance.SetBmsInit(data);
        TraceLog.Error("ADdown:" + data.ADdown);
        TraceLog.Error("switchAD:" + data.switchAD);
        TraceLog.Error("rewardedVideo:" + data.rewardedVideo);
        TraceLog.Error("shop:" + data.shop);
        TraceLog.Error("Innerscreen:" + data.Innerscreen);
    }
}
