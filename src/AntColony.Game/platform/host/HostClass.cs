/*
 * Names the host's classes as plain text for HostObject, so the compiler cannot catch a misspelt
 * one; each must match the host's class exactly.
 */
namespace AntColony.Platform;

/// <summary>The names of the host's classes.</summary>
public static class HostClass
{
    public const string StoreAds = "com.tavrik.dornix.DornixSdk";
    public const string Common = "com.tavrik.common.CommonSdk";
    public const string Aggregation = "com.tavrik.unionsdk.UnionSdkUtils";
    public const string Activity = "com.vantor3d.player.VantorPlayerActivity";
    public const string StoreActivity = "com.vantor3d.player.CVantorPlayerActivity";
    public const string DeviceInfo = "com.example.vantor.vantor";
}
