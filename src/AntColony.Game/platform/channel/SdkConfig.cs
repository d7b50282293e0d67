namespace AntColony.Tavrik;

/// <summary>An edition's account ids, and the name and version under which the backend knows it.</summary>
public sealed class SdkConfig
{
    /// <summary>The row of every edition that has a bridge.</summary>
    public static IReadOnlyDictionary<EPlatform, SdkConfig> datas => GameSettings.Current.Editions;

    public string appID { get; set; } = "";

    public string bannerID { get; set; } = "";

    public string rewardVideoID { get; set; } = "";

    public string fullscreenVideoID { get; set; } = "";

    public string bmsName { get; set; } = "";

    public string bmsVersion { get; set; } = "";
}
